using System.Collections;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Content;

/// <summary>The objects and components made from blueprints, for turning references into live ones.</summary>
internal sealed class BuildMap
{
    public Dictionary<ObjectBlueprint, SceneObject> Objects { get; } = [];

    public Dictionary<ComponentBlueprint, Component> Components { get; } = [];
}

/// <summary>
/// A checked value waiting to be made. Collections are made anew for every build so that two
/// instances of one template never share a list.
/// </summary>
internal abstract class ValuePlan
{
    public abstract object? Make(BuildMap map);
}

internal sealed class FixedValue(object? value) : ValuePlan
{
    public object? Value => value;

    public override object? Make(BuildMap map) => value;
}

internal sealed class CollectionValue(Type collection, Type element, IReadOnlyList<ValuePlan> items) : ValuePlan
{
    public IReadOnlyList<ValuePlan> Items => items;

    public override object? Make(BuildMap map)
    {
        if (collection.IsArray)
        {
            var array = Array.CreateInstance(element, items.Count);
            for (var i = 0; i < items.Count; i++)
                array.SetValue(items[i].Make(map), i);
            return array;
        }
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        foreach (var item in items)
            list.Add(item.Make(map));
        return list;
    }
}

/// <summary>"@path" to an object, or to a component of the object when the member's type is a component.</summary>
internal sealed class ReferenceValue(string path, Type target, Spot at) : ValuePlan
{
    public string Path { get; } = path;

    public Type Target { get; } = target;

    public Spot At { get; } = at;

    public ObjectBlueprint? Object { get; set; }

    public ComponentBlueprint? Component { get; set; }

    public override object? Make(BuildMap map) =>
        Component is { } c ? map.Components[c] : Object is { } o ? map.Objects[o] : null;
}
