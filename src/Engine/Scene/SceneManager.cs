using FifthNight.Engine.Threading;

namespace FifthNight.Engine.Scene;

/// <summary>
/// Loads scenes by name, without regard to letter case. A load replaces the live scene at the end of the
/// frame: every object but those kept across scenes is destroyed, with its sequences and delayed calls.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly List<SceneLoad> background = [];
    private ISceneSource? source;
    private string? pending;

    internal SceneManager(World world) => this.world = world;

    /// <summary>The registered name of the live scene.</summary>
    public string ActiveName { get; private set; } = "";

    public event Action<string>? Loaded;

    /// <summary>
    /// Raised on the main thread at the end of the frame in which a background read finished, before its
    /// pictures are measured and before it replaces the live scene: what it will show can be made ready
    /// while the old scene stands.
    /// </summary>
    public event Action<IPreparedScene>? Read;

    /// <summary>Raised likewise once that scene's pictures are measured, still before it replaces the live one.</summary>
    public event Action<IPreparedScene>? Measured;

    /// <summary>
    /// A scene replaced the live one and its start handlers, which run at the beginning of the next tick,
    /// have not run yet. What it would show until then (every wall of a room at once, panels not yet
    /// closed) was never meant to be seen, so that frame is not drawn and the screen keeps the last one.
    /// </summary>
    public bool AwaitingStart { get; private set; }

    internal void Started() => AwaitingStart = false;

    /// <summary>
    /// When set, a background load whose activation is allowed is waited for at the end of the frame
    /// instead of a later one: headless runs then go the same way however fast the machine reads.
    /// </summary>
    public bool WaitForAllowedLoads { get; set; }

    public void Use(ISceneSource scenes) => source = scenes;

    public string? Resolve(string name) =>
        source?.SceneNames.FirstOrDefault(n => string.Equals(n, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Loads at the end of this frame; code after the call still runs.</summary>
    public void Load(string name)
    {
        if (Resolve(name) is not { } known)
        {
            world.Report("scene load", $"no scene named {name}");
            return;
        }
        pending = known;
    }

    public SceneLoad LoadInBackground(string name)
    {
        var known = Resolve(name) ?? throw new ArgumentException($"no scene named {name}");
        var src = source!;
        var load = new SceneLoad(known, Background.Run(() => src.Prepare(known)));
        background.Add(load);
        return load;
    }

    /// <summary>Loads at once, outside a tick; for start-up and tests.</summary>
    public void LoadNow(string name)
    {
        Load(name);
        ApplyPending();
    }

    internal void ApplyPending()
    {
        foreach (var load in background.ToArray())
        {
            Announce(load);
            if (!load.AllowActivation)
                continue;
            if (!load.Preparing.IsCompleted)
            {
                if (!WaitForAllowedLoads)
                    continue;
                ((IAsyncResult)load.Preparing).AsyncWaitHandle.WaitOne();
                Announce(load);
            }
            background.Remove(load);
            if (load.Preparing.IsFaulted)
            {
                world.Report("scene load", load.Preparing.Exception!.GetBaseException().Message);
                continue;
            }
            Replace(load.Name, load.Preparing.Result);
            load.IsDone = true;
        }
        if (pending is { } name)
        {
            pending = null;
            var scene = source!.Prepare(name);
            scene.Warm();
            Replace(name, scene);
        }
    }

    private void Announce(SceneLoad load)
    {
        if (!load.ReadAnnounced && load.Reading.IsCompletedSuccessfully)
        {
            load.ReadAnnounced = true;
            Read?.Invoke(load.Reading.Result);
        }
        if (!load.MeasuredAnnounced && load.Preparing.IsCompletedSuccessfully)
        {
            load.MeasuredAnnounced = true;
            Measured?.Invoke(load.Preparing.Result);
        }
    }

    private void Replace(string name, IPreparedScene scene)
    {
        foreach (var root in world.Tree.SceneRoots.ToList())
            world.Destroy(root);
        world.FlushDestruction();
        ActiveName = name;
        var roots = scene.Build(world);
        foreach (var r in roots)
            r.RefreshActive();
        world.Touch();
        AwaitingStart = true;
        Loaded?.Invoke(name);
    }
}
