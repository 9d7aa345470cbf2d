using System.Numerics;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Ui;

/// <summary>
/// Moves its content inside its own rectangle by drag and wheel, within the content's extent. Put a
/// <see cref="Clip"/> on the viewport so that the content outside it is not drawn.
/// </summary>
public sealed class ScrollView : Component
{
    private Vector2 grabPointer;
    private Vector2 grabContent;

    public SceneObject? Content { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    /// <summary>Canvas units a wheel notch scrolls.</summary>
    public float WheelStep { get; set; } = 120;

    internal void BeginDrag(Vector2 pointer)
    {
        grabPointer = pointer;
        grabContent = Content?.Position ?? Vector2.Zero;
    }

    internal void Drag(Vector2 pointer)
    {
        if (Content is null)
            return;
        var d = pointer - grabPointer;
        Move(grabContent + new Vector2(Horizontal ? d.X : 0, Vertical ? d.Y : 0));
    }

    internal void Wheel(float notches)
    {
        if (Content is null)
            return;
        // Away from the user shows what lies above: the content moves down.
        var step = -notches * WheelStep;
        Move(Content.Position + new Vector2(Horizontal && !Vertical ? step : 0, Vertical ? step : 0));
    }

    private void Move(Vector2 target)
    {
        var content = Content!;
        var view = Object.Size;
        var size = content.Size;
        var baseline = content.Position;
        if (Vertical)
        {
            // The content's top edge may not come below the viewport's top, nor its bottom above the viewport's bottom.
            var top = view.Y / 2 - (1 - content.Pivot.Y) * size.Y;
            var range = Math.Max(0, size.Y - view.Y);
            baseline.Y = Math.Clamp(target.Y, top, top + range);
        }
        if (Horizontal)
        {
            var left = -view.X / 2 + content.Pivot.X * size.X;
            var range = Math.Max(0, size.X - view.X);
            baseline.X = Math.Clamp(target.X, left - range, left);
        }
        content.Position = baseline;
    }
}
