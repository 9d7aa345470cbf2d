using SkiaSharp;

namespace FifthNight.Engine.Text;

public enum HorizontalAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>What happens to lines that don't fit the box's height.</summary>
public enum TextOverflow
{
    /// <summary>Draw every line, even past the bottom of the box.</summary>
    Overflow,

    /// <summary>Draw only the lines that fit.</summary>
    Truncate,

    /// <summary>Split the lines into pages that each fit; draw one page at a time.</summary>
    Page,
}

/// <summary>How a label's text is set. Sizes and spacing are in canvas units.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 54;
    public SKColor Color { get; init; } = SKColors.White;
    public bool Bold { get; init; }
    public bool Italic { get; init; }
    public HorizontalAlign HorizontalAlign { get; init; } = HorizontalAlign.Left;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Top;

    /// <summary>Distance between baselines as a multiple of the line's largest size. Chinese
    /// characters fill their em box, so they need more air than Latin text.</summary>
    public float LineSpacing { get; init; } = 1.4f;

    /// <summary>Extra space after every character but a line's last.</summary>
    public float LetterSpacing { get; init; }

    public TextOverflow Overflow { get; init; } = TextOverflow.Overflow;

    /// <summary>Pick the largest whole size in [MinSize, MaxSize] at which all the text fits
    /// the box; <see cref="Size"/> is then ignored.</summary>
    public bool AutoSize { get; init; }
    public float MinSize { get; init; } = 24;
    public float MaxSize { get; init; } = 72;

    /// <summary>Off: tags are shown as typed.</summary>
    public bool RichText { get; init; } = true;

    /// <summary>Off: lines break only at '\n'.</summary>
    public bool WordWrap { get; init; } = true;
}
