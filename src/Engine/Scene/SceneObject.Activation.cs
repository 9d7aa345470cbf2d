namespace FifthNight.Engine.Scene;

public sealed partial class SceneObject
{
    private bool activeSelf = true;
    private bool activeInHierarchy;

    /// <summary>The object's own flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself, with every ancestor active, and in the live tree.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>
    /// Sets the own flag. Enable handlers of everything that becomes active run inside this call;
    /// disable handlers of everything that stops being active, likewise.
    /// </summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value)
            return;
        activeSelf = value;
        World.Touch();
        RefreshActive();
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    internal void SetActiveRaw(bool value) => activeSelf = value;

    /// <summary>Recomputes the hierarchy flag below a change and runs the life-cycle handlers.</summary>
    internal void RefreshActive()
    {
        var should = activeSelf && !IsGone && (Parent?.activeInHierarchy ?? World.Tree.IsLiveRoot(this));
        if (should == activeInHierarchy)
            return;
        if (should)
            World.Life.ActivateTree(this);
        else
            World.Life.DeactivateTree(this);
    }

    internal void SetHierarchyFlag(bool value) => activeInHierarchy = value;
}
