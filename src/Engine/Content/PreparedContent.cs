using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Content;

/// <summary>A read and checked scene or template; it can be built any number of times.</summary>
internal sealed class PreparedContent(IReadOnlyList<ObjectSpec> roots) : IPreparedScene
{
    public IReadOnlyList<ObjectSpec> Roots => roots;

    public IReadOnlyList<SceneObject> Build(World world) => Build(world, null);

    public List<SceneObject> Build(World world, SceneObject? parent) => new SpecBuilder(world).Build(roots, parent);
}
