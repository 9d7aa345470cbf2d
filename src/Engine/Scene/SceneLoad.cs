namespace FifthNight.Engine.Scene;

/// <summary>A scene being read in the background; it replaces the live scene once activation is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, Task<IPreparedScene> reading)
    {
        Name = name;
        Reading = reading;
        Preparing = reading.ContinueWith(read =>
        {
            read.Result.Warm();
            return read.Result;
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public string Name { get; }

    /// <summary>The scene read and checked; its pictures are measured after it, in <see cref="Preparing"/>.</summary>
    internal Task<IPreparedScene> Reading { get; }

    internal Task<IPreparedScene> Preparing { get; }

    /// <summary>Until this is set the new scene waits, fully read, at 0.9 progress.</summary>
    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    internal bool ReadAnnounced { get; set; }

    internal bool MeasuredAnnounced { get; set; }

    public float Progress => IsDone ? 1f : Preparing.IsCompleted ? 0.9f : 0.45f;
}
