using System.Numerics;
using FifthNight.Engine.Drawing;

namespace FifthNight.Engine.Content;

/// <summary>One object as read from content, includes and patches applied; built later on the main thread.</summary>
internal sealed class ObjectBlueprint
{
    public required string Name { get; set; }

    public required Spot At { get; init; }

    public bool Active { get; set; } = true;

    public string? Tag { get; set; }

    public Vector2? Position { get; set; }

    public Vector3? Scale { get; set; }

    public float? Angle { get; set; }

    public Vector2? Size { get; set; }

    public Vector2? Pivot { get; set; }

    public (Vector2 Min, Vector2 Max)? Anchors { get; set; }

    /// <summary>The picture of a sheet attribute; it gives the default position and size.</summary>
    public IPicture? Sheet { get; set; }

    public List<ComponentBlueprint> Components { get; } = [];

    public List<ObjectBlueprint> Children { get; } = [];

    public ObjectBlueprint? Parent { get; set; }

    public ObjectBlueprint? Child(string name) => Children.FirstOrDefault(c => c.Name == name);
}

/// <summary>One component with the values its members get, in the order they were written.</summary>
internal sealed class ComponentBlueprint(Type type, Spot at)
{
    public Type Type { get; } = type;

    public Spot At { get; } = at;

    public List<Assignment> Sets { get; } = [];
}

internal sealed record Assignment(MemberSlot Member, ValuePlan Value, Spot At);
