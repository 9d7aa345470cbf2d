namespace FifthNight.Engine.Text;

/// <summary>
/// Walks markup, applying tags as it passes them and handing out the literal stretches
/// between them. Whether a closer counts as a tag depends on what is open, so this keeps
/// the style stacks.
/// </summary>
sealed class MarkupReader(string markup, RunStyle baseStyle)
{
    // A tag is short; don't search the whole string for '>' after every stray '<'.
    const int MaxTagLength = 40;

    readonly List<float> sizes = [];
    readonly List<SkiaSharp.SKColor> colors = [];
    int bold;
    int italic;
    int position;

    public RunStyle Style => new(
        sizes.Count > 0 ? sizes[^1] : baseStyle.Size,
        colors.Count > 0 ? colors[^1] : baseStyle.Color,
        baseStyle.Bold || bold > 0,
        baseStyle.Italic || italic > 0);

    /// <summary>The next literal stretch of source, in <see cref="Style"/>; false at the end.</summary>
    public bool Next(out int start, out int length)
    {
        start = position;
        for (var i = position; i < markup.Length; i++)
        {
            if (markup[i] != '<' || !TryReadTag(i, out var tag, out var end))
                continue;
            if (i > start)
            {
                // Hand out the text before the tag first; the tag applies on the next call.
                position = i;
                length = i - start;
                return true;
            }
            Apply(tag);
            position = end;
            start = end;
            i = end - 1;
        }
        position = markup.Length;
        length = markup.Length - start;
        return length > 0;
    }

    bool TryReadTag(int open, out RichTag tag, out int end)
    {
        tag = default;
        end = 0;
        var limit = Math.Min(markup.Length, open + MaxTagLength);
        var close = markup.IndexOfAny(['<', '>'], open + 1, limit - open - 1);
        if (close < 0 || markup[close] != '>' || !RichTag.TryParse(markup.AsSpan(open + 1, close - open - 1), out tag))
            return false;
        end = close + 1;
        return tag.Kind switch
        {
            TagKind.BoldOff => bold > 0,
            TagKind.ItalicOff => italic > 0,
            TagKind.SizeOff => sizes.Count > 0,
            TagKind.ColorOff => colors.Count > 0,
            _ => true,
        };
    }

    void Apply(RichTag tag)
    {
        switch (tag.Kind)
        {
            case TagKind.BoldOn: bold++; break;
            case TagKind.BoldOff: bold--; break;
            case TagKind.ItalicOn: italic++; break;
            case TagKind.ItalicOff: italic--; break;
            case TagKind.Size: sizes.Add(Resolve(tag)); break;
            case TagKind.SizeOff: sizes.RemoveAt(sizes.Count - 1); break;
            case TagKind.Color: colors.Add(tag.Color); break;
            case TagKind.ColorOff: colors.RemoveAt(colors.Count - 1); break;
        }
    }

    float Resolve(RichTag tag)
    {
        var current = Style.Size;
        var size = tag.Mode switch
        {
            SizeMode.Relative => current + tag.Value,
            SizeMode.Percent => current * tag.Value / 100f,
            _ => tag.Value,
        };
        return MathF.Max(1f, size);
    }
}
