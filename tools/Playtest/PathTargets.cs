using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Playtest;

/// <summary>Where a pointer can really reach an object: points of its rectangle at which a press lands on it.</summary>
internal static class PathTargets
{
    private const int Grid = 9;

    /// <summary>A PATH starts at a root of the live tree: "MainCanvas/QB/床".</summary>
    public static SceneObject? Resolve(World world, string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in world.Tree.Roots)
        {
            if (root.Name != rootName || root.IsGone)
                continue;
            var found = slash < 0 ? root : root.Find(path[(slash + 1)..]);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>A canvas point at which a press goes to this object's control (or to the object itself).</summary>
    public static Vector2? PointOn(World world, SceneObject target)
    {
        if (!target.ActiveInHierarchy)
            return null;
        var control = HitTest.ControlAt(target);
        var (min, max) = target.LocalRect;
        var m = target.WorldMatrix;
        foreach (var (u, v) in Samples())
        {
            var local = min + (max - min) * new Vector2(u, v);
            var p = Vector2.Transform(local, m);
            var hit = HitTest.Graphic(world, p);
            if (hit is null)
                continue;
            if (control is not null ? HitTest.ControlAt(hit) == control : hit.IsDescendantOf(target))
                return p;
        }
        return null;
    }

    /// <summary>The centre first, then a grid from the middle outwards.</summary>
    private static IEnumerable<(float U, float V)> Samples()
    {
        yield return (0.5f, 0.5f);
        var points = new List<(float, float)>();
        for (var i = 0; i < Grid; i++)
        {
            for (var j = 0; j < Grid; j++)
                points.Add(((i + 0.5f) / Grid, (j + 0.5f) / Grid));
        }
        foreach (var p in points.OrderBy(p => Math.Abs(p.Item1 - 0.5f) + Math.Abs(p.Item2 - 0.5f)))
            yield return p;
    }

    /// <summary>Paths of every control that responds and that a tap would now reach.</summary>
    public static IEnumerable<string> Reachable(World world) =>
        world.Tree.All()
            .Where(o => o.ActiveInHierarchy && !o.IsGone)
            .Where(o => o.Components.OfType<IPointerTarget>().Any(t => t.Responds))
            .Where(o => PointOn(world, o) is not null)
            .Select(o => o.Path);
}
