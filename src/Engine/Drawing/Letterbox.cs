using SkiaSharp;

namespace FifthNight.Engine.Drawing;

/// <summary>
/// Fits the fixed game canvas into a surface of any pixel size, keeping its aspect ratio with black bars.
/// Canvas units have their origin in the middle and y up; pixels have their origin top-left and y down.
/// Drawing and pointer input share this one transform so what is drawn is where it is clicked.
/// </summary>
public sealed class Letterbox
{
    public const float CanvasWidth = 2560;
    public const float CanvasHeight = 1440;

    public Letterbox(int pixelWidth, int pixelHeight)
    {
        // A minimised window can report 0 × 0; keep the maths finite.
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
        Scale = Math.Min(PixelWidth / CanvasWidth, PixelHeight / CanvasHeight);
        var width = Math.Clamp((int)MathF.Round(CanvasWidth * Scale), 1, PixelWidth);
        var height = Math.Clamp((int)MathF.Round(CanvasHeight * Scale), 1, PixelHeight);
        var left = (PixelWidth - width) / 2;
        var top = (PixelHeight - height) / 2;
        Viewport = new SKRectI(left, top, left + width, top + height);
        _centreX = left + width / 2f;
        _centreY = top + height / 2f;
        Matrix = new SKMatrix(Scale, 0, _centreX, 0, -Scale, _centreY, 0, 0, 1);
    }

    private readonly float _centreX;
    private readonly float _centreY;

    public int PixelWidth { get; }
    public int PixelHeight { get; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; }

    /// <summary>Where the canvas lands on the surface, in whole pixels; everything outside is bar.</summary>
    public SKRectI Viewport { get; }

    /// <summary>
    /// Canvas units to pixels, for <c>canvas.SetMatrix</c>. It flips y, so anything that draws
    /// glyphs or images must flip them back locally.
    /// </summary>
    public SKMatrix Matrix { get; }

    public SKPoint CanvasToPixel(float x, float y) => new(_centreX + x * Scale, _centreY - y * Scale);

    public SKPoint PixelToCanvas(float x, float y) => new((x - _centreX) / Scale, (_centreY - y) / Scale);

    public bool IsInViewport(float x, float y) =>
        x >= Viewport.Left && x < Viewport.Right && y >= Viewport.Top && y < Viewport.Bottom;
}
