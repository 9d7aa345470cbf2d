namespace FifthNight.Engine.Text;

/// <summary>Lines [First, First + Count) drawn together.</summary>
readonly record struct PageSpan(int First, int Count);

static class Pagination
{
    const float Slack = 0.01f;

    /// <summary>Overflow: one page of everything. Truncate: one page of what fits.
    /// Page: consecutive pages of what fits. A page holds at least one line, so a box
    /// shorter than a line still shows something and paging always moves on.</summary>
    public static List<PageSpan> Split(IReadOnlyList<TextLine> lines, TextOverflow overflow, float boxHeight)
    {
        if (overflow == TextOverflow.Overflow || lines.Count == 0)
            return [new PageSpan(0, lines.Count)];
        var pages = new List<PageSpan>();
        var first = 0;
        while (first < lines.Count)
        {
            var count = 0;
            var height = 0f;
            while (first + count < lines.Count && (count == 0 || height + lines[first + count].Height <= boxHeight + Slack))
                height += lines[first + count++].Height;
            pages.Add(new PageSpan(first, count));
            if (overflow == TextOverflow.Truncate)
                break;
            first += count;
        }
        return pages;
    }
}
