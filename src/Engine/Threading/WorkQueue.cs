namespace FifthNight.Engine.Threading;

/// <summary>
/// Runs work on at most a fixed number of threads of its own, urgent work before the rest, and says when all
/// of it is done. The threads run below the main thread's priority, so a frame always finds a core while they
/// are busy, unless <paramref name="lowered"/> is false (short work the main thread may wait for); they are
/// started as work comes and leave after a while with none. Work must not throw; <paramref name="afterBurst"/>
/// runs on the thread that finished the last piece of a burst, after the queue has said it is idle.
/// </summary>
internal sealed class WorkQueue(int workers, string name, Action? afterBurst = null, TimeSpan? linger = null, bool lowered = true)
{
    readonly TimeSpan linger = linger ?? TimeSpan.FromSeconds(2);

    readonly object gate = new();
    readonly Queue<Action> urgent = new(), later = new();
    readonly SemaphoreSlim wake = new(0);
    int threads, sleeping, outstanding;
    TaskCompletionSource idle = Done();

    public int Workers { get; } = Math.Max(1, workers);

    /// <summary>Threads started and not yet left.</summary>
    public int Threads
    {
        get
        {
            lock (gate)
                return threads;
        }
    }

    public void Enqueue(Action work, bool isUrgent)
    {
        lock (gate)
        {
            (isUrgent ? urgent : later).Enqueue(work);
            if (outstanding++ == 0)
                idle = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            if (sleeping > 0)
            {
                sleeping--;
                wake.Release();
            }
            else if (threads < Workers)
            {
                threads++;
                new Thread(Drain) { IsBackground = true, Name = name }.Start();
            }
        }
    }

    /// <summary>A task that completes once nothing is queued or running.</summary>
    public Task WhenIdle()
    {
        lock (gate)
            return idle.Task;
    }

    void Drain()
    {
        if (lowered)
            LowerPriority.OfThisThread();
        while (Take() is { } work)
        {
            var last = false;
            try
            {
                work();
            }
            finally
            {
                lock (gate)
                {
                    if (--outstanding == 0)
                    {
                        idle.TrySetResult();
                        last = true;
                    }
                }
            }
            if (last)
                afterBurst?.Invoke();
        }
    }

    /// <summary>The next piece of work, waiting for one a while; null once the thread should leave.</summary>
    Action? Take()
    {
        while (true)
        {
            lock (gate)
            {
                if (urgent.TryDequeue(out var work) || later.TryDequeue(out work))
                    return work;
                sleeping++;
            }
            if (wake.Wait(linger))
                continue;
            lock (gate)
            {
                // Woken just as the wait ran out: the release is ours to take.
                if (wake.Wait(0))
                    continue;
                sleeping--;
                threads--;
                return null;
            }
        }
    }

    static TaskCompletionSource Done()
    {
        var done = new TaskCompletionSource();
        done.SetResult();
        return done;
    }
}
