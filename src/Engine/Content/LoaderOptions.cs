using System.Reflection;

namespace FifthNight.Engine.Content;

/// <summary>What the loader needs from the game: where component types live, pictures, and extra value types.</summary>
public sealed class LoaderOptions
{
    /// <summary>Assemblies searched for component classes by simple name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [typeof(LoaderOptions).Assembly];

    public IPictureSource? Pictures { get; init; }

    /// <summary>Converters for value types the engine doesn't know (sound clips...); they win over the built-in ones.</summary>
    public Dictionary<Type, Func<string, ValueContext, object?>> Converters { get; init; } = [];

    /// <summary>The component a sheet attribute adds; its first settable picture member gets the picture.</summary>
    public string SheetComponent { get; init; } = "Image";
}
