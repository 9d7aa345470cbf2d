/*
 * Moves components through their handlers, using the flags IsCreated, IsEnableCalled and IsStarted
 * to keep repeated or nested calls from running a handler twice. ActivateTree and EnabledChanged
 * lead to Activate, which creates and enables at once but only queues the start in waitingToStart.
 * RunStarts empties that queue, and RunUpdates skips components not yet started, so starts must
 * run first for a component to update in the same tick. Handlers go through Guard, and loops walk
 * copies because handlers may change the tree.
 */
using System.Buffers;

namespace FifthNight.Engine.Scene;

/// <summary>Runs the creation, enable, start, update, disable and destroy handlers in their order.</summary>
public sealed class LifeCycle
{
    private readonly World world;
    private readonly List<Component> waitingToStart = [];

    internal LifeCycle(World world) => this.world = world;

    internal void ActivateTree(SceneObject root)
    {
        foreach (var o in root.SelfAndDescendants())
        {
            // The root is exempt from the parent check, so the caller must know that its parent is
            // active.
            if (!o.ActiveSelf || o.IsGone || o.Parent is { ActiveInHierarchy: false } && o != root)
                continue;
            if (o.ActiveInHierarchy)
                continue;
            o.SetHierarchyFlag(true);
            foreach (var c in o.Components.ToArray())
            {
                // A handler of an earlier component may have deactivated the object; the remaining
                // components then wait for its next activation.
                if (!o.ActiveInHierarchy)
                    break;
                Activate(c);
            }
        }
    }

    internal void DeactivateTree(SceneObject root)
    {
        // The list is fixed before any flag changes, since the flags select it. All flags are
        // cleared before the first disable handler, so handlers see the whole subtree inactive.
        var objects = root.SelfAndDescendants().Where(o => o.ActiveInHierarchy).ToList();
        foreach (var o in objects)
            o.SetHierarchyFlag(false);
        foreach (var o in objects)
        {
            world.Scheduler.EndSequencesOf(o);
            foreach (var c in o.Components.ToArray())
                Disable(c);
        }
    }

    /// <summary>Creates, enables and queues the start of one component on an active object.</summary>
    internal void Activate(Component c)
    {
        // Creation does not depend on Enabled: a disabled component on an active object is created
        // too. The flag is set before the call, so a handler that re-enters or throws does not
        // cause a second creation.
        if (!c.IsCreated)
        {
            c.IsCreated = true;
            Guard(c, "creation", c.OnCreate);
        }
        // Checked after creation because OnCreate may have disabled the component, deactivated the
        // object, or already caused the enable through a nested call.
        if (c.Enabled && c.Object.ActiveInHierarchy && !c.IsEnableCalled)
        {
            c.IsEnableCalled = true;
            Guard(c, "enable", c.OnEnable);
        }
        // Queued even while disabled; RunStarts passes over it until it is active and enabled.
        if (!c.IsStarted && !waitingToStart.Contains(c))
            waitingToStart.Add(c);
    }

    /// <summary>
    /// Does nothing unless an enable came before, which keeps the two handlers paired.
    /// </summary>
    private void Disable(Component c)
    {
        if (!c.IsEnableCalled)
            return;
        c.IsEnableCalled = false;
        Guard(c, "disable", c.OnDisable);
    }

    internal void Removed(Component c)
    {
        Disable(c);
        world.Scheduler.StopAll(c);
        world.Scheduler.CancelInvoke(c, null);
        waitingToStart.Remove(c);
        if (c.IsCreated)
            Guard(c, "destroy", c.OnDestroy);
    }

    internal void EnabledChanged(Component c)
    {
        // Nothing is lost on an inactive object: ActivateTree reads Enabled when the object
        // becomes active.
        if (!c.Object.ActiveInHierarchy)
            return;
        if (c.Enabled)
            Activate(c);
        else
            Disable(c);
    }

