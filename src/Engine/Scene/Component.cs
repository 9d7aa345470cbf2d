using FifthNight.Engine.Time;

namespace FifthNight.Engine.Scene;

/// <summary>
/// A behaviour attached to a scene object. Life cycle, in order:
/// <list type="number">
/// <item><see cref="OnCreate"/> once, the first time its object becomes active (at load for active objects);</item>
/// <item><see cref="OnEnable"/> inside every call that activates the object or enables the component;</item>
/// <item><see cref="OnStart"/> once, deferred to just before its first update, only while enabled and active;</item>
/// <item><see cref="OnUpdate"/> every tick while enabled and active;</item>
/// <item><see cref="OnDisable"/> on deactivation, on disabling, and before destruction;</item>
/// <item><see cref="OnDestroy"/> at the end of the frame in which its object was destroyed.</item>
/// </list>
/// Fields hold their scene values from the load on, and public operations work before the component starts.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private SceneObject? owner;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached");

    public World World => Object.World;

    /// <summary>Its world, or null before it is attached.</summary>
    internal World? AttachedWorld => owner?.World;

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsEnableCalled { get; set; }

    /// <summary>Lower starts first among the components waiting to start in one tick.</summary>
    public virtual int StartOrder => 0;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (owner is null)
                return;
            owner.World.Touch();
            owner.World.Life.EnabledChanged(this);
        }
    }

    /// <summary>Enabled, and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && owner is { ActiveInHierarchy: true };

    internal void Attach(SceneObject o) => owner = o;

    /// <summary>Tells the renderer that something drawn changed; safe before the component is attached.</summary>
    protected void Touch() => owner?.World.Touch();

    /// <summary>A field-for-field copy, detached, that has not been created, enabled or started.</summary>
    internal Component CloneRaw()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.IsCreated = false;
        copy.IsStarted = false;
        copy.IsEnableCalled = false;
        return copy;
    }

    internal void SetEnabledRaw(bool value) => enabled = value;

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>Called on a fresh copy after its fields were copied and its references remapped.</summary>
    protected internal virtual void OnCopied(Component source) { }

    public Clock Clock => World.Clock;

    /// <summary>Starts a timed sequence owned by this component; its first step runs at once.</summary>
    public SequenceHandle Run(IEnumerable<Wait> sequence) => World.Scheduler.Start(this, sequence);

    /// <summary>Calls a method of this component by name after a delay in scaled seconds.</summary>
    public void Invoke(string method, float delay) => World.Scheduler.Invoke(this, method, delay);

    public void CancelInvoke(string? method = null) => World.Scheduler.CancelInvoke(this, method);

    public bool IsInvoking(string method) => World.Scheduler.IsInvoking(this, method);

    public void StopAllSequences() => World.Scheduler.StopAll(this);

    public SceneObject? Find(string path) => World.Find(path);

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "(detached)"}";
}
