namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// Runs work on at most a fixed number of pool threads, urgent work before prefetches, and says when all of
/// it is done. Work must not throw; <paramref name="afterBurst"/> runs on the worker that finished the last
/// piece of a burst, after the queue has said it is idle.
/// </summary>
internal sealed class WorkQueue(int workers, Action? afterBurst = null)
{
    readonly object gate = new();
    readonly Queue<Action> urgent = new(), later = new();
    int running, outstanding;
    TaskCompletionSource idle = Done();

    public int Workers { get; } = Math.Max(1, workers);

    public void Enqueue(Action work, bool isUrgent)
    {
        lock (gate)
        {
            (isUrgent ? urgent : later).Enqueue(work);
            if (outstanding++ == 0)
                idle = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            if (running < Workers)
            {
                running++;
                Task.Run(Drain);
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
        while (true)
        {
            Action? work;
            lock (gate)
            {
                if (!urgent.TryDequeue(out work) && !later.TryDequeue(out work))
                {
                    running--;
                    return;
                }
            }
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

    static TaskCompletionSource Done()
    {
        var done = new TaskCompletionSource();
        done.SetResult();
        return done;
    }
}
