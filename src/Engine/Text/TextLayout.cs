namespace FifthNight.Engine.Text;

/// <summary>Sets text into a box: parses its markup, wraps it and, if asked, picks its size.</summary>
public static class TextLayout
{
    const float Slack = 0.01f;

    public static TextBlock Layout(FontFace font, string text, TextStyle style, float boxWidth, float boxHeight)
    {
        if (!style.AutoSize)
            return Build(font, text, style, style.Size, boxWidth, boxHeight);

        // Bisect on whole sizes for the largest that fits; below the minimum we take the minimum.
        var low = (int)MathF.Ceiling(style.MinSize);
        var high = Math.Max(low, (int)MathF.Floor(style.MaxSize));
        var best = Build(font, text, style, low, boxWidth, boxHeight);
        if (!Fits(best, boxWidth, boxHeight))
            return best;
        var largest = Build(font, text, style, high, boxWidth, boxHeight);
        if (Fits(largest, boxWidth, boxHeight))
            return largest;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            var block = Build(font, text, style, middle, boxWidth, boxHeight);
            if (Fits(block, boxWidth, boxHeight))
            {
                low = middle;
                best = block;
            }
            else
                high = middle;
        }
        return best;
    }

    // A word cut in two doesn't count as fitting.
    static bool Fits(TextBlock block, float boxWidth, float boxHeight) =>
        block.Height <= boxHeight + Slack && block.Width <= boxWidth + Slack && !block.HasForcedBreaks;

    static TextBlock Build(FontFace font, string text, TextStyle style, float size, float boxWidth, float boxHeight)
    {
        var baseStyle = new RunStyle(size, style.Color, style.Bold, style.Italic);
        IReadOnlyList<StyledRun> runs = style.RichText ? RichText.Parse(text, baseStyle) : [new StyledRun(text, baseStyle)];
        var shaped = ShapedText.Shape(font, runs);
        var lines = LineBreaker.Break(font, shaped, style, size, boxWidth);
        var pages = Pagination.Split(lines, style.Overflow, boxHeight);
        return new TextBlock(font, shaped, lines, pages, style, size, boxWidth, boxHeight);
    }
}
