using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using FifthNight.Engine.Threading;
using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// Rasters of sheet groups at output scale, made on workers ahead of need and kept within a memory budget.
/// <see cref="TryGet"/>, <see cref="Prefetch"/>, <see cref="BeginFrame"/> and <see cref="WaitIdle"/> belong to
/// the main thread; only the jobs run elsewhere.
/// </summary>
public sealed class RasterCache : IDisposable
{
    public const long DefaultBudgetBytes = 384L << 20;

    readonly Dictionary<RasterKey, RasterEntry> entries = [];
    readonly LinkedList<RasterEntry> recent = new(); // most recently used first
    readonly Dictionary<RasterKey, RasterJob> pending = [];
    readonly HashSet<RasterKey> failed = [];
    readonly List<Exception> unreported = [];
    readonly ConcurrentQueue<RasterJob> finished = new();
    readonly RasterDiskCache? disk;
    readonly WorkQueue queue;
    long frame, readyCount;
    int rasterised, diskReads;
    volatile bool disposed;

    /// <param name="diskFolder">Where rasters persist between runs; null keeps them in memory only.</param>
    /// <param name="workers">Threads that rasterise at once; 0 means one fewer than the cores.</param>
    public RasterCache(string? diskFolder = null, long budgetBytes = DefaultBudgetBytes, int workers = 0)
    {
        disk = diskFolder == null ? null : new RasterDiskCache(diskFolder);
        BudgetBytes = budgetBytes;
        queue = new WorkQueue(workers > 0 ? workers : Environment.ProcessorCount - 1, "raster", NativeHeap.Trim);
    }

    public long BudgetBytes { get; set; }

    /// <summary>Rasters asked for and not yet taken in: queued, being made, or made since the last frame.</summary>
    public int Queued => pending.Count;

    /// <summary>Bytes of the rasters held now.</summary>
    public long UsedBytes { get; private set; }

    public int Count => recent.Count;

    /// <summary>Rasters drawn from pictures so far (not read from disk).</summary>
    public int RasterisedCount => Volatile.Read(ref rasterised);

    public int DiskReadCount => Volatile.Read(ref diskReads);

    /// <summary>Goes up each time a worker finishes a raster: a renderer that idles redraws when it changes.</summary>
    public long ReadyCount => Interlocked.Read(ref readyCount);

    /// <summary>Raised on the worker, as each raster is finished. Handlers must be quick and must not throw.</summary>
    public event Action<RasterReady>? Ready;

    /// <summary>Raised on the main thread for a group that could not be rasterised; it is not tried again.</summary>
    public event Action<SheetGroup, Exception>? Failed;

    /// <summary>Rounds a scale to the thousandths that rasters are kept at.</summary>
    public static float RoundScale(float scale) => RasterKey.Milli(scale) / 1000f;

    /// <summary>Starts a frame: rasters used from now on are not evicted until the next frame begins.</summary>
    public void BeginFrame(long frameNumber)
    {
        frame = frameNumber;
        Collect();
    }

    /// <summary>
    /// The raster of the group's bounds at <paramref name="scale"/> pixels per sheet unit, and where it goes in
    /// sheet units. If it is not ready, queues it and returns false; a group that draws nothing never has one.
    /// </summary>
    public bool TryGet(SheetGroup group, float scale, [NotNullWhen(true)] out SKImage? image, out SKRect destInSheetUnits)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Collect();
        var key = new RasterKey(group, RasterKey.Milli(scale));
        if (entries.TryGetValue(key, out var entry))
        {
            Touch(entry);
            image = entry.Image;
            destInSheetUnits = entry.Dest;
            return image != null;
        }
        Request(key, urgent: true);
        image = null;
        destInSheetUnits = default;
        return false;
    }

    /// <summary>Queues rasters that will soon be needed, behind those asked for now.</summary>
    public void Prefetch(IEnumerable<SheetGroup> groups, float scale)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Collect();
        var milli = RasterKey.Milli(scale);
        foreach (var group in groups)
        {
            var key = new RasterKey(group, milli);
            if (!entries.ContainsKey(key))
                Request(key, urgent: false);
        }
    }

    /// <summary>Completes when no raster is queued or being made.</summary>
    public Task WhenIdle() => queue.WhenIdle();

    /// <summary>Blocks until every queued raster is made and taken in; throws if any could not be.</summary>
    public void WaitIdle()
    {
        queue.WhenIdle().Wait();
        Collect();
        if (unreported.Count == 0)
            return;
        var errors = unreported.ToArray();
        unreported.Clear();
        throw new AggregateException("some sheet groups could not be rasterised", errors);
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        queue.WhenIdle().Wait();
        Collect();
        foreach (var entry in entries.Values)
            entry.Image?.Dispose();
        entries.Clear();
        recent.Clear();
        UsedBytes = 0;
    }

    void Request(RasterKey key, bool urgent)
    {
        if (failed.Contains(key))
            return;
        if (pending.TryGetValue(key, out var job))
        {
            if (!urgent || job.Urgent)
                return;
        }
        else
        {
            job = new RasterJob(key, disk);
            pending.Add(key, job);
        }
        job.Urgent |= urgent;
        queue.Enqueue(() => Run(job), urgent);
    }

    void Run(RasterJob job)
    {
        if (disposed || !job.TryRun())
            return;
        if (job.Image != null && job.Report.FromDisk)
            Interlocked.Increment(ref diskReads);
        else if (job.Image != null)
            Interlocked.Increment(ref rasterised);
        finished.Enqueue(job);
        Interlocked.Increment(ref readyCount);
        if (job.Image != null)
            Ready?.Invoke(job.Report);
    }

    /// <summary>Takes in what the workers finished, then trims to the budget.</summary>
    void Collect()
    {
        while (finished.TryDequeue(out var job))
        {
            pending.Remove(job.Key);
            if (job.Error != null)
            {
                failed.Add(job.Key);
                unreported.Add(job.Error);
                Failed?.Invoke(job.Key.Group, job.Error);
                continue;
            }
            if (disposed)
            {
                job.Image?.Dispose();
                continue;
            }
            var entry = new RasterEntry(job.Key, job.Image, job.Dest);
            entries.Add(job.Key, entry);
            if (entry.Image != null)
            {
                // New rasters count as used just before this frame: kept ahead of old ones, yet evictable.
                entry.LastFrame = frame - 1;
                entry.Node = recent.AddFirst(entry);
                UsedBytes += entry.Bytes;
            }
        }
        Trim();
    }

    void Touch(RasterEntry entry)
    {
        entry.LastFrame = frame;
        if (entry.Node != null && entry.Node != recent.First)
        {
            recent.Remove(entry.Node);
            recent.AddFirst(entry.Node);
        }
    }

    void Trim()
    {
        for (var node = recent.Last; node != null && UsedBytes > BudgetBytes;)
        {
            var previous = node.Previous;
            var entry = node.Value;
            if (entry.LastFrame < frame)
            {
                recent.Remove(node);
                entries.Remove(entry.Key);
                UsedBytes -= entry.Bytes;
                entry.Image!.Dispose();
            }
            node = previous;
        }
    }
}
