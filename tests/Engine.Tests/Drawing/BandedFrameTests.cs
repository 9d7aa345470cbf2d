/*
 * Checks that a frame drawn in horizontal bands equals one drawn in a single pass. One test builds
 * a scene that crosses the band edges and compares the two bitmaps pixel by pixel; another reports
 * only part of a frame as painted and checks which bands were replayed. The last checks the split
 * itself, which the second also relies on to know where each band lies. Bitmaps start out magenta,
 * a colour no scene uses, so rows left unpainted stay visible.
 */
using System.Numerics;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Drawing.Sheets;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Tests.Drawing.Sheets;
using FifthNight.Engine.Tests.Text;
using FifthNight.Engine.Ui;
using SkiaSharp;

namespace FifthNight.Engine.Tests.Drawing;

public sealed class BandedFrameTests(FontFixture font) : IClassFixture<FontFixture>, IDisposable
{
    readonly SheetFixture sheets = new();

    public void Dispose() => sheets.Dispose();

    // A sheet picture, a veil, text and a slab, all crossing band edges, letterboxed so the bars and the viewport
    // clip count too. Skia walks a slanted anti-aliased edge from the top of the surface it draws into, so a turned
    // slab's edge pixels may differ a little where a band starts; everything else must match.
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0, 5)]
    [InlineData(0, 16)]
    [InlineData(27, 2)]
    [InlineData(27, 16)]
    public void BandsDrawWhatOneThreadDraws(float angle, int bands)
    {
        var world = new World();
        world.SetService(font.Face);
        using var rasters = new RasterCache();
        var renderer = new Renderer(world, rasters);
        var wall = world.Create("wall");
        wall.Size = new Vector2(2560, 1440);
        wall.Add(new Image { Picture = new SheetPicture(sheets.Sheet.Group("box")) });
        var veil = world.Create("veil");
        veil.Size = new Vector2(2560, 1440);
        veil.Add(new Image { Color = new Rgba(0.1f, 0.2f, 0.5f, 0.4f) });
        var slab = world.Create("slab");
        slab.Size = new Vector2(1400, 300);
        slab.Angle = angle;
        slab.Add(new Image { Color = new Rgba(1, 0.8f, 0.1f, 0.9f) });
        var text = world.Create("text");
        text.Size = new Vector2(2000, 1000);
        text.Add(new Label { Text = "第五夜——雨夜·旧书店里，“你是谁？”他问……（ABC 123）", FontSize = 96 });

        // The width limits the scale here, 333 / 2560 or about 0.13, so the picture is some 187
        // rows high with black bars above and below.
        var box = new Letterbox(333, 250);
        // This first frame is thrown away: drawing it asks for the rasters, and the wait lets them
        // finish. Without it the two compared frames could differ just because a picture was not
        // ready.
        Draw(box, renderer, 1).Dispose();
        rasters.WaitIdle();
        using var single = Draw(box, renderer, 1);
        Assert.True(renderer.Complete);
        using var banded = Draw(box, renderer, bands);

        var (worst, off) = Compare(single, banded);
        // Taking the larger of worst and 1 lets a difference of 0 or 1 pass, so an upright scene
        // may be off by rounding only. A turned one may differ by up to 16 in fewer than 416 of
        // its 83,250 pixels.
        if (angle == 0)
            Assert.Equal((1, 0), (Math.Max(worst, 1), off));
        else
            Assert.True(worst <= 16 && off < single.Width * single.Height / 200, $"{off} pixels differ, by up to {worst}/255");
        // Guards against two equally empty frames: the slab's yellow and the black bars must both
        // be there, and no magenta may be left.
        Assert.Contains(single.Pixels, c => c.Red > 200 && c.Green > 150 && c.Blue < 100);
        Assert.Contains(single.Pixels, c => c == SKColors.Black);
        Assert.DoesNotContain(banded.Pixels, c => c == SKColors.Magenta);
    }

    [Theory]
    [InlineData(37, 61, 4)]
    [InlineData(0, 250, 5)]
    [InlineData(249, 250, 16)]
    [InlineData(100, 100, 4)]
    public void APartFrameReplaysOnlyTheBandsItPainted(int top, int bottom, int bands)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(120, 250, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Magenta);
        using var pixels = bitmap.PeekPixels();
        // The callback clears the whole canvas but reports a smaller rectangle as painted, and
        // that rectangle decides which bands reach the bitmap.
        BandedFrame.Draw(pixels, canvas =>
        {
            canvas.Clear(SKColors.Blue);
            return new SKRectI(10, top, 50, bottom);
        }, bands);
        // A band is at least 16 rows high, so 250 rows allow 15 bands and a request for 16 is cut
        // down. The loop has to use the same count to find the same edges.
        bands = Math.Min(bands, 250 / 16);
        for (var i = 0; i < bands; i++)
        {
            var (from, to) = BandedFrame.Band(250, bands, i);
            // Strict comparisons on half-open ranges leave out bands that merely touch the
            // rectangle. The empty range at row 100 still selects one band, since tops are
            // multiples of 8 and row 100 thus lies inside a band.
            var touched = from < bottom && to > top;
            // Column 60 lies outside the reported columns 10 to 50, so blue there shows that a
            // band is replayed over its full width.
            for (var y = from; y < to; y++)
                Assert.Equal(touched ? SKColors.Blue : SKColors.Magenta, bitmap.GetPixel(60, y));
        }
    }

    [Fact]
    public void BandsCoverEveryRowOnceWithAlignedTops()
    {
        foreach (var (height, bands) in new[] { (1080, 8), (1080, 16), (250, 7), (17, 1) })
        {
            var next = 0;
            for (var i = 0; i < bands; i++)
            {
                var (top, bottom) = BandedFrame.Band(height, bands, i);
                // Starting where the previous band ended rules out gaps and overlaps, and the
                // final check on the height rules out missing rows at the bottom.
                Assert.Equal((next, 0), (top, top % 8));
                Assert.True(bottom > top, $"band {i} of {bands} over {height} rows is empty");
                next = bottom;
            }
            Assert.Equal(height, next);
        }
    }

    static SKBitmap Draw(Letterbox box, Renderer renderer, int bands)
    {
        var bitmap = new SKBitmap(new SKImageInfo(box.PixelWidth, box.PixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Magenta);
        using var pixels = bitmap.PeekPixels();
        BandedFrame.Draw(pixels, canvas => renderer.Draw(canvas, box), bands);
        return bitmap;
    }

    /// <summary>The largest channel difference, and how many pixels differ by more than 1/255.</summary>
    static (int Worst, int Off) Compare(SKBitmap a, SKBitmap b)
    {
        var x = a.GetPixelSpan();
        var y = b.GetPixelSpan();
        var (worst, off) = (0, 0);
        // Four bytes make a pixel. Both bitmaps must have the same size and format, or the offsets
        // would name different pixels.
        for (var i = 0; i < x.Length; i += 4)
        {
            var d = 0;
            for (var k = 0; k < 4; k++)
                d = Math.Max(d, Math.Abs(x[i + k] - y[i + k]));
            worst = Math.Max(worst, d);
            off += d > 1 ? 1 : 0;
        }
        return (worst, off);
    }
}
