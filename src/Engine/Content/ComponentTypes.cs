/*
 * Builds a table from simple class name to component types by scanning the given assemblies once,
 * in the constructor. Find only reads that table, and answers a missing or shared name with a
 * problem at the caller's spot and null.
 */
using System.Reflection;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Content;

/// <summary>Component classes by simple name; a name used by two classes can't be written in content.</summary>
internal sealed class ComponentTypes
{
    private readonly Dictionary<string, List<Type>> byName = [];

    public ComponentTypes(IEnumerable<Assembly> assemblies)
    {
        // Without Distinct, an assembly given twice would make its component names ambiguous.
        foreach (var t in assemblies.Distinct().SelectMany(Loadable))
        {
            if (t.IsAbstract || t.IsGenericTypeDefinition || !t.IsSubclassOf(typeof(Component)))
                continue;
            // BlueprintBuilder creates components without arguments, so a class lacking a
            // parameterless constructor, public or not, stays unknown to content.
            if (t.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is null)
                continue;
            if (!byName.TryGetValue(t.Name, out var list))
                byName[t.Name] = list = [];
            list.Add(t);
        }
    }

    public Type? Find(string name, Spot at, Problems problems)
    {
        if (!byName.TryGetValue(name, out var list))
        {
            problems.Add(at, $"unknown component {name}");
            return null;
        }
        if (list.Count > 1)
        {
            problems.Add(at, $"component name {name} is ambiguous: {string.Join(", ", list.Select(t => t.FullName))}");
            return null;
        }
        return list[0];
    }

    private static IEnumerable<Type> Loadable(Assembly a)
    {
        try
        {
            return a.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            // Types that failed to load are null entries here; OfType drops them and keeps the
            // rest.
            return e.Types.OfType<Type>();
        }
    }
}
