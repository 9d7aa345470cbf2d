using FifthNight.Engine.Drawing;
using SkiaSharp;

namespace FifthNight.Game.Tests.Drawing;

/// <summary>
/// The window paints only what changed onto the frame it kept. Over night 1's opening (typing, fades,
/// the tasks drifting and turning onto the note) and a remark's toast, that must look the same as painting
/// every frame whole.
/// </summary>
public sealed class KeptFrameTests
{
    // A wall's picture covers the view, so what lies under it is not cleared; where two of its shapes meet,
    // smoothing leaves a pixel a hair short of opaque, and the old frame shows through it by a level or two.
    private const int Invisible = 2;

    [Fact]
    public void PaintingWhatChangedThroughTheOpeningLooksLikeWholeFrames()
    {
        using var game = new Booted();
        var d = game.Driver;
        var runtime = game.Session.Runtime;
        Assert.Equal("ok", d.Execute("scene level1"));
        var box = new Letterbox(480, 270);
        using var kept = new SKBitmap(new SKImageInfo(box.PixelWidth, box.PixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var pixels = kept.PeekPixels();
        void PaintChanges() => BandedFrame.Draw(pixels, c => runtime.DrawChanges(c, box), BandedFrame.DefaultBands);

        var compared = 0;
        void Run(int ticks)
        {
            for (var i = 1; i <= ticks; i++)
            {
                runtime.Step([]);
                runtime.Prefetch(box.Scale);
                PaintChanges();
                if (i % 15 != 0)
                    continue;
                // Rasters arrive on workers: let them all land, take them in, then compare with a whole frame.
                runtime.Rasters.WaitIdle();
                PaintChanges();
                using var whole = new SKBitmap(kept.Info);
                using (var wholePixels = whole.PeekPixels())
                    BandedFrame.Draw(wholePixels, c => runtime.Draw(c, box), BandedFrame.DefaultBands);
                Assert.True(WorstDifference(whole, kept) <= Invisible, $"differs from a whole frame after {compared * 15 + 15} ticks");
                compared++;
            }
        }

        Run(40 * 60);
        Assert.Equal("ok", d.Execute("tap MainCanvas/QB/相框组/1"));
        Run(3 * 60);
        Assert.True(compared > 150);
        Assert.False(d.Failed);
    }

    private static int WorstDifference(SKBitmap a, SKBitmap b)
    {
        var worst = 0;
        var (pa, pb) = (a.Pixels, b.Pixels);
        for (var i = 0; i < pa.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(pa[i].Red - pb[i].Red));
            worst = Math.Max(worst, Math.Abs(pa[i].Green - pb[i].Green));
            worst = Math.Max(worst, Math.Abs(pa[i].Blue - pb[i].Blue));
        }
        return worst;
    }
}
