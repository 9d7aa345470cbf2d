using System.Buffers;
using SkiaSharp;

namespace FifthNight.Engine.Text;

/// <summary>
/// Text laid out in a box, ready to draw. Cheap to rebuild: nothing native is held.
/// Lines are counted per page: with Overflow there is one page of every line, with
/// Truncate one page of the lines that fit, with Page as many pages as it takes.
/// </summary>
public sealed class TextBlock
{
    readonly FontFace face;
    readonly ShapedText text;
    readonly List<TextLine> lines;
    readonly List<PageSpan> pages;
    readonly TextStyle style;

    internal TextBlock(FontFace face, ShapedText text, List<TextLine> lines, List<PageSpan> pages,
        TextStyle style, float fittedSize, float boxWidth, float boxHeight)
    {
        this.face = face;
        this.text = text;
        this.lines = lines;
        this.pages = pages;
        this.style = style;
        FittedSize = fittedSize;
        BoxWidth = boxWidth;
        BoxHeight = boxHeight;
        foreach (var line in lines)
        {
            Width = MathF.Max(Width, line.Width);
            Height += line.Height;
            HasForcedBreaks |= line.Forced;
        }
    }

    /// <summary>Every line the text takes in this box's width, drawn or not.</summary>
    public int TotalLines => lines.Count;

    /// <summary>Lines drawn for page 0 (all lines with Overflow, those that fit with Truncate).</summary>
    public int LineCount => pages[0].Count;

    /// <summary>1 unless the style pages; never 0 (empty text has one empty page).</summary>
    public int PageCount => pages.Count;

    /// <summary>True when some lines are never drawn (Truncate) or need more than one page.</summary>
    public bool IsCut => style.Overflow != TextOverflow.Overflow && pages[0].Count < lines.Count;

    /// <summary>The base size used: the style's, or the one auto-size chose.</summary>
    public float FittedSize { get; }

    public float BoxWidth { get; }
    public float BoxHeight { get; }

    /// <summary>Width of the widest line of all the text.</summary>
    public float Width { get; }

    /// <summary>Height of all the lines, drawn or not.</summary>
    public float Height { get; }

    internal bool HasForcedBreaks { get; }

    public int LinesOnPage(int page) => page >= 0 && page < pages.Count ? pages[page].Count : 0;

    /// <summary>
    /// Where drawing a page can put ink, in the box's coordinates: each line's box, widened by half the
    /// tallest line on every side for glyphs that reach past their advance or their line. Empty when
    /// nothing is drawn.
    /// </summary>
    public SKRect InkBounds(int page = 0)
    {
        if (page < 0 || page >= pages.Count)
            return SKRect.Empty;
        var span = pages[page];
        var top = PageTop(span);
        var ink = SKRect.Empty;
        var tallest = 0f;
        for (var k = span.First; k < span.First + span.Count; k++)
        {
            var line = lines[k];
            if (line.End > line.Start)
            {
                var x = LineLeft(line);
                var box = new SKRect(x, top, x + line.Width, top + line.Height);
                ink = ink.IsEmpty ? box : SKRect.Union(ink, box);
                tallest = MathF.Max(tallest, line.Height);
            }
            top += line.Height;
        }
        if (!ink.IsEmpty)
            ink.Inflate(tallest / 2, tallest / 2);
        return ink;
    }

    float PageTop(PageSpan span)
    {
        var height = 0f;
        for (var k = span.First; k < span.First + span.Count; k++)
            height += lines[k].Height;
        return style.VerticalAlign switch
        {
            VerticalAlign.Middle => (BoxHeight - height) / 2,
            VerticalAlign.Bottom => BoxHeight - height,
            _ => 0f,
        };
    }

    float LineLeft(TextLine line) => style.HorizontalAlign switch
    {
        HorizontalAlign.Center => (BoxWidth - line.Width) / 2,
        HorizontalAlign.Right => BoxWidth - line.Width,
        _ => 0f,
    };

    /// <summary>Draws one page into the box (0, 0, BoxWidth, BoxHeight) of the canvas's current
    /// transform, every colour's alpha multiplied by <paramref name="alpha"/>. Nothing is
    /// clipped: with Overflow, lines run past the box.</summary>
    public void Draw(SKCanvas canvas, int page = 0, float alpha = 1f)
    {
        if (page < 0 || page >= pages.Count || alpha <= 0)
            return;
        var span = pages[page];
        var top = PageTop(span);
        var positions = ArrayPool<SKPoint>.Shared.Rent(Math.Max(1, text.Count));
        using var paint = new SKPaint { IsAntialias = true };
        try
        {
            for (var k = span.First; k < span.First + span.Count; k++)
            {
                DrawLine(canvas, paint, lines[k], top, positions, Math.Clamp(alpha, 0f, 1f));
                top += lines[k].Height;
            }
        }
        finally
        {
            ArrayPool<SKPoint>.Shared.Return(positions);
        }
    }

    void DrawLine(SKCanvas canvas, SKPaint paint, TextLine line, float top, SKPoint[] positions, float alpha)
    {
        var x = LineLeft(line);
        var baseline = top + line.Baseline;
        var runStart = line.Start;
        for (var k = line.Start; k < line.End; k++)
        {
            positions[k] = new SKPoint(x, baseline);
            x += text.Advances[k] + style.LetterSpacing;
            if (k + 1 == line.End || text.StyleOf[k + 1] != text.StyleOf[runStart])
            {
                DrawRun(canvas, paint, runStart, k + 1, positions, alpha);
                runStart = k + 1;
            }
        }
    }

    void DrawRun(SKCanvas canvas, SKPaint paint, int start, int end, SKPoint[] positions, float alpha)
    {
        var run = text.Styles[text.StyleOf[start]];
        var font = face.GetFont(run.Size, run.Bold, run.Italic);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(text.Glyphs.AsSpan(start, end - start), font, positions.AsSpan(start, end - start));
        using var blob = builder.Build();
        if (blob is null)
            return;
        paint.Color = run.Color.WithAlpha((byte)MathF.Round(run.Color.Alpha * alpha));
        canvas.DrawText(blob, 0, 0, paint);
    }
}
