using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Content;

/// <summary>A read and checked scene or template; it can be built any number of times.</summary>
internal sealed class PreparedContent(IReadOnlyList<ObjectBlueprint> roots) : IPreparedScene
{
    public IReadOnlyList<ObjectBlueprint> Roots => roots;

    public IReadOnlyList<SceneObject> Build(World world) => Build(world, null);

    public List<SceneObject> Build(World world, SceneObject? parent) => new BlueprintBuilder(world).Build(roots, parent);
}
