/*
 * Resolves a binding string by reflection on each call and invokes the method without arguments. A
 * missing object, component or method throws InvalidOperationException to the caller.
 */
using System.Reflection;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Ui;

/// <summary>Calls a method named in scene content: "Type.Method" on the same object or its ancestors, or "@path:Type.Method".</summary>
internal static class Bindings
{
    public static void Call(Component from, string binding)
    {
        var target = from.Object;
        var call = binding;
        if (binding.StartsWith('@'))
        {
            var colon = binding.IndexOf(':');
            var path = binding[1..colon];
            target = from.World.Find(path) ?? throw new InvalidOperationException($"no object {path}");
            call = binding[(colon + 1)..];
        }
        var dot = call.LastIndexOf('.');
        var typeName = call[..dot];
        var method = call[(dot + 1)..];
        for (var o = target; o is not null; o = o.Parent)
        {
            // Matches the exact class name, not a base type. The nearest object that has it
            // decides: if the method is missing there, the search throws instead of going further
            // up.
            var c = o.Components.FirstOrDefault(c => c.GetType().Name == typeName);
            if (c is null)
                continue;
            var m = c.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes)
                ?? throw new InvalidOperationException($"{typeName} has no public {method}()");
            m.Invoke(c, null);
            return;
        }
        throw new InvalidOperationException($"no {typeName} on {target.Path} or above");
    }
}
