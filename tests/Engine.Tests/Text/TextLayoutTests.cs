/*
 * Checks how TextLayout fits text into a box: line and page counts for each overflow mode,
 * automatic sizing, and markup switched off. The tests read the numbers on the returned block and
 * draw nothing. Most start from the shared Body style and change it using "with", which makes a
 * copy, so the static style itself stays the same for the other tests.
 */
using FifthNight.Engine.Text;

namespace FifthNight.Engine.Tests.Text;

public class TextLayoutTests(FontFixture font) : IClassFixture<FontFixture>
{
    // Ten lines of five 50-unit characters, each line 70 high.
    static readonly string TenLines = new('字', 50);
    static readonly TextStyle Body = new() { Size = 50, LineSpacing = 1.4f };

    /// <summary>
    /// 215 / 70 gives three whole lines, and ten lines at three a page need four pages. TotalLines
    /// and Height still describe the whole text, 10 * 70 = 700, however much is shown. IsCut is
    /// true for Page as well, because one page doesn't show everything.
    /// </summary>
    [Theory]
    [InlineData(TextOverflow.Overflow, 10, 1)]
    [InlineData(TextOverflow.Truncate, 3, 1)]
    [InlineData(TextOverflow.Page, 3, 4)]
    public void CountsLinesAndPages(TextOverflow overflow, int lineCount, int pageCount)
    {
        var block = TextLayout.Layout(font.Face, TenLines, Body with { Overflow = overflow }, 250, 215);
        Assert.Equal(10, block.TotalLines);
        Assert.Equal(lineCount, block.LineCount);
        Assert.Equal(pageCount, block.PageCount);
        Assert.Equal(overflow != TextOverflow.Overflow, block.IsCut);
        Assert.Equal(250, block.Width, 0.01);
        Assert.Equal(700, block.Height, 0.01);
    }

    [Fact]
    public void LastPageHoldsTheRemainderAndEveryPageHoldsALine()
    {
        var block = TextLayout.Layout(font.Face, TenLines, Body with { Overflow = TextOverflow.Page }, 250, 215);
        // Sums to all ten lines: 3 + 3 + 3 + 1.
        Assert.Equal([3, 3, 3, 1], Enumerable.Range(0, block.PageCount).Select(block.LinesOnPage));
        // A box shorter than one line still shows one line a page.
        var tiny = TextLayout.Layout(font.Face, TenLines, Body with { Overflow = TextOverflow.Page }, 250, 10);
        Assert.Equal(10, tiny.PageCount);
    }

    [Fact]
    public void EmptyTextHasNoLinesAndOnePage()
    {
        var block = TextLayout.Layout(font.Face, "", Body with { Overflow = TextOverflow.Page }, 250, 215);
        // Even empty text has one page, so page 0 is a valid page to ask for.
        Assert.Equal((0, 0, 1, 0f), (block.TotalLines, block.LineCount, block.PageCount, block.Height));
    }

    [Theory]
    [InlineData(600, 300)]
    [InlineData(1000, 140)]
    [InlineData(300, 900)]
    public void AutoSizePicksTheLargestSizeThatFits(float width, float height)
    {
        var style = Body with { AutoSize = true, MinSize = 10, MaxSize = 120 };
        const string text = "雨下了一整夜，旧书店的门始终没有关上。Lantern 在柜台上一闪一闪。";
        var block = TextLayout.Layout(font.Face, text, style, width, height);

        // The range stays clear of both bounds, 10 and 120, so the size must come from fitting the
        // text and not from a limit.
        Assert.InRange(block.FittedSize, 11, 119);
        Assert.True(block.Height <= height && block.Width <= width, $"size {block.FittedSize} overflows");
        // Lays the text out again one unit larger with automatic sizing off. That has to be too
        // high or cut a word by force, which also counts as not fitting; otherwise the chosen size
        // wasn't the largest.
        var larger = TextLayout.Layout(font.Face, text, style with { AutoSize = false, Size = block.FittedSize + 1 }, width, height);
        Assert.True(larger.Height > height || larger.HasForcedBreaks, $"size {block.FittedSize + 1} also fits");
    }

    [Theory]
    [InlineData(5000, 5000, 120)] // everything fits at the maximum
    [InlineData(40, 10, 10)] // nothing fits: the minimum
    public void AutoSizeStopsAtItsBounds(float width, float height, float expected)
    {
        var style = Body with { AutoSize = true, MinSize = 10, MaxSize = 120 };
        // In the small box three characters of size 10 are 30 wide and would fit, but a line is 14
        // high in a box of 10. The minimum is returned all the same.
        Assert.Equal(expected, TextLayout.Layout(font.Face, "第五夜", style, width, height).FittedSize);
    }

    [Fact]
    public void RichTextOffShowsTagsAsText()
    {
        var style = Body with { RichText = false };
        var tagged = TextLayout.Layout(font.Face, "<b>一</b>", style, 5000, 100);
        var plain = TextLayout.Layout(font.Face, "<b>一</b>", Body, 5000, 100);
        // The two tags add seven visible characters, which at size 50 take more than 100 units.
        Assert.True(tagged.Width > plain.Width + 100);
    }
}
