/*
 * Checks where LineBreaker ends lines in Chinese, Latin and mixed text, and the widths and heights
 * it reports. Break runs the whole chain: RichText.Parse makes runs, ShapedText.Shape turns them
 * into glyphs, and LineBreaker.Break cuts those into lines. Lines maps the result back to strings,
 * so that expectations can be read as text. Box widths come from the same font, as multiples of a
 * 50-unit character or as the measured width of a word.
 */
using FifthNight.Engine.Text;
using SkiaSharp;

namespace FifthNight.Engine.Tests.Text;

public class LineBreakTests(FontFixture font) : IClassFixture<FontFixture>
{
    const float Size = 50;

    List<TextLine> Break(string text, float boxWidth, TextStyle? style = null)
    {
        style ??= new TextStyle { Size = Size };
        var shaped = ShapedText.Shape(font.Face, RichText.Parse(text, new RunStyle(style.Size, SKColors.White)));
        return LineBreaker.Break(font.Face, shaped, style, style.Size, boxWidth);
    }

    string[] Lines(string text, float boxWidth, TextStyle? style = null) =>
        Break(text, boxWidth, style).Select(line => Plain(text, line)).ToArray();

    // Glyph indices are string indices here: the samples hold no control characters but '\n'.
    static string Plain(string text, TextLine line) =>
        RichText.Strip(text).Substring(line.Start, line.End - line.Start).TrimEnd();

    [Fact]
    public void ChineseCharactersAreFullWidth() => Assert.Equal(Size, font.Measure("中", Size), 0.01);

    /// <summary>
    /// In a box of four, "一二三四" would fit, but the comma may not start a line, so 四 moves down with
    /// it. In the same way an opening quote or bracket may not end a line, and "……" isn't split. A
    /// dash pair may start a line, so 四 stays in front of "——". A newline at the end adds an empty
    /// last line.
    /// </summary>
    [Theory]
    // Boxes are a whole number of 50-unit characters wide.
    [InlineData("我们今天晚上去看电影吧", 5, "我们今天晚|上去看电影|吧")]
    [InlineData("一二三四，五六", 4, "一二三|四，五六")]
    [InlineData("一二三四。”五", 5, "一二三|四。”五")]
    [InlineData("一二三“四五”", 4, "一二三|“四五”")]
    [InlineData("一二三（四）", 4, "一二三|（四）")]
    [InlineData("一二三四……", 5, "一二三|四……")]
    [InlineData("一二三四——五", 5, "一二三四|——五")]
    [InlineData("约翰·史密斯先生", 3, "约翰·|史密斯|先生")]
    [InlineData("一二\n\n三", 5, "一二||三")]
    [InlineData("一二\n", 5, "一二|")]
    public void WrapsChinese(string text, int widthInChars, string expected) =>
        Assert.Equal(expected, string.Join("|", Lines(text, widthInChars * Size)));

    [Fact]
    public void LatinWordsStayWholeAndTrailingSpacesHang()
    {
        var box = font.Measure("world", Size);
        Assert.Equal(["hello", "world"], Lines("hello world", box));
        var line = Break("hello world", box)[0];
        // Plain trims trailing spaces, so the strings above can't show how the space is treated.
        // The line's Width can: it equals "hello" alone.
        Assert.Equal(font.Measure("hello", Size), line.Width, 0.01);
    }

    [Fact]
    public void WordWiderThanTheBoxIsCutByCharacter()
    {
        var lines = Break("一abcdefghijklmnop", font.Measure("abcdef", Size));
        Assert.Equal(["一", "abcdef", "ghijkl", "mnop"], Lines("一abcdefghijklmnop", font.Measure("abcdef", Size)));
        // The first line ends at an ordinary break before the word. Only the second is cut inside
        // it, and that sets Forced.
        Assert.False(lines[0].Forced);
        Assert.True(lines[1].Forced);
    }

    [Fact]
    public void NumbersInChineseTextStayWhole()
    {
        var lines = Lines("价格一共是12345678元整", 6 * Size);
        Assert.Contains(lines, line => line.Contains("12345678"));
        Assert.All(lines, line => Assert.True(font.Measure(line, Size) <= 6 * Size + 0.01));
    }

    /// <summary>
    /// The box holds only two characters, yet all eight stay on one line.
    /// </summary>
    [Fact]
    public void WithoutWordWrapOnlyNewlinesBreak() =>
        Assert.Equal(["一二三四五六七八", "九"], Lines("一二三四五六七八\n九", 2 * Size, new TextStyle { Size = Size, WordWrap = false }));

    [Fact]
    public void LetterSpacingWidensLinesButNotPastTheLastCharacter()
    {
        var style = new TextStyle { Size = Size, LetterSpacing = 10 };
        var line = Assert.Single(Break("一二三", 1000, style));
        // Two gaps between three characters: 150 + 20 = 170. A gap after the last one would give
        // 180.
        Assert.Equal(3 * Size + 2 * 10, line.Width, 0.01);
        // Four characters with spacing need 230 units: they don't fit 220.
        Assert.Equal(["一二三", "四"], Lines("一二三四", 220, style));
    }

    [Fact]
    public void MixedSizesTakeTheTallestLineHeight()
    {
        var lines = Break("小<size=100>大</size>\n小", 1000);
        // The largest run sets the height: 100 * 1.4 = 140, against 70 for the line of small text.
        // The style sets no LineSpacing, so 1.4 is its default.
        Assert.Equal(100 * 1.4f, lines[0].Height, 0.01);
        Assert.Equal(Size * 1.4f, lines[1].Height, 0.01);
        Assert.True(lines[0].Baseline > lines[1].Baseline);
    }
}
