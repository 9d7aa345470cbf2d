using System.Numerics;
using System.Reflection;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Content;

/// <summary>
/// Makes objects from blueprints on the main thread: every object and component first, with no handler run,
/// then every member value, references included. Activation is left to the caller.
/// </summary>
internal sealed class BlueprintBuilder(World world)
{
    private readonly BuildMap map = new();

    public List<SceneObject> Build(IReadOnlyList<ObjectBlueprint> roots, SceneObject? parent)
    {
        var built = roots.Select(r => Make(r, parent)).ToList();
        foreach (var (blueprint, component) in map.Components)
        {
            foreach (var set in blueprint.Sets)
                Assign(component, set);
        }
        return built;
    }

    private SceneObject Make(ObjectBlueprint blueprint, SceneObject? parent)
    {
        var o = world.Build(blueprint.Name, parent, blueprint.Active);
        map.Objects[blueprint] = o;
        Place(o, blueprint);
        foreach (var c in blueprint.Components)
        {
            var component = (Component)Activator.CreateInstance(c.Type, nonPublic: true)!;
            o.AddComponentRaw(component);
            map.Components[c] = component;
        }
        foreach (var child in blueprint.Children)
            Make(child, o);
        return o;
    }

    /// <summary>
    /// A sheet object without its own pos and size takes the picture's: its rectangle's centre lands on
    /// the picture's centre in the drawing, mapped through the parent's placement as it is at build time.
    /// </summary>
    private static void Place(SceneObject o, ObjectBlueprint blueprint)
    {
        if (blueprint.Tag is { } tag)
            o.Tag = tag;
        if (blueprint.Anchors is { } a)
        {
            o.AnchorMin = a.Min;
            o.AnchorMax = a.Max;
        }
        if (blueprint.Pivot is { } pivot)
            o.Pivot = pivot;
        if (blueprint.Scale is { } scale)
            o.Scale = scale;
        if (blueprint.Angle is { } angle)
            o.Angle = angle;
        if ((blueprint.Size ?? blueprint.Sheet?.Size) is { } size)
            o.SizeDelta = size;
        if (blueprint.Position is { } pos)
            o.Position = pos;
        else if (blueprint.Sheet is { } picture)
            o.Position = CentredOn(o, picture.CanvasCentre);
    }

    private static Vector2 CentredOn(SceneObject o, Vector2 canvasPoint)
    {
        var inParent = canvasPoint;
        if (o.Parent is { } p && Matrix3x2.Invert(p.WorldMatrix, out var inverse))
            inParent = Vector2.Transform(canvasPoint, inverse);
        var centreFromPivot = (new Vector2(0.5f) - o.Pivot) * o.Size;
        return inParent - Vector2.TransformNormal(centreFromPivot, o.LocalMatrix);
    }

    /// <summary>A throwing setter costs that value only; it is reported as a fault with the value's place.</summary>
    private void Assign(Component component, Assignment set)
    {
        try
        {
            set.Member.Set(component, set.Value.Make(map));
        }
        catch (Exception e)
        {
            var inner = e is TargetInvocationException { InnerException: { } i } ? i : e;
            world.Report($"{set.At.File}({set.At.Line})", $"setting {set.Member.Name} of {component}: {inner.Message}");
        }
    }
}
