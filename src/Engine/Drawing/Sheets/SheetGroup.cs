using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// One object's picture in a sheet: the group without its nested objects. Its picture, bounds and alpha mask
/// are made on first need, on whichever thread asks first; <see cref="Sheet.LoadAsync"/> makes them all ahead.
/// </summary>
public sealed class SheetGroup
{
    readonly object gate = new();
    readonly string document;
    SKPicture? picture;
    AlphaMask? mask;
    SKRectI bounds;

    internal SheetGroup(Sheet sheet, string name, int line, SheetGroup? parent, string document, bool hiddenInSheet)
    {
        HiddenInSheet = hiddenInSheet;
        Sheet = sheet;
        Name = name;
        Line = line;
        Parent = parent;
        this.document = document;
    }

    public Sheet Sheet { get; }

    /// <summary>The group's id, e.g. <c>床头柜-床头柜下特写btn</c>.</summary>
    public string Name { get; }

    /// <summary>The line of the group's start tag in the sheet.</summary>
    public int Line { get; }

    /// <summary>The object group this one is nested in, if any.</summary>
    public SheetGroup? Parent { get; }

    public IReadOnlyList<SheetGroup> Children => children;

    /// <summary>The file hides this group (display none): drawn anyway, since showing it is the scene's call.</summary>
    public bool HiddenInSheet { get; }

    internal readonly List<SheetGroup> children = [];

    /// <summary>The stand-alone SVG this group is drawn from.</summary>
    internal string Document => document;

    public bool IsLoaded => Volatile.Read(ref mask) != null;

    /// <summary>Tight box of the drawn pixels in sheet units (padded by one mask pixel); empty if it draws nothing. Loads the group if needed.</summary>
    public SKRectI Bounds
    {
        get
        {
            EnsureLoaded();
            return bounds;
        }
    }

    /// <summary>Coverage 0..1 at a sheet point, from the fixed low-resolution mask. Loads the group if needed.</summary>
    public float AlphaAt(float sheetX, float sheetY)
    {
        EnsureLoaded();
        return mask!.At(sheetX, sheetY);
    }

    /// <summary>The group's picture in sheet units. Safe to draw from several threads at once.</summary>
    internal SKPicture Picture
    {
        get
        {
            EnsureLoaded();
            return picture!;
        }
    }

    /// <summary>Parses the group's SVG and measures it; blocks while another thread does the same.</summary>
    public void EnsureLoaded()
    {
        if (IsLoaded)
            return;
        lock (gate)
        {
            if (IsLoaded)
                return;
            try
            {
                picture = SvgPicture.FromSvg(document);
                var measured = AlphaMask.Measure(picture, Sheet.Size, out bounds);
                Volatile.Write(ref mask, measured);
            }
            catch (Exception e) when (e is not SheetException)
            {
                throw new SheetException(Sheet.Path, Line, $"group '{Name}' cannot be drawn: {e.Message}", e);
            }
        }
    }

    internal void Release()
    {
        lock (gate)
            picture?.Dispose();
    }

    public override string ToString() => $"{Sheet.Path}#{Name}";
}
