using SkiaSharp;

namespace FifthNight.Desktop;

/// <summary>
/// Gets pixels onto the window. The surface handed out keeps its contents between frames
/// until the size changes, so a renderer may redraw only what changed.
/// </summary>
internal interface IPresenter : IDisposable
{
    /// <summary>A surface of the window's pixel size, or null when there is nothing to draw on (minimised).</summary>
    SKSurface? Begin(int pixelWidth, int pixelHeight);

    void Present();
}
