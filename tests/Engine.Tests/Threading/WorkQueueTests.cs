/*
 * Drives WorkQueue through its promises: how many threads it runs and of what kind, urgent work
 * first, one callback per burst, and threads that leave when idle yet lose no work. Each test
 * enqueues jobs that record what they saw, awaits WhenIdle, and only then reads the records. The
 * jobs run on other threads, so the records are concurrent collections or interlocked counters.
 */
using System.Collections.Concurrent;
using FifthNight.Engine.Threading;

namespace FifthNight.Engine.Tests.Threading;

public sealed class WorkQueueTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task Work_runs_on_as_many_lowered_threads_of_its_own_as_it_is_given()
    {
        const int Workers = 3;
        var queue = new WorkQueue(Workers, "test");
        var together = new CountdownEvent(Workers);
        var seen = new ConcurrentBag<(bool Pool, int? Nice, bool Together)>();
        var running = 0;
        var most = 0;
        for (var i = 0; i < 12; i++)
        {
            // Only the first three jobs signal, because the countdown starts at three and a
            // further Signal would throw. The single | matters too: Signal returns true only for
            // the last arrival, and the others must still go on to Wait.
            var first = i < Workers;
            queue.Enqueue(() =>
            {
                var now = Interlocked.Increment(ref running);
                InterlockedMax(ref most, now);
                // The first few wait for each other: they can only all arrive if they run at once.
                var met = !first || (together.Signal() | together.Wait(Patience));
                seen.Add((Thread.CurrentThread.IsThreadPoolThread, LowerPriority.NiceOfThisThread(), met));
                Interlocked.Decrement(ref running);
            }, isUrgent: false);
        }
        await queue.WhenIdle().WaitAsync(Patience);
        Assert.Equal(12, seen.Count);
        Assert.All(seen, s => Assert.True(s.Together));
        Assert.All(seen, s => Assert.False(s.Pool));
        if (OperatingSystem.IsLinux())
            Assert.All(seen, s => Assert.Equal(19, s.Nice));
        // The meeting forces at least three jobs to overlap, so equality here also proves that a
        // fourth never joined them.
        Assert.Equal(Workers, most);
    }

    [Fact]
    public async Task Urgent_work_goes_before_the_rest_and_a_burst_ends_once()
    {
        var bursts = 0;
        var queue = new WorkQueue(1, "test", () => Interlocked.Increment(ref bursts));
        using var hold = new ManualResetEventSlim();
        var order = new ConcurrentQueue<string>();
        // Occupies the only worker, so the next three jobs pile up and their order is the queue's
        // choice.
        queue.Enqueue(() => hold.Wait(Patience), isUrgent: false);
        queue.Enqueue(() => order.Enqueue("later 1"), isUrgent: false);
        queue.Enqueue(() => order.Enqueue("urgent"), isUrgent: true);
        queue.Enqueue(() => order.Enqueue("later 2"), isUrgent: false);
        var idle = queue.WhenIdle();
        Assert.False(idle.IsCompleted);
        hold.Set();
        await idle.WaitAsync(Patience);
        Assert.Equal(["urgent", "later 1", "later 2"], order);
        // The callback may come after the idle task completes, so the count is polled first and
        // then asserted exactly.
        SpinWait.SpinUntil(() => Volatile.Read(ref bursts) == 1, Patience);
        Assert.Equal(1, bursts);
    }

    [Fact]
    public async Task Idle_threads_leave_and_work_that_comes_as_they_go_still_runs()
    {
        var queue = new WorkQueue(4, "test", linger: TimeSpan.FromMilliseconds(1));
        // Bursts spaced about as long as the threads linger, so work keeps arriving as they time out.
        for (var burst = 0; burst < 600; burst++)
        {
            var done = 0;
            // Sizes run from 1 to 5, so the largest burst has one job more than the four threads
            // allowed.
            for (var i = 0; i < 1 + burst % 5; i++)
                queue.Enqueue(() => Interlocked.Increment(ref done), isUrgent: burst % 2 == 0);
            await queue.WhenIdle().WaitAsync(Patience);
            Assert.Equal(1 + burst % 5, done);
            Thread.Sleep(burst % 3);
        }
        // Once no thread is left, one more job shows that the queue can start again from nothing.
        Assert.True(SpinWait.SpinUntil(() => queue.Threads == 0, Patience));
        queue.Enqueue(() => { }, isUrgent: true);
        await queue.WhenIdle().WaitAsync(Patience);
    }

    /// <summary>
    /// Raises target to value if that is higher, retrying when another thread gets in between. With
    /// target 1 and value 3, a rival's 2 makes the exchange return 2, and the loop tries again from
    /// there; a rival's 3 ends it.
    /// </summary>
    private static void InterlockedMax(ref int target, int value)
    {
        var seen = Volatile.Read(ref target);
        while (value > seen && Interlocked.CompareExchange(ref target, value, seen) is var was && was != seen)
            seen = was;
    }
}
