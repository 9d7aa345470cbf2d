using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Ui;

/// <summary>
/// A clickable control. Listeners run in the order they were added, over a snapshot taken when the click
/// begins, so a listener that hides or disables the button doesn't stop the others. A binding written in
/// the scene (<see cref="OnClick"/>) runs first; it is content, and copies keep it. A listener runs in the
/// name of the component whose handler added it, so that a path it misses names the script that wired it.
/// </summary>
public sealed class Button : Component, IPointerTarget
{
    private List<(Action Listener, Component? WiredBy)> listeners = [];
    private bool interactable = true;

    /// <summary>Greyed and unresponsive when false.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            Touch();
        }
    }

    /// <summary>"Type.Method", optionally "@path:Type.Method", resolved when clicked.</summary>
    public string? OnClick { get; set; }

    public int ListenerCount => listeners.Count;

    public bool Responds => IsActiveAndEnabled && interactable;

    public bool Selectable => Responds;

    public void AddListener(Action listener) => listeners.Add((listener, AttachedWorld?.Running));

    public void RemoveListener(Action listener)
    {
        var i = listeners.FindIndex(l => l.Listener == listener);
        if (i >= 0)
            listeners.RemoveAt(i);
    }

    /// <summary>Removes the listeners added at run time; the scene's binding stays.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    public void Clicked()
    {
        if (!Responds)
            return;
        if (OnClick is { Length: > 0 } binding)
            World.Life.Guard(this, "click binding " + binding, () => Bindings.Call(this, binding));
        foreach (var (listener, wiredBy) in listeners.ToArray())
            World.Life.Guard(this, "click", listener, wiredBy ?? this);
    }

    protected internal override void OnCopied(Component source) => listeners = [];
}
