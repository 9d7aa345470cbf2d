namespace FifthNight.Engine.Scene;

/// <summary>
/// Lookups by path that found nothing. In the player's game a miss is a log line and the game goes on; where
/// the game is tested it is a fault, unless the expected misses list it, when it is a warning.
/// </summary>
public sealed partial class World
{
    private readonly List<Miss> misses = [];

    /// <summary>Off in the player's game; on in tests and the headless tool.</summary>
    public bool MissesAreFaults { get; set; }

    public ExpectedMisses ExpectedMisses { get; set; } = ExpectedMisses.None;

    /// <summary>Every miss so far, expected or not, while misses are faults.</summary>
    public IReadOnlyList<Miss> Misses => misses;

    /// <summary>The component whose handler, sequence or click listener is running now; it is who asks.</summary>
    public Component? Running { get; internal set; }

    /// <summary>Reports that a path asked below a root (a global lookup when null) found nothing.</summary>
    public void Miss(SceneObject? root, string path)
    {
        var miss = new Miss(Scenes.ActiveName, root?.Path ?? "", path, Running?.GetType().Name ?? "(no script)");
        if (!MissesAreFaults)
        {
            Log.Info($"{(root is null ? "(scene)" : root.Path)}: no {path}");
            return;
        }
        misses.Add(miss);
        if (ExpectedMisses.Find(miss) is { } expected)
            Log.Warn($"expected miss, waits for {expected.WaitsFor}: {miss}");
        else
            Record(new Fault("miss in scene " + miss.Scene, miss.What), null);
    }

    /// <summary>Runs an action as a component's, so that what it looks up is asked in that component's name.</summary>
    internal void RunAs(Component? asker, Action action)
    {
        var outer = Running;
        Running = asker;
        try
        {
            action();
        }
        finally
        {
            Running = outer;
        }
    }
}