    internal void RunStarts()
    {
        if (waitingToStart.Count == 0)
            return;
        // Sorted by StartOrder, then by place in the queue: A, B, C with orders 0, -1, 0 start as
        // B, A, C. Components queued by these start handlers wait for the next call.
        var ready = waitingToStart
            .Where(c => c.IsActiveAndEnabled && !c.Object.IsGone)
            .Select((c, i) => (c, i))
            .OrderBy(p => p.c.StartOrder)
            .ThenBy(p => p.i)
            .Select(p => p.c)
            .ToList();
        foreach (var c in ready)
        {
            // Leaves the queue even if an earlier start handler has just disabled it; Activate
            // queues it again when it is re-enabled.
            waitingToStart.Remove(c);
            if (c.IsStarted || !c.IsActiveAndEnabled)
                continue;
            c.IsStarted = true;
            Guard(c, "start", c.OnStart);
        }
        waitingToStart.RemoveAll(c => c.Object.IsGone);
    }

    internal void RunUpdates(IEnumerable<SceneObject> roots)
    {
        foreach (var root in roots.ToArray())
            Update(root);
    }

    // Components and children are taken as they stand before the first handler runs, so handlers may add,
    // remove or move them; the copies come from a pool because this runs for every active object every tick.
    private void Update(SceneObject o)
    {
        if (!o.ActiveInHierarchy)
            return;
        var components = Snapshot(o.Components, out var componentCount);
        for (var i = 0; i < componentCount; i++)
        {
            var c = components[i];
            if (c.IsStarted && c.IsActiveAndEnabled)
                Guard(c, "update", c.OnUpdate);
        }
        // Cleared on return so that the shared pool does not keep destroyed components alive.
        ArrayPool<Component>.Shared.Return(components, clearArray: true);
        // Taken after this object's own updates, so a child added by one of them is already
        // visited in this pass.
        var children = Snapshot(o.Children, out var childCount);
        for (var i = 0; i < childCount; i++)
            Update(children[i]);
        ArrayPool<SceneObject>.Shared.Return(children, clearArray: true);
    }

    /// <summary>
    /// The rented array may be longer than the list, so callers must stop at count.
    /// </summary>
    private static T[] Snapshot<T>(IReadOnlyList<T> list, out int count)
    {
        count = list.Count;
        var copy = ArrayPool<T>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            copy[i] = list[i];
        return copy;
    }

    internal void Focus(IEnumerable<SceneObject> roots, bool focused)
    {
        foreach (var root in roots.ToArray())
        {
            foreach (var o in root.SelfAndDescendants())
            {
                if (!o.ActiveInHierarchy)
                    continue;
                foreach (var c in o.Components.ToArray())
                {
                    if (c.IsActiveAndEnabled)
                        Guard(c, "focus", () => c.OnFocusChanged(focused));
                }
            }
        }
    }

    internal void Destroyed(SceneObject root)
    {
        // Deactivating first makes the disable handlers of the whole subtree run before any
        // destroy handler.
        if (root.ActiveInHierarchy)
            DeactivateTree(root);
        foreach (var o in root.SelfAndDescendants())
        {
            world.Scheduler.Forget(o);
            foreach (var c in o.Components.ToArray())
            {
                if (c.IsCreated)
                    Guard(c, "destroy", c.OnDestroy);
            }
            // Set after the object's own destroy handlers, which therefore still see it as not
            // gone.
            o.IsGone = true;
        }
        waitingToStart.RemoveAll(c => c.Object.IsGone);
    }

    /// <summary>An exception ends the handler alone; it is logged with the object's path.</summary>
    internal void Guard(Component c, string what, Action action) => Guard(c, what, action, c);

    /// <summary>As <see cref="Guard(Component, string, Action)"/>, its lookups asked in another component's name.</summary>
    internal void Guard(Component c, string what, Action action, Component? asker)
    {
        // Catching here lets the calling loop go on to the next component after a failure.
        try
        {
            world.RunAs(asker, action);
        }
        catch (Exception e)
        {
            world.Fault($"{what} of {c.GetType().Name} on {c.Object.Path}", e);
        }
    }
}
