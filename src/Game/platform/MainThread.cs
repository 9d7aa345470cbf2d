using System.Collections.Concurrent;
using FifthNight.Engine.Scene;

namespace FifthNight.Game.Platform;

/// <summary>
/// Hands callbacks from platform services to the game's one thread: whatever is posted, from any thread,
/// runs at the end of the next tick, in the order posted.
/// </summary>
public sealed class MainThread : ITickStage
{
    private readonly ConcurrentQueue<Action> queue = new();

    /// <summary>The world's queue, made and hooked into its tick on first use.</summary>
    public static MainThread Of(World world)
    {
        if (world.TryService<MainThread>() is { } queue)
            return queue;
        queue = new MainThread();
        world.AddLateStage(queue);
        world.SetService(queue);
        return queue;
    }

    public void Post(Action callback) => queue.Enqueue(callback);

    public void Run(World world)
    {
        // Only what was queued before this tick: a callback that posts another leaves it for the next.
        for (var n = queue.Count; n > 0 && queue.TryDequeue(out var callback); n--)
        {
            try
            {
                callback();
            }
            catch (Exception e)
            {
                world.Report("platform callback", e.Message);
            }
        }
    }
}
