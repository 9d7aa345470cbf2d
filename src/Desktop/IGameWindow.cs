using FifthNight.Engine.Drawing;
using FifthNight.Engine.Input;
using SkiaSharp;

namespace FifthNight.Desktop;

/// <summary>
/// Paints one frame in canvas units. When <paramref name="keptLastFrame"/> is true the canvas still holds
/// the last frame, and only what changed needs painting; returns the pixels painted.
/// </summary>
public delegate SKRectI FramePainter(SKCanvas canvas, Letterbox box, bool keptLastFrame);

/// <summary>What the frame loop needs from a window; a fake one drives the loop in tests.</summary>
public interface IGameWindow
{
    /// <summary>Appends what happened since the last call; pointer positions are already in canvas units.</summary>
    void PollEvents(List<InputEvent> into);

    /// <summary>True after a resize or expose: the next frame must repaint everything, bars included.</summary>
    bool NeedsFullRedraw { get; }

    /// <summary>Draws one frame in canvas units (the matrix is set, the viewport clipped) and presents it.</summary>
    void Render(FramePainter draw);
}
