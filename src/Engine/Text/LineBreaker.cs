namespace FifthNight.Engine.Text;

/// <summary>Greedy line filling: each line takes as much as fits, breaking at the last
/// allowed place; a stretch with no allowed place that is wider than the box is cut by character.</summary>
sealed class LineBreaker(FontFace face, ShapedText text, TextStyle style, float baseSize)
{
    // Rounding in advances must not push an exactly fitting line over.
    const float Slack = 0.01f;

    readonly List<TextLine> lines = [];

    public static List<TextLine> Break(FontFace face, ShapedText text, TextStyle style, float baseSize, float boxWidth)
    {
        var breaker = new LineBreaker(face, text, style, baseSize);
        breaker.Run(style.WordWrap ? boxWidth + Slack : float.PositiveInfinity);
        return breaker.lines;
    }

    void Run(float maxWidth)
    {
        var spacing = style.LetterSpacing;
        var lineStart = 0;
        var lastBreak = -1;
        var x = 0f; // pen position after the glyphs placed on this line
        for (var i = 0; i < text.Count; i++)
        {
            var c = text.Chars[i];
            if (c == ShapedText.LineFeed)
            {
                Emit(lineStart, i, forced: false);
                lineStart = i + 1;
                lastBreak = -1;
                x = 0;
                continue;
            }
            if (i > lineStart && BreakRules.CanBreakBetween(text.Chars[i - 1], c))
                lastBreak = i;
            // Spaces hang past the edge rather than push a line over.
            while (i > lineStart && !BreakRules.IsSpace(c) && x + text.Advances[i] > maxWidth)
            {
                var forced = lastBreak <= lineStart;
                var breakAt = forced ? i : lastBreak;
                Emit(lineStart, breakAt, forced);
                lineStart = breakAt;
                lastBreak = -1;
                x = PenAfter(lineStart, i, spacing);
            }
            x += text.Advances[i] + spacing;
        }
        // Empty text has no lines; text ending in '\n' ends with an empty one.
        if (text.Count > 0)
            Emit(lineStart, text.Count, forced: false);
    }

    float PenAfter(int start, int end, float spacing)
    {
        var x = 0f;
        for (var k = start; k < end; k++)
            x += text.Advances[k] + spacing;
        return x;
    }

    void Emit(int start, int end, bool forced)
    {
        var last = end - 1;
        while (last >= start && BreakRules.IsSpace(text.Chars[last]))
            last--;
        var width = last >= start ? PenAfter(start, last + 1, style.LetterSpacing) - style.LetterSpacing : 0;

        var size = 0f;
        for (var k = start; k < end; k++)
            size = MathF.Max(size, text.Styles[text.StyleOf[k]].Size);
        if (size == 0)
            size = EmptyLineSize(start);

        var height = size * style.LineSpacing;
        var ascent = face.Ascent * size;
        var box = (face.Ascent + face.Descent) * size;
        // Centre the font's box in the line, like half-leading.
        var baseline = (height - box) / 2 + ascent;
        lines.Add(new TextLine(start, end, width, height, baseline, forced));
    }

    // An empty line takes the size of the style it sits in.
    float EmptyLineSize(int start)
    {
        if (start < text.Count)
            return text.Styles[text.StyleOf[start]].Size;
        if (text.Count > 0)
            return text.Styles[text.StyleOf[text.Count - 1]].Size;
        return baseSize;
    }
}
