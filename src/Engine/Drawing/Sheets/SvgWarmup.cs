using FifthNight.Engine.Threading;
using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// The SVG renderer's first call pays for its own start-up (about 0.3 s); a tiny sheet drawn on a worker at
/// launch takes that off the first real one.
/// </summary>
public static class SvgWarmup
{
    const string Tiny =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\" width=\"8\" height=\"8\">" +
        "<defs><linearGradient id=\"g\"><stop offset=\"0\" stop-color=\"#fff\"/></linearGradient>" +
        "<filter id=\"f\"><feGaussianBlur stdDeviation=\"1\"/></filter></defs>" +
        "<g id=\"a\"><rect width=\"4\" height=\"4\" fill=\"url(#g)\" filter=\"url(#f)\"/></g></svg>";

    public static Task Start() => Background.Run(Run);

    public static void Run()
    {
        using var picture = SvgPicture.FromSvg(Tiny);
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        surface.Canvas.DrawPicture(picture);
    }
}
