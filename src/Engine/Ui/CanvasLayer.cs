using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Ui;

/// <summary>Draws its subtree in a pass of its own, above every layer with a lower order (the popup and console canvases).</summary>
public sealed class CanvasLayer : Component
{
    public int Order { get; set; }
}

/// <summary>Clips its subtree to its own rectangle (a scroll view's viewport).</summary>
public sealed class Clip : Component
{
}
