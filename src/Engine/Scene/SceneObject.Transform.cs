using System.Numerics;

namespace FifthNight.Engine.Scene;

/// <summary>
/// Placement: the pivot's position relative to the parent's pivot, in canvas units with y up; a scale;
/// and an angle about the screen axis, stored as plain degrees so that turned objects read back exactly.
/// </summary>
public sealed partial class SceneObject
{
    private Vector2 position;
    private Vector3 scale = Vector3.One;
    private float angle;

    public Vector2 Position
    {
        get => position;
        set
        {
            position = value;
            World.Touch();
        }
    }

    public Vector3 Scale
    {
        get => scale;
        set
        {
            scale = value;
            World.Touch();
        }
    }

    /// <summary>The own angle in degrees, read back in [0, 360).</summary>
    public float Angle
    {
        get => Degrees.Normalize(angle);
        set
        {
            angle = value;
            World.Touch();
        }
    }

    /// <summary>The angle on screen, parents included, in [0, 360).</summary>
    public float WorldAngle
    {
        get => Degrees.Normalize(RawWorldAngle);
        set => Angle = value - (Parent?.RawWorldAngle ?? 0);
    }

    private float RawWorldAngle => angle + (Parent?.RawWorldAngle ?? 0);

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(scale.X, scale.Y)
        * Matrix3x2.CreateRotation(angle * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(position);

    /// <summary>Maps this object's local units to canvas units.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Vector2.Zero, WorldMatrix);
        set
        {
            if (Parent is null)
            {
                Position = value;
                return;
            }
            Matrix3x2.Invert(Parent.WorldMatrix, out var inv);
            Position = Vector2.Transform(value, inv);
        }
    }

    public Vector2 WorldScale
    {
        get
        {
            var s = new Vector2(scale.X, scale.Y);
            return Parent is null ? s : s * Parent.WorldScale;
        }
    }

    /// <summary>Moves the object under a new parent (null: a root), as its last child.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = true)
    {
        if (newParent is not null && newParent.IsDescendantOf(this))
            throw new InvalidOperationException($"{Path} can't go under its own descendant {newParent.Path}");
        var worldPos = WorldPosition;
        var worldAngle = RawWorldAngle;
        var worldScale = WorldScale;
        if (Parent is { } old)
            old.RemoveChildRaw(this);
        else
            World.Tree.RemoveRoot(this);
        if (newParent is null)
            World.Tree.AddRoot(this);
        else
            newParent.AddChildRaw(this);
        if (keepWorldPlacement)
        {
            var parentScale = newParent?.WorldScale ?? Vector2.One;
            scale = new Vector3(Div(worldScale.X, parentScale.X), Div(worldScale.Y, parentScale.Y), scale.Z);
            angle = worldAngle - (newParent?.RawWorldAngle ?? 0);
            WorldPosition = worldPos;
        }
        World.Touch();
        RefreshActive();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is { } p)
        {
            p.RemoveChildRaw(this);
            p.AddChildRaw(this, Math.Clamp(index, 0, p.ChildCount));
        }
        World.Touch();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    internal void CopyPlacementFrom(SceneObject src)
    {
        position = src.position;
        scale = src.scale;
        angle = src.angle;
        sizeDelta = src.sizeDelta;
        pivot = src.pivot;
        anchorMin = src.anchorMin;
        anchorMax = src.anchorMax;
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;
}
