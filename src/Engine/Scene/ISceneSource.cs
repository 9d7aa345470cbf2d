namespace FifthNight.Engine.Scene;

/// <summary>Where scenes come from: a list of names, and for each a description that builds its objects.</summary>
public interface ISceneSource
{
    IReadOnlyList<string> SceneNames { get; }

    /// <summary>
    /// Reads and checks a scene; may run on a worker thread. Throws with file and line on bad content.
    /// Its pictures are not measured yet: see <see cref="IPreparedScene.Warm"/>.
    /// </summary>
    IPreparedScene Prepare(string name);
}

public interface IPreparedScene
{
    /// <summary>
    /// Measures every picture the scene uses, in parallel, so that building it finds every bound ready;
    /// may run on a worker thread.
    /// </summary>
    void Warm();

    /// <summary>Creates the scene's root objects in the world, inactive until the loader activates them.</summary>
    IReadOnlyList<SceneObject> Build(World world);
}
