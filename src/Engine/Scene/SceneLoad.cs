namespace FifthNight.Engine.Scene;

/// <summary>A scene being read in the background; it replaces the live scene once activation is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, Task<IPreparedScene> preparing)
    {
        Name = name;
        Preparing = preparing;
    }

    public string Name { get; }

    internal Task<IPreparedScene> Preparing { get; }

    /// <summary>Until this is set the new scene waits, fully read, at 0.9 progress.</summary>
    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1f : Preparing.IsCompleted ? 0.9f : 0.45f;
}
