namespace FifthNight.Engine.Time;

/// <summary>A running timed sequence; stopping it runs its <c>finally</c> blocks.</summary>
public sealed class SequenceHandle
{
    private readonly Scheduler scheduler;

    internal SequenceHandle(Scheduler scheduler) => this.scheduler = scheduler;

    internal Stack<IEnumerator<Wait>> Frames { get; } = new();

    internal Wait? Current { get; set; }

    internal Scene.Component? Owner { get; init; }

    public bool IsRunning { get; internal set; } = true;

    public void Stop() => scheduler.End(this);
}
