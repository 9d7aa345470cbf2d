using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Ui;

/// <summary>Draws its subtree in a pass of its own, above every layer with a lower order (the popup and console canvases).</summary>
public sealed class CanvasLayer : Component
{
    public int Order { get; set; }
}

/// <summary>
/// Clips its subtree to its own rectangle (a scroll view's viewport). <see cref="FadeTop"/> and
/// <see cref="FadeBottom"/> soften the top and bottom edges: over that many local units the subtree fades
/// out toward the edge, so what scrolls under it goes out of sight gently rather than sliced.
/// </summary>
public sealed class Clip : Component
{
    public float FadeTop { get; set; }
    public float FadeBottom { get; set; }

    public bool Fades => FadeTop > 0 || FadeBottom > 0;
}
