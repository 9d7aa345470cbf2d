using System.Runtime.InteropServices;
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

    /// <summary>
    /// The raster of the picture; one with no transparent pixel at all is marked opaque, so that drawing it
    /// copies instead of blending and the renderer can skip whatever lies wholly beneath it.
    /// </summary>
    public static SKImage Rasterise(SKPicture picture, SKRectI pixels, float scale)
    {
        var info = Info(pixels);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        }
        var bytes = bitmap.GetPixelSpan();
        var alpha = IsOpaque(bytes) ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return SKImage.FromPixelCopy(info.WithAlphaType(alpha), bytes, bitmap.RowBytes)
            ?? throw new InvalidOperationException($"cannot make a {pixels.Width}x{pixels.Height} raster");
    }

    /// <summary>Every pixel's alpha is full; alpha is the fourth byte in both 32-bit layouts used here.</summary>
    public static bool IsOpaque(ReadOnlySpan<byte> pixels)
    {
        foreach (var p in MemoryMarshal.Cast<byte, uint>(pixels))
        {
            if (p < 0xFF000000u)
                return false;
        }
        return true;
    }
}
