using System.Collections.Concurrent;

namespace FifthNight.Engine.Threading;

/// <summary>
/// Work that may take its time while the screen goes on: reading a scene, measuring its pictures, compiling
/// code ahead, reading clips. It runs on half the cores, on threads below the main thread's priority; the
/// thread pool is left to the frame's own bands.
/// </summary>
public static class Background
{
    private static readonly WorkQueue Queue = new(Math.Max(2, Environment.ProcessorCount / 2), "background");

    internal static int Workers => Queue.Workers;

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task<T> Run<T>(Func<T> work)
    {
        // Continuations asked to run synchronously run here, on the background thread, as they would on a
        // pool thread after Task.Run: a scene's read goes straight on to measuring its pictures.
        var done = new TaskCompletionSource<T>();
        Queue.Enqueue(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        }, isUrgent: true);
        return done.Task;
    }

    /// <summary>
    /// Runs <paramref name="body"/> on every item, on the background threads and the calling one, and returns
    /// when all are done. The caller works through the items itself, so this finishes even when it is called
    /// from a background thread and every other one is busy.
    /// </summary>
    public static void ForEach<T>(IEnumerable<T> items, Action<T> body)
    {
        var left = new ConcurrentQueue<T>(items);
        if (left.IsEmpty)
            return;
        var errors = new ConcurrentQueue<Exception>();
        // Not disposed: a background thread may still be leaving Work as the caller returns.
        var finished = new CountdownEvent(left.Count);
        void Work()
        {
            while (left.TryDequeue(out var item))
            {
                try
                {
                    body(item);
                }
                catch (Exception e)
                {
                    errors.Enqueue(e);
                }
                finally
                {
                    finished.Signal();
                }
            }
        }
        for (var i = Math.Min(left.Count, Queue.Workers) - 1; i > 0; i--)
            Queue.Enqueue(Work, isUrgent: false);
        Work();
        finished.Wait();
        if (!errors.IsEmpty)
            throw new AggregateException(errors);
    }
}
