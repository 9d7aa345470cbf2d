/*
 * Checks the mapping between the 2560 × 1440 canvas, whose origin is its centre with y up, and a
 * pixel surface of any shape. One table of sizes drives both the fitted viewport and the round
 * trip between the two coordinate systems. Two facts cover points in the bars and a surface
 * without any pixels.
 */
using FifthNight.Engine.Drawing;
using SkiaSharp;

namespace FifthNight.Engine.Tests.Drawing;

public class LetterboxTests
{
    /// <summary>
    /// The scale is the smaller of width / 2560 and height / 1440. For 1920 × 1200 that is 0.75,
    /// giving 1080 rows and bars of 60. At 801 × 450 the height decides, and the one spare column
    /// falls on the right.
    /// </summary>
    public static TheoryData<int, int, float, int, int, int, int> Sizes => new()
    {
        // width, height, scale, viewport left, top, right, bottom
        { 1600, 900, 0.625f, 0, 0, 1600, 900 },
        { 1920, 1200, 0.75f, 0, 60, 1920, 1140 },
        { 2560, 1080, 0.75f, 320, 0, 2240, 1080 },
        { 801, 450, 0.3125f, 0, 0, 800, 450 },
        { 2560, 1440, 1f, 0, 0, 2560, 1440 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void FitsTheCanvasCentredWithBars(int width, int height, float scale, int left, int top, int right, int bottom)
    {
        var box = new Letterbox(width, height);

        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(new SKRectI(left, top, right, bottom), box.Viewport);
        // The canvas corners land on the viewport corners: top-left is (-w/2, +h/2) with y up.
        AssertNear(new SKPoint(left, top), box.CanvasToPixel(-1280, 720));
        AssertNear(new SKPoint(right, bottom), box.CanvasToPixel(1280, -720));
        AssertNear(new SKPoint((left + right) / 2f, (top + bottom) / 2f), box.CanvasToPixel(0, 0));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void MatrixAndPointMappingAgreeAndRoundTrip(int width, int height, float _, int _1, int _2, int _3, int _4)
    {
        var box = new Letterbox(width, height);
        foreach (var (x, y) in new[] { (0f, 0f), (-1280f, 720f), (1000.5f, -333.25f), (17f, 700f) })
        {
            var pixel = box.CanvasToPixel(x, y);
            // The matrix used for drawing and the point mapping must agree, or pointer hits would
            // drift away from what is seen.
            AssertNear(pixel, box.Matrix.MapPoint(x, y));
            AssertNear(new SKPoint(x, y), box.PixelToCanvas(pixel.X, pixel.Y), 0.01f);
        }
    }

    [Fact]
    public void PointsInTheBarsAreOutsideTheViewport()
    {
        var box = new Letterbox(1920, 1200);

        Assert.False(box.IsInViewport(960, 30));
        // Row 1140 is the viewport's bottom, which is exclusive, so it already belongs to the bar
        // while 1139.5 does not.
        Assert.False(box.IsInViewport(960, 1140));
        Assert.True(box.IsInViewport(0, 60));
        Assert.True(box.IsInViewport(1919.5f, 1139.5f));
        // Just above the lower bar is the bottom edge of the canvas.
        Assert.Equal(-720, box.PixelToCanvas(960, 1140).Y, 3);
    }

    [Fact]
    public void EmptySurfaceStaysFinite()
    {
        // A plain fit would give scale 0 here, and mapping back divides by the scale, so the box
        // has to keep a viewport of at least one pixel.
        var box = new Letterbox(0, 0);
        var point = box.PixelToCanvas(0, 0);

        Assert.True(float.IsFinite(point.X) && float.IsFinite(point.Y));
        Assert.True(box.Viewport.Width >= 1 && box.Viewport.Height >= 1);
    }

    private static void AssertNear(SKPoint expected, SKPoint actual, float tolerance = 0.001f)
    {
        Assert.True(Math.Abs(expected.X - actual.X) <= tolerance && Math.Abs(expected.Y - actual.Y) <= tolerance,
            $"expected {expected}, got {actual}");
    }
}
