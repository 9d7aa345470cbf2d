using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// One object's picture in a sheet: the group without its nested objects. Its picture, bounds and alpha mask
/// are made on first need, on whichever thread asks first; <see cref="Sheet.LoadAsync"/> makes them all ahead.
/// The bounds and mask stay; the parsed picture goes once a raster of it exists, and is parsed again if a
/// raster at another size is wanted.
/// </summary>
public sealed class SheetGroup
{
    readonly object gate = new();
    readonly string document;
    SKPicture? picture;
    int pictureUsers;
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

    /// <summary>The hit mask, measured or read back. Loads the group if needed.</summary>
    internal AlphaMask Mask
    {
        get
        {
            EnsureLoaded();
            return mask!;
        }
    }

    /// <summary>Whether the parsed picture is held now.</summary>
    internal bool HoldsPicture
    {
        get
        {
            lock (gate)
                return picture != null;
        }
    }

    /// <summary>
    /// The group's picture in sheet units, parsed again if it had gone; it stays until every taker has given it
    /// back with <see cref="ReturnPicture"/>. Safe to draw from several threads at once.
    /// </summary>
    internal SKPicture TakePicture()
    {
        EnsureLoaded();
        lock (gate)
        {
            picture ??= Parse();
            pictureUsers++;
            return picture;
        }
    }

    /// <summary>Gives back a picture from <see cref="TakePicture"/>; the last taker lets it go.</summary>
    internal void ReturnPicture()
    {
        lock (gate)
        {
            if (--pictureUsers == 0)
                DropPicture();
        }
    }

    /// <summary>A raster of the group exists: the picture can go, unless a raster is being drawn from it.</summary>
    internal void LetPictureGo()
    {
        lock (gate)
        {
            if (pictureUsers == 0)
                DropPicture();
        }
    }

    void DropPicture()
    {
        picture?.Dispose();
        picture = null;
    }

    SKPicture Parse()
    {
        try
        {
            return SvgPicture.FromSvg(document);
        }
        catch (Exception e) when (e is not SheetException)
        {
            throw new SheetException(Sheet.Path, Line, $"group '{Name}' cannot be drawn: {e.Message}", e);
        }
    }

    /// <summary>
    /// Parses the group's SVG and measures it, or reads the measure shipped with the game or stored by a run before; blocks while another
    /// thread does the same.
    /// </summary>
    public void EnsureLoaded()
    {
        if (IsLoaded)
            return;
        lock (gate)
        {
            if (IsLoaded)
                return;
            var measures = Sheet.Measures;
            var key = measures == null ? null : MeasureStore.NameFor(document);
            if (key != null && measures!.TryRead(key, out var stored) is { } known)
            {
                bounds = stored;
                Volatile.Write(ref mask, known);
                return;
            }
            // Kept for the first raster, which usually follows at once.
            picture ??= Parse();
            var measured = MeasureSafely(picture);
            if (key != null)
                measures!.Write(key, measured, bounds);
            Volatile.Write(ref mask, measured);
        }
    }

    AlphaMask MeasureSafely(SKPicture parsed)
    {
        try
        {
            return AlphaMask.Measure(parsed, Sheet.Size, out bounds);
        }
        catch (Exception e) when (e is not SheetException)
        {
            throw new SheetException(Sheet.Path, Line, $"group '{Name}' cannot be drawn: {e.Message}", e);
        }
    }

    internal void Release()
    {
        lock (gate)
            DropPicture();
    }

    public override string ToString() => $"{Sheet.Path}#{Name}";
}
