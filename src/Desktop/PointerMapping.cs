using FifthNight.Engine.Drawing;
using SkiaSharp;

namespace FifthNight.Desktop;

internal static class PointerMapping
{
    /// <summary>
    /// SDL reports the pointer in window points; the surface and the letterbox are in pixels,
    /// which differ by the pixel density on high-DPI screens.
    /// </summary>
    public static SKPoint ToCanvas(float xPoints, float yPoints, float density, Letterbox letterbox)
    {
        if (!float.IsFinite(density) || density <= 0)
            density = 1;
        return letterbox.PixelToCanvas(xPoints * density, yPoints * density);
    }
}
