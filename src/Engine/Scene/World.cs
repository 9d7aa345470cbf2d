using System.Numerics;
using System.Reflection;
using FifthNight.Engine.Platform;
using FifthNight.Engine.Time;

namespace FifthNight.Engine.Scene;

/// <summary>
/// One running game: its tree, clock, random source, resources and log. Components are handed their
/// world; nothing is static, so many worlds can run side by side.
/// </summary>
public sealed partial class World
{
    private readonly List<(SceneObject Target, double Due)> doomed = [];
    private readonly List<SceneObject> destroyNow = [];
    private readonly Dictionary<Type, object> services = [];
    private readonly List<Fault> faults = [];
    private long serial;

    public World(int seed = 1, ILog? log = null)
    {
        Log = log ?? new ConsoleLog();
        Random = new Rng(seed);
        Tree = new SceneTree();
        Clock = new Clock();
        Life = new LifeCycle(this);
        Scheduler = new Scheduler(this);
        Scenes = new SceneManager(this);
    }

    public SceneTree Tree { get; }

    public Clock Clock { get; }

    public Scheduler Scheduler { get; }

    public LifeCycle Life { get; }

    public SceneManager Scenes { get; }

    public Rng Random { get; }

    public ILog Log { get; }

    public static readonly Vector2 DefaultCanvas = new(2560, 1440);

    public Vector2 CanvasSize { get; init; } = DefaultCanvas;

    /// <summary>Grows whenever anything that is drawn changes; a renderer compares it with the last frame.</summary>
    public long Version { get; private set; }

    public IReadOnlyList<Fault> Faults => faults;

    /// <summary>Raised for every fault; tests and the headless tool treat one as a failure.</summary>
    public event Action<Fault>? FaultRaised;

    internal long NextSerial() => serial++;

    internal void Touch() => Version++;

    /// <summary>A per-world single instance of a service.</summary>
    public T Service<T>() where T : class => (T)services[typeof(T)];

    public T? TryService<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public void SetService<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>A new active object, as the last child of its parent or as a root of the live scene.</summary>
    public SceneObject Create(string name, SceneObject? parent = null, bool active = true)
    {
        var o = Build(name, parent, active);
        Touch();
        o.RefreshActive();
        return o;
    }

    /// <summary>
    /// Makes an object without running any handler; the builder activates the finished subtree with
    /// <see cref="Activate"/>. Used by scene loading and copying, so that fields are set before creation.
    /// </summary>
    internal SceneObject Build(string name, SceneObject? parent, bool active)
    {
        var o = new SceneObject(this, name);
        o.SetActiveRaw(active);
        if (parent is null)
            Tree.AddRoot(o);
        else
            parent.AddChildRaw(o);
        return o;
    }

    internal static void Activate(SceneObject root) => root.RefreshActive();

    /// <summary>Copies an object in its current state; the copy is named after it with "(Clone)".</summary>
    public SceneObject Copy(SceneObject source, SceneObject? parent = null)
    {
        var copy = Copier.Copy(this, source, parent);
        Touch();
        copy.RefreshActive();
        return copy;
    }

    /// <summary>Global lookup by name or name path (see <see cref="Lookup"/>).</summary>
    public SceneObject? Find(string path) => Lookup.Global(Tree, path);

    public IEnumerable<SceneObject> FindAll(string name) => Lookup.Candidates(Tree, name);

    /// <summary>Every active object with the tag, in drawing order.</summary>
    public IReadOnlyList<SceneObject> FindAllWithTag(string tag) =>
        Tree.Active().Where(o => !o.IsGone && o.Tag == tag).ToList();

    /// <summary>Keeps a root object and its subtree across scene loads.</summary>
    public void Keep(SceneObject root)
    {
        if (root.Parent is not null)
            root.SetParent(null);
        Tree.Keep(root);
    }

    /// <summary>Marks for destruction; it takes effect at the end of the frame (or after a scaled delay).</summary>
    public void Destroy(SceneObject target, float delay = 0)
    {
        if (target.IsGone)
            return;
        if (delay > 0)
        {
            doomed.Add((target, Clock.TimeExact + delay));
            return;
        }
        foreach (var o in target.SelfAndDescendants())
            o.IsDestroyed = true;
        if (!destroyNow.Contains(target))
            destroyNow.Add(target);
    }

    internal void Fault(string where, Exception? e)
    {
        while (e is TargetInvocationException { InnerException: { } inner })
            e = inner;
        Record(new Fault(where, e is null ? "failed" : $"{e.GetType().Name}: {e.Message}"), e?.StackTrace);
    }

    private void Record(Fault fault, string? stackTrace)
    {
        faults.Add(fault);
        Log.Error(fault + (stackTrace is { } st ? "\n" + st : ""));
        FaultRaised?.Invoke(fault);
    }

    /// <summary>Records a fault found by engine code outside a handler (a bad reference, a missing picture).</summary>
    public void Report(string where, string message) => Fault(where, new InvalidOperationException(message));

    internal void FlushDestruction()
    {
        while (destroyNow.Count > 0)
        {
            var batch = destroyNow.ToList();
            destroyNow.Clear();
            foreach (var o in batch)
                Remove(o);
        }
    }

    private void ApplyDestruction()
    {
        if (!Clock.Frozen)
        {
            foreach (var d in doomed.Where(d => Clock.TimeExact + Wait.Tolerance >= d.Due).ToList())
            {
                doomed.Remove(d);
                Destroy(d.Target);
            }
        }
        FlushDestruction();
    }

    private void Remove(SceneObject o)
    {
        if (o.IsGone)
            return;
        Life.Destroyed(o);
        doomed.RemoveAll(d => d.Target.IsGone);
        if (o.Parent is { } p)
            p.RemoveChildRaw(o);
        else
        {
            Tree.RemoveRoot(o);
            Tree.Forget(o);
        }
        Touch();
    }
}
