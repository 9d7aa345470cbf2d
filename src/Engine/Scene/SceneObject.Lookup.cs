namespace FifthNight.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>A descendant by path of child names; hidden objects are found too.</summary>
    public SceneObject? Find(string path) => Lookup.Child(this, path);

    public SceneObject FindOrFail(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Path} has no {path}");

    public T? Find<T>(string path) where T : class => Find(path)?.Get<T>();
}
