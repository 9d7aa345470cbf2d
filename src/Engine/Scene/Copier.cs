/*
 * Copies in three passes that share two maps from originals to their copies. CopyObject builds the
 * new tree top down and fills the maps, Remap rewrites the fields of the copied components through
 * them, and OnCopied then runs on each copy. The order matters: a field may point to an object
 * built later in the walk, so no reference can be mapped until the whole tree exists.
 */
using System.Collections;
using System.Reflection;

namespace FifthNight.Engine.Scene;

/// <summary>
/// Copies a subtree in its current state: names, flags, placement, components and their fields, with
/// references into the copied tree pointed at the copy. Listeners and other delegates are not copied.
/// </summary>
internal static class Copier
{
    /// <summary>
    /// DeclaredOnly because Remap climbs the base types itself; private fields of a base class are
    /// returned only when asked of that class.
    /// </summary>
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static SceneObject Copy(World world, SceneObject source, SceneObject? parent)
    {
        var objects = new Dictionary<SceneObject, SceneObject>();
        var comps = new Dictionary<Component, Component>();
        var root = CopyObject(world, source, parent, source.Name + "(Clone)", objects, comps);
        foreach (var (from, to) in comps)
            Remap(from, to, objects, comps);
        // A separate loop, so that a handler reaching into another copied component finds its
        // references already remapped.
        foreach (var (from, to) in comps)
            to.OnCopied(from);
        return root;
    }

    private static SceneObject CopyObject(World world, SceneObject src, SceneObject? parent, string name,
        Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> comps)
    {
        var o = world.Build(name, parent, src.ActiveSelf);
        o.CopyPlacementFrom(src);
        o.Tag = src.Tag;
        objects[src] = o;
        foreach (var c in src.Components)
        {
            var copy = c.CloneRaw();
            o.AddComponentRaw(copy);
            comps[c] = copy;
        }
        foreach (var child in src.Children)
        {
            // Destroyed children still in the list are left out, so they get no map entry and
            // references to them stay as they were.
            if (!child.IsGone)
                CopyObject(world, child, o, child.Name, objects, comps);
        }
        return o;
    }

    private static void Remap(Component from, Component to, Dictionary<SceneObject, SceneObject> objects,
        Dictionary<Component, Component> comps)
    {
        for (var t = from.GetType(); t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(Fields))
            {
                // A readonly field keeps the value taken by the raw clone, except arrays and
                // lists, which would otherwise be shared with the source.
                if (f.IsInitOnly && !IsCollection(f.FieldType))
                    continue;
                var value = f.GetValue(from);
                f.SetValue(to, MapValue(value, f.FieldType, objects, comps));
            }
        }
    }

    /// <summary>
    /// References leading outside the copied tree have no map entry and keep their target. The
    /// Array arm must precede IList, which arrays also implement. A list is copied only if the
    /// field's declared type is generic; other objects, dictionaries included, stay shared.
    /// </summary>
    private static object? MapValue(object? value, Type type, Dictionary<SceneObject, SceneObject> objects,
        Dictionary<Component, Component> comps) => value switch
        {
            null => null,
            Delegate => null,
            SceneObject o => objects.GetValueOrDefault(o, o),
            Component c => comps.GetValueOrDefault(c, c),
            string => value,
            Array a => CopyArray(a, objects, comps),
            IList l when type.IsGenericType && l.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
                CopyList(l, objects, comps),
            _ => value,
        };

    private static Array CopyArray(Array a, Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> comps)
    {
        var copy = Array.CreateInstance(a.GetType().GetElementType()!, a.Length);
        for (var i = 0; i < a.Length; i++)
            copy.SetValue(MapValue(a.GetValue(i), a.GetType().GetElementType()!, objects, comps), i);
        return copy;
    }

    /// <summary>
    /// Passes the element type down as the declared type, so the inner lists of a
    /// List&lt;List&lt;T&gt;&gt; are copied too.
    /// </summary>
    private static IList CopyList(IList l, Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> comps)
    {
        var copy = (IList)Activator.CreateInstance(l.GetType())!;
        var element = l.GetType().GetGenericArguments()[0];
        foreach (var item in l)
            copy.Add(MapValue(item, element, objects, comps));
        return copy;
    }

    private static bool IsCollection(Type t) => t.IsArray || t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);
}
