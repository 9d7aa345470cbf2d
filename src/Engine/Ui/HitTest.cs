using System.Numerics;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Ui;

/// <summary>Finds what a press at a canvas point lands on.</summary>
public static class HitTest
{
    /// <summary>The topmost graphic that catches taps at the point, or null.</summary>
    public static SceneObject? Graphic(World world, Vector2 canvasPoint)
    {
        var order = DrawOrder.Collect(world);
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var o = order[i];
            if (o.Get<Graphic>() is { Enabled: true, CatchesTaps: true } g && Covers(o, g, canvasPoint) && !ClippedAway(o, canvasPoint))
                return o;
        }
        return null;
    }

    /// <summary>The control a press at the point goes to; null when nothing or a plain graphic takes it.</summary>
    public static IPointerTarget? Target(World world, Vector2 canvasPoint, out SceneObject? hit)
    {
        hit = Graphic(world, canvasPoint);
        return hit is null ? null : ControlAt(hit);
    }

    public static IPointerTarget? ControlAt(SceneObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            foreach (var c in p.Components)
            {
                if (c is IPointerTarget t)
                    return t;
            }
        }
        return null;
    }

    /// <summary>The point in 0..1 across and up the object's rectangle, or null if it falls outside.</summary>
    public static Vector2? Local(SceneObject o, Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(o.WorldMatrix, out var inv))
            return null;
        var p = Vector2.Transform(canvasPoint, inv);
        var (min, max) = o.LocalRect;
        var size = max - min;
        if (size.X <= 0 || size.Y <= 0 || p.X < min.X || p.Y < min.Y || p.X > max.X || p.Y > max.Y)
            return null;
        return (p - min) / size;
    }

    private static bool Covers(SceneObject o, Graphic g, Vector2 point) =>
        Local(o, point) is { } uv && g.Hits(uv.X, uv.Y);

    private static bool ClippedAway(SceneObject o, Vector2 point)
    {
        for (var p = o.Parent; p is not null; p = p.Parent)
        {
            if (p.Get<Clip>() is { Enabled: true } && Local(p, point) is null)
                return true;
        }
        return false;
    }
}
