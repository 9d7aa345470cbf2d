/*
 * Draws laid-out text into bitmaps and examines the pixels, so it covers the path from font
 * through TextLayout to TextBlock.Draw. Render starts from a transparent bitmap, and Ink lists the
 * pixels that are no longer transparent, which makes any ink the work of the text. The checks use
 * counts, averages and ranges rather than exact images, so small differences in edge smoothing
 * don't matter.
 */
using FifthNight.Engine.Text;
using SkiaSharp;

namespace FifthNight.Engine.Tests.Text;

public class TextDrawingTests(FontFixture font) : IClassFixture<FontFixture>
{
    const string Sample = "第五夜——雨夜·旧书店里，“你是谁？”他问……（ABC 123）";

    /// <summary>
    /// The caller owns the bitmap and has to dispose it. Only page 0 is drawn.
    /// </summary>
    static SKBitmap Render(TextBlock block, int width, int height, float alpha = 1f)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        block.Draw(canvas, 0, alpha);
        return bitmap;
    }

    /// <summary>
    /// Pixels are read while the result is enumerated, so finish that before the bitmap is
    /// disposed. Callers that go over them more than once use ToList to avoid repeated scans.
    /// </summary>
    static IEnumerable<(int X, int Y, SKColor Color)> Ink(SKBitmap bitmap)
    {
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                if (bitmap.GetPixel(x, y) is { Alpha: > 0 } color)
                    yield return (x, y, color);
    }

    [Fact]
    public void ShippedFontHasEverySampleCharacterAndEachOneDraws()
    {
        Assert.Equal("", font.Face.MissingCharacters(Sample));
        // A space has a glyph but leaves no ink, so it would fail the pixel count.
        foreach (var c in RichText.Strip(Sample).Where(c => c != ' '))
        {
            Assert.True(font.Face.HasGlyph(c), $"no glyph for {c}");
            var block = TextLayout.Layout(font.Face, c.ToString(), new TextStyle { Size = 48 }, 96, 96);
            using var bitmap = Render(block, 96, 96);
            Assert.True(Ink(bitmap).Count() > 10, $"{c} draws nothing");
        }
    }

    /// <summary>
    /// The snowman occurs twice but is listed once. The tags, the newline and the tab aren't
    /// reported, and 雪人 is in the font.
    /// </summary>
    [Fact]
    public void MissingCharactersIgnoresTagsAndControlsAndListsEachOnce() =>
        Assert.Equal("☃", font.Face.MissingCharacters("<b>雪人</b>\n☃\t☃<size=+2>"));

    [Fact]
    public void BoldAndItalicChangeTheInk()
    {
        int Pixels(string markup)
        {
            using var bitmap = Render(TextLayout.Layout(font.Face, markup, new TextStyle { Size = 60 }, 400, 100), 400, 100);
            // Leaves out the faint pixels at smoothed edges, so the count follows the body of the
            // strokes.
            return Ink(bitmap).Count(p => p.Color.Alpha > 128);
        }
        var regular = Pixels("永夜");
        Assert.True(Pixels("<b>永夜</b>") > regular * 1.1);
        Assert.NotEqual(regular, Pixels("<i>永夜</i>"));
    }

    /// <summary>
    /// The expected values are shares of the 400-pixel box. A 40-unit character at the left edge
    /// has its centre near 20 / 400 = 0.05, which lies within 0.1 ± 0.06.
    /// </summary>
    [Theory]
    [InlineData(HorizontalAlign.Left, VerticalAlign.Top, 0.1, 0.1)]
    [InlineData(HorizontalAlign.Center, VerticalAlign.Middle, 0.5, 0.5)]
    [InlineData(HorizontalAlign.Right, VerticalAlign.Bottom, 0.9, 0.9)]
    public void AlignsInTheBox(HorizontalAlign horizontal, VerticalAlign vertical, double expectedX, double expectedY)
    {
        var style = new TextStyle { Size = 40, HorizontalAlign = horizontal, VerticalAlign = vertical };
        using var bitmap = Render(TextLayout.Layout(font.Face, "口", style, 400, 400), 400, 400);
        var ink = Ink(bitmap).ToList();
        Assert.InRange(ink.Average(p => p.X) / 400, expectedX - 0.06, expectedX + 0.06);
        Assert.InRange(ink.Average(p => p.Y) / 400, expectedY - 0.06, expectedY + 0.06);
    }

    [Fact]
    public void AlphaAndColourReachThePixels()
    {
        var style = new TextStyle { Size = 60, Color = new SKColor(255, 0, 0) };
        using var bitmap = Render(TextLayout.Layout(font.Face, "一<#00FF00>一", style, 200, 100), 200, 100, alpha: 0.5f);
        var ink = Ink(bitmap).ToList();
        // Half of 255 is about 128, and the range leaves room for rounding.
        Assert.InRange(ink.Max(p => p.Color.Alpha), 120, 135);
        // The first character takes the style's red and the second the green of its tag. Fading
        // changes only alpha, so both colours still read close to full strength.
        Assert.Contains(ink, p => p.Color.Red > 200 && p.Color.Green < 50);
        Assert.Contains(ink, p => p.Color.Green > 200 && p.Color.Red < 50);
    }

    [Fact]
    public void PagesDrawDifferentLinesAndOutOfRangeDrawsNothing()
    {
        var style = new TextStyle { Size = 50, Overflow = TextOverflow.Page };
        // A line is 50 * 1.4 = 70 high, so a box of 80 holds one line per page.
        var block = TextLayout.Layout(font.Face, "一一一\n二二二", style, 200, 80);
        Assert.Equal(2, block.PageCount);
        using var first = new SKBitmap(200, 80);
        using var second = new SKBitmap(200, 80);
        using var none = new SKBitmap(200, 80);
        foreach (var (bitmap, page) in new[] { (first, 0), (second, 1), (none, 2) })
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            block.Draw(canvas, page);
        }
        // 一 has one stroke and 二 has two, so equal counts would suggest that both pages drew the
        // same line.
        Assert.NotEqual(Ink(first).Count(), Ink(second).Count());
        Assert.Empty(Ink(none));
    }

    /// <summary>
    /// Passes as long as nothing is thrown.
    /// </summary>
    [Fact]
    public void PrewarmAcceptsMarkup() => font.Face.Prewarm("<b>雨夜</b>……", 54);
}
