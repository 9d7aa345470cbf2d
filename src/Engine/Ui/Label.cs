using System.Numerics;
using FifthNight.Engine.Text;

namespace FifthNight.Engine.Ui;

/// <summary>
/// Rich text laid out in its object's rectangle with the game's font. The layout is made again only when
/// the text, the style or the rectangle changes; line and page counts are ready right after a change.
/// </summary>
public sealed class Label : Graphic
{
    private string text = "";
    private TextBlock? layout;
    private (string Text, TextStyle Style, Vector2 Box)? layoutKey;

    public Label() => CatchesTaps = false;

    public string Text
    {
        get => text;
        set => Set(ref text, value ?? "");
    }

    public float FontSize { get => fontSize; set => Set(ref fontSize, value); }

    public HorizontalAlign HAlign { get => hAlign; set => Set(ref hAlign, value); }

    public VerticalAlign VAlign { get => vAlign; set => Set(ref vAlign, value); }

    public TextOverflow Overflow { get => overflow; set => Set(ref overflow, value); }

    public bool AutoSize { get => autoSize; set => Set(ref autoSize, value); }

    public float MinSize { get => minSize; set => Set(ref minSize, value); }

    public float MaxSize { get => maxSize; set => Set(ref maxSize, value); }

    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }

    public float LetterSpacing { get => letterSpacing; set => Set(ref letterSpacing, value); }

    public bool RichText { get => richText; set => Set(ref richText, value); }

    public bool WordWrap { get => wordWrap; set => Set(ref wordWrap, value); }

    /// <summary>The page shown when paging, counted from 1.</summary>
    public int PageToDisplay { get => page; set => Set(ref page, Math.Max(1, value)); }

    /// <summary>Lines shown: every line with overflow, those that fit with truncate, the first page's when paging.</summary>
    public int LineCount => Layout().LineCount;

    /// <summary>Every line the text takes in this box, drawn or not.</summary>
    public int TotalLines => Layout().TotalLines;

    public int PageCount => Layout().PageCount;

    /// <summary>The size auto-size chose, or the font size.</summary>
    public float FittedSize => Layout().FittedSize;

    public Vector2 PreferredSize => new(Layout().Width, Layout().Height);

    /// <summary>How many lines another text would take in this label's box and style.</summary>
    public int CountLines(string other) => TextLayout.Layout(Font, other, Style, Box.X, Box.Y).LineCount;

    internal TextBlock Layout()
    {
        var key = (text, Style, Box);
        if (layout is null || layoutKey != key)
        {
            layout = TextLayout.Layout(Font, text, key.Style, key.Box.X, key.Box.Y);
            layoutKey = key;
        }
        return layout;
    }

    private float fontSize = 54;
    private HorizontalAlign hAlign;
    private VerticalAlign vAlign;
    private TextOverflow overflow;
    private bool autoSize;
    private float minSize = 24;
    private float maxSize = 72;
    private float lineSpacing = 1.4f;
    private float letterSpacing;
    private bool richText = true;
    private bool wordWrap = true;
    private int page = 1;

    private FontFace Font => World.Service<FontFace>();

    private Vector2 Box => Object.Size;

    private TextStyle Style => new()
    {
        Size = fontSize,
        Color = Color.ToSk(),
        HorizontalAlign = hAlign,
        VerticalAlign = vAlign,
        Overflow = overflow,
        AutoSize = autoSize,
        MinSize = minSize,
        MaxSize = maxSize,
        LineSpacing = lineSpacing,
        LetterSpacing = letterSpacing,
        RichText = richText,
        WordWrap = wordWrap,
    };

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Touch();
    }
}
