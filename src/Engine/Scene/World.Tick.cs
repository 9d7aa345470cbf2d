namespace FifthNight.Engine.Scene;

public sealed partial class World
{
    private readonly List<ITickStage> earlyStages = [];
    private readonly List<ITickStage> lateStages = [];
    private bool? focus;

    /// <summary>Runs before starts and updates each tick (pointer and keyboard handling).</summary>
    public void AddEarlyStage(ITickStage stage) => earlyStages.Add(stage);

    /// <summary>Runs after sequences each tick (layout, audio).</summary>
    public void AddLateStage(ITickStage stage) => lateStages.Add(stage);

    /// <summary>
    /// One 60 Hz tick: time moves, input is handled, waiting components start, every component updates,
    /// delayed calls and sequences whose time has come run, and destruction and scene loads take effect.
    /// </summary>
    public void Tick()
    {
        Clock.Advance();
        foreach (var s in earlyStages)
            s.Run(this);
        Life.RunStarts();
        Scenes.Started();
        Life.RunUpdates(Tree.Roots);
        Scheduler.RunCalls();
        Scheduler.RunSequences();
        foreach (var s in lateStages)
            s.Run(this);
        EndFrame();
    }

    private void EndFrame()
    {
        ApplyDestruction();
        Scenes.ApplyPending();
        ApplyDestruction();
    }

    /// <summary>The window gained or lost focus; repeated reports of the same state are dropped.</summary>
    public void SetFocus(bool focused)
    {
        if (focus == focused)
            return;
        focus = focused;
        Life.Focus(Tree.Roots, focused);
    }
}

/// <summary>A piece of engine work that runs at a fixed point of every tick.</summary>
public interface ITickStage
{
    void Run(World world);
}
