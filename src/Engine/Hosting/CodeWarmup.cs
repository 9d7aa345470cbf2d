using System.Reflection;
using System.Runtime.CompilerServices;
using FifthNight.Engine.Threading;

namespace FifthNight.Engine.Hosting;

/// <summary>
/// Compiles every method of the given assemblies on a worker. A scene's start handlers are each run once,
/// so without this each pays for compiling itself and all it calls in the frame it starts; a whole game
/// assembly takes a core about 0.2 s, and with precompiled code far less.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    public static Task Start(IEnumerable<Assembly> assemblies)
    {
        var list = assemblies.Distinct().ToList();
        return Background.Run(() => list.ForEach(Run));
    }

    private static void Run(Assembly assembly)
    {
        foreach (var type in Types(assembly))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    Prepare(method.MethodHandle);
            }
            foreach (var constructor in type.GetConstructors(Declared))
                Prepare(constructor.MethodHandle);
        }
    }

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }

    // A method that can't be compiled ahead is simply compiled when first called.
    private static void Prepare(RuntimeMethodHandle method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method);
        }
        catch (Exception e) when (e is ArgumentException or TypeLoadException or BadImageFormatException or InvalidOperationException)
        {
        }
    }
}
