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
        // Drawn straight into the memory the image keeps: no second copy of a full-screen raster.
        using var data = SKData.Create((long)info.BytesSize)
            ?? throw new InvalidOperationException($"cannot make a {pixels.Width}x{pixels.Height} raster");
        using (var surface = SKSurface.Create(info, data.Data, info.RowBytes)
            ?? throw new InvalidOperationException($"cannot make a {pixels.Width}x{pixels.Height} raster"))
        {
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
            surface.Flush();
        }
        return Wrap(info, data);
    }

    /// <summary>An image over premultiplied pixels, marked opaque when no pixel lets anything through.</summary>
    static SKImage Wrap(SKImageInfo info, SKData pixels)
    {
        var alpha = IsOpaque(pixels.Span) ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return SKImage.FromPixels(info.WithAlphaType(alpha), pixels, info.RowBytes)
            ?? throw new InvalidOperationException($"cannot wrap {info.Width}x{info.Height} pixels");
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
