/*
 * Checks Background's guarantees from outside: a loop inside a background task finishes with one
 * thread left, a synchronous continuation stays on the reading thread, and exceptions reach the
 * caller without stopping other work. Patience bounds the waits, so a deadlock shows up as a
 * failed test and not a hang.
 */
using System.Collections.Concurrent;
using FifthNight.Engine.Threading;

namespace FifthNight.Engine.Tests.Threading;

public sealed class BackgroundTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task A_loop_started_in_the_background_finishes_while_every_other_background_thread_is_held()
    {
        using var hold = new ManualResetEventSlim();
        // Holds all but one worker, so the loop task takes the last one and ForEach has no other
        // background thread to lean on.
        var held = Enumerable.Range(0, Background.Workers - 1).Select(_ => Background.Run(() => hold.Wait(Patience))).ToList();
        var ran = new ConcurrentBag<int>();
        var loop = Background.Run(() => Background.ForEach(Enumerable.Range(0, 50), ran.Add));
        try
        {
            await loop.WaitAsync(Patience);
            Assert.Equal(Enumerable.Range(0, 50), ran.Order());
        }
        finally
        {
            // Released even on failure, and awaited before hold is disposed, since the held tasks
            // still wait on it.
            hold.Set();
            await Task.WhenAll(held);
        }
    }

    [Fact]
    public async Task What_follows_a_read_synchronously_runs_on_the_background_thread_that_read()
    {
        using var gate = new ManualResetEventSlim();
        var read = Background.Run(() =>
        {
            gate.Wait(Patience);
            return Thread.CurrentThread.ManagedThreadId;
        });
        // The gate keeps the read unfinished until this is attached; a synchronous continuation
        // added to a finished task would run on the test's own thread.
        var after = read.ContinueWith(t => (Reader: t.Result, Thread.CurrentThread.ManagedThreadId, Thread.CurrentThread.IsThreadPoolThread),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        gate.Set();
        var (reader, follower, pool) = await after.WaitAsync(Patience);
        Assert.Equal(reader, follower);
        Assert.False(pool);
    }

    [Fact]
    public async Task Failures_come_back_to_the_caller_and_the_rest_still_runs()
    {
        var ran = new ConcurrentBag<int>();
        var error = Assert.Throws<AggregateException>(() => Background.ForEach(Enumerable.Range(0, 20), i =>
        {
            if (i % 7 == 3)
                throw new InvalidOperationException($"item {i}");
            ran.Add(i);
        }));
        // Of 0 to 19, items 3, 10 and 17 throw, leaving 17 that run. The messages sort as text, so
        // "item 3" comes last.
        Assert.Equal(["item 10", "item 17", "item 3"], error.InnerExceptions.Select(e => e.Message).Order());
        Assert.Equal(17, ran.Count);

        var failed = Background.Run<int>(() => throw new InvalidOperationException("read"));
        Assert.Equal("read", (await Assert.ThrowsAsync<InvalidOperationException>(() => failed.WaitAsync(Patience))).Message);
        Assert.Equal(42, await Background.Run(() => 42));
    }
}
