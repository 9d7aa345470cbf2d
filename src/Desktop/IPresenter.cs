using SkiaSharp;

namespace FifthNight.Desktop;

/// <summary>Gets pixels onto the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>A surface of the window's pixel size, or null when there is nothing to draw on (minimised).</summary>
    SKSurface? Begin(int pixelWidth, int pixelHeight);

    /// <summary>
    /// Whether the surface that the last <see cref="Begin"/> handed out still holds the frame presented
    /// before, so that only what changed needs painting.
    /// </summary>
    bool KeptLastFrame { get; }

    void Present();
}
