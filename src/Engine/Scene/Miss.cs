namespace FifthNight.Engine.Scene;

/// <summary>
/// A lookup by path that found nothing: the scene it happened in, the object it was asked below ("" for a
/// global lookup), the path asked for, and the script whose handler asked. A path ending in ":Type" found its
/// object, but without the component asked for.
/// </summary>
public sealed record Miss(string Scene, string Root, string Path, string Asker)
{
    public const string Component = ":";

    /// <summary>Where the object was looked for, from the top of the tree.</summary>
    public string FullPath => Root.Length == 0 ? Path : Root + "/" + Path;

    /// <summary>Who asked for what, and below which object.</summary>
    public string What => $"script {Asker}: no {Path} below {(Root.Length == 0 ? "the scene" : Root)}";

    public override string ToString() => $"scene {Scene}, {What}";
}
