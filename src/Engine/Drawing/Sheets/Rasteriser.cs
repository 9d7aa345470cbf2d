using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>Draws a group's picture into pixels at a given number of pixels per sheet unit.</summary>
internal static class Rasteriser
{
    /// <summary>
    /// The output pixels that cover the bounds at that scale. Snapping to whole pixels lets the renderer draw
    /// the raster 1:1, with no resampling, when the sheet's origin falls on a pixel.
    /// </summary>
    public static SKRectI PixelRect(SKRectI bounds, float scale) => new(
        (int)MathF.Floor(bounds.Left * scale), (int)MathF.Floor(bounds.Top * scale),
        (int)MathF.Ceiling(bounds.Right * scale), (int)MathF.Ceiling(bounds.Bottom * scale));

    public static SKImageInfo Info(SKRectI pixels) =>
        new(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public static SKImage Rasterise(SKPicture picture, SKRectI pixels, float scale)
    {
        using var surface = SKSurface.Create(Info(pixels))
            ?? throw new InvalidOperationException($"cannot make a {pixels.Width}x{pixels.Height} raster");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
