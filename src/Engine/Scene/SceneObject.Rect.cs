using System.Numerics;

namespace FifthNight.Engine.Scene;

/// <summary>
/// The object's rectangle: a size, a pivot (0..1 inside the rectangle) and anchors to the parent's
/// rectangle. Where the two anchors of an axis differ, that axis stretches with the parent and
/// <see cref="SizeDelta"/> is added to the span; otherwise the size on that axis is <see cref="SizeDelta"/>.
/// </summary>
public sealed partial class SceneObject
{
    private Vector2 sizeDelta;
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            sizeDelta = value;
            World.Touch();
        }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            World.Touch();
        }
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set
        {
            anchorMin = value;
            World.Touch();
        }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set
        {
            anchorMax = value;
            World.Touch();
        }
    }

    /// <summary>The rectangle's width and height in local units.</summary>
    public Vector2 Size
    {
        get
        {
            var span = ParentSize * (anchorMax - anchorMin);
            return span + sizeDelta;
        }
        set => SizeDelta = value - ParentSize * (anchorMax - anchorMin);
    }

    private Vector2 ParentSize => Parent?.Size ?? World.CanvasSize;

    /// <summary>The rectangle in local units, relative to the pivot (y up).</summary>
    public (Vector2 Min, Vector2 Max) LocalRect
    {
        get
        {
            var size = Size;
            var min = -size * pivot;
            return (min, min + size);
        }
    }

    /// <summary>
    /// The lower-left corner's offset from the parent's lower-left anchor point. Setting it moves that
    /// corner and keeps the upper-right one where it is.
    /// </summary>
    public Vector2 OffsetMin
    {
        get => LowerLeftInParent - AnchorPoint(anchorMin);
        set
        {
            var upperRight = LowerLeftInParent + Size;
            var lowerLeft = AnchorPoint(anchorMin) + value;
            SetCorners(lowerLeft, upperRight);
        }
    }

    /// <summary>The upper-right corner's offset from the parent's upper-right anchor point.</summary>
    public Vector2 OffsetMax
    {
        get => LowerLeftInParent + Size - AnchorPoint(anchorMax);
        set
        {
            var lowerLeft = LowerLeftInParent;
            SetCorners(lowerLeft, AnchorPoint(anchorMax) + value);
        }
    }

    private Vector2 LowerLeftInParent => position - Size * pivot;

    private Vector2 AnchorPoint(Vector2 anchor)
    {
        if (Parent is null)
            return (anchor - new Vector2(0.5f)) * World.CanvasSize;
        var (min, max) = Parent.LocalRect;
        return min + (max - min) * anchor;
    }

    private void SetCorners(Vector2 lowerLeft, Vector2 upperRight)
    {
        Size = upperRight - lowerLeft;
        Position = lowerLeft + Size * pivot;
    }
}
