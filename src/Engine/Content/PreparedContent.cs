using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Content;

/// <summary>A read and checked scene or template; it can be built any number of times.</summary>
internal sealed class PreparedContent(IReadOnlyList<ObjectBlueprint> roots) : IPreparedScene
{
    public IReadOnlyList<ObjectBlueprint> Roots => roots;

    /// <summary>What the scene shows once built, with the factor each picture is drawn at (see <see cref="ShownPictures"/>).</summary>
    public List<(Drawing.Sheets.SheetGroup Group, float Factor)> Shown() => ShownPictures.Of(roots);

    public IReadOnlyList<SceneObject> Build(World world) => Build(world, null);

    public void Warm() => PictureWarmup.Run(roots);

    public PreparedContent Warmed()
    {
        Warm();
        return this;
    }

    public List<SceneObject> Build(World world, SceneObject? parent) => new BlueprintBuilder(world).Build(roots, parent);
}
