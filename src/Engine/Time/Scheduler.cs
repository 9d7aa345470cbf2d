/*
 * Steps iterator sequences and calls methods by name once their scaled time has come. Start runs a
 * sequence up to its first wait and RunSequences resumes it when that wait is over; Invoke only
 * queues a call, which RunCalls makes on a later tick. Both lists are unlocked and callbacks may
 * change them, so the loops that run callbacks work on copies. The clock must advance between
 * runs, since no wait or call comes due in the tick it began.
 */
using System.Reflection;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Time;

/// <summary>Timed sequences and delayed calls, both in scaled time.</summary>
public sealed class Scheduler
{
    private readonly World world;
    private readonly List<SequenceHandle> running = [];
    private readonly List<DelayedCall> calls = [];
    private long callSerial;

    internal Scheduler(World world) => this.world = world;

    public int RunningCount => running.Count;

    internal SequenceHandle Start(Component owner, IEnumerable<Wait> sequence)
    {
        var handle = new SequenceHandle(this) { Owner = owner };
        if (!owner.Object.ActiveInHierarchy)
        {
            handle.IsRunning = false;
            world.Fault($"sequence started on inactive {owner}", null);
            return handle;
        }
        handle.Frames.Push(sequence.GetEnumerator());
        // Listed before its first step, so that the step can end it; the handle may already have
        // stopped when Start returns.
        running.Add(handle);
        Step(handle);
        return handle;
    }

    /// <summary>Advances every sequence whose wait is over, in the order they were started.</summary>
    internal void RunSequences()
    {
        if (world.Clock.Frozen)
            return;
        // A sequence started during this loop has already had its first step and isn't in the
        // copy; one stopped during it is skipped by IsRunning.
        foreach (var h in running.ToArray())
        {
            if (h.IsRunning && h.Current is { } w && w.IsOver(world.Clock))
                Step(h);
        }
    }

    private void Step(SequenceHandle h)
    {
        while (h.IsRunning && h.Frames.Count > 0)
        {
            bool more;
            var outer = world.Running;
            // Restored in the finally because a step can start another sequence, which nests a
            // Step inside this one.
            world.Running = h.Owner;
            try
            {
                more = h.Frames.Peek().MoveNext();
            }
            catch (Exception e)
            {
                world.Fault($"sequence of {h.Owner}", e);
                End(h);
                return;
            }
            finally
            {
                world.Running = outer;
            }
            // The step stopped its own sequence: End has emptied the stack, so Peek would throw.
            if (!h.IsRunning)
                return;
            if (!more)
            {
                // A finished nested sequence hands back to its parent within the same tick.
                h.Frames.Pop().Dispose();
                continue;
            }
            var wait = h.Frames.Peek().Current;
            if (wait is NestedWait nested)
            {
                h.Frames.Push(nested.Sequence.GetEnumerator());
                continue;
            }
            h.Current = wait ?? Wait.NextTick();
            h.Current.Begin(world.Clock);
            return;
        }
        if (h.IsRunning)
            End(h);
    }

    internal void End(SequenceHandle h)
    {
        if (!h.IsRunning)
            return;
        // Cleared first, so a finally block that stops the same handle returns at once.
        h.IsRunning = false;
        running.Remove(h);
        while (h.Frames.Count > 0)
        {
            try
            {
                h.Frames.Pop().Dispose();
            }
            catch (Exception e)
            {
                world.Fault($"ending a sequence of {h.Owner}", e);
            }
        }
    }

    internal void EndSequencesOf(SceneObject o)
    {
        foreach (var h in running.Where(h => h.Owner?.Object == o).ToArray())
            End(h);
    }

    internal void StopAll(Component c)
    {
        foreach (var h in running.Where(h => h.Owner == c).ToArray())
            End(h);
    }

    internal void Invoke(Component c, string method, float delay)
    {
        // Only parameterless methods match, and reflection doesn't return private ones declared in
        // a base class.
        var info = c.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (info is null)
        {
            world.Fault($"{c} has no operation {method} to call later", null);
            return;
        }
        // At time scale 1 throughout, a 0.05 s delay asked at tick 10 is due at 0.2167 s and fires
        // on tick 13.
        calls.Add(new DelayedCall(c, info, world.Clock.TimeExact + delay, world.Clock.Tick, callSerial++));
    }

    /// <summary>Fires due calls, earliest first and in request order, even on inactive objects.</summary>
    internal void RunCalls()
    {
        if (world.Clock.Frozen)
            return;
        var due = calls
            .Where(d => world.Clock.Tick > d.RequestTick && world.Clock.TimeExact + Wait.Tolerance >= d.Due)
            .OrderBy(d => d.Due).ThenBy(d => d.Serial).ToList();
        foreach (var d in due)
        {
            // Remove returns false when an earlier call in this batch cancelled this one; the
            // serial keeps otherwise equal records apart.
            if (!calls.Remove(d) || d.Owner.Object.IsGone)
                continue;
            world.Life.Guard(d.Owner, d.Method.Name, () => d.Method.Invoke(d.Owner, null));
        }
    }

    internal void CancelInvoke(Component c, string? method) =>
        calls.RemoveAll(d => d.Owner == c && (method is null || d.Method.Name == method));

    internal bool IsInvoking(Component c, string method) =>
        calls.Any(d => d.Owner == c && d.Method.Name == method);

    /// <summary>Drops everything owned by a destroyed object.</summary>
    internal void Forget(SceneObject o)
    {
        // Sequences end first, so calls requested by their finally blocks are dropped too.
        EndSequencesOf(o);
        calls.RemoveAll(d => d.Owner.Object == o);
    }

    private sealed record DelayedCall(Component Owner, MethodInfo Method, double Due, long RequestTick, long Serial);
}
