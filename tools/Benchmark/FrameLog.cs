using System.Diagnostics;

namespace FifthNight.Tools.Benchmark;

/// <summary>
/// Frames stepped at the window's pace, 60 a second, each with what it cost and what held it up: how long the
/// main thread waited for a core, how long collections paused it, and which collections came.
/// </summary>
internal sealed class FrameLog
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<double> times = [];
    readonly List<double?> waits = [];
    readonly List<double?> runs = [];
    readonly List<double> pauses = [];
    readonly List<(int Generation, double PromotedMb, double PauseMs)> collections = [];
    long lastIndex = GC.GetGCMemoryInfo(GCKind.Any).Index;

    public IReadOnlyList<double> Times => times;

    public double Elapsed => clock.Elapsed.TotalMilliseconds;

    /// <summary>Runs one frame, then sleeps to the next sixtieth of a second.</summary>
    public void Step(Func<double> frame)
    {
        var waited = RunQueue.WaitedMs();
        var ran = RunQueue.RanMs();
        var pausedBefore = GC.GetTotalPauseDuration();
        times.Add(frame());
        pauses.Add((GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds);
        waits.Add(RunQueue.WaitedMs() - waited);
        runs.Add(RunQueue.RanMs() - ran);
        if (GC.GetGCMemoryInfo(GCKind.Any) is { Index: var index } info && index != lastIndex)
        {
            // Only the latest collection is kept; two in one frame show as one, with both counted in the pauses.
            lastIndex = index;
            collections.Add((info.Generation, info.PromotedBytes / (1024.0 * 1024), info.PauseDurations[0].TotalMilliseconds));
        }
        var due = TimeSpan.FromSeconds(times.Count / 60.0) - clock.Elapsed;
        if (due > TimeSpan.Zero)
            Thread.Sleep(due);
    }

    /// <summary>Rows for <paramref name="count"/> frames from <paramref name="from"/>, named after <paramref name="what"/>.</summary>
    public void Report(List<(string What, string Figure)> rows, string of, string what, int from, int count, bool withCollections)
    {
        var shown = times.Skip(from).Take(count).ToList();
        var shownWaits = waits.Skip(from).Take(count).ToList();
        var shownPauses = pauses.Skip(from).Take(count).ToList();
        if (shown.Count == 0)
        {
            rows.Add(($"{of}: a frame of {what}, tick + draw (median / p99 / worst; frames over 16 ms)", "n/a"));
            return;
        }
        var s = new Stats(shown);
        rows.Add(($"{of}: a frame of {what}, tick + draw (median / p99 / worst; frames over 16 ms)",
            $"{Ms(s.Median)} / {Ms(s.P99)} / {Ms(shown.Max())}; {shown.Count(t => t > 16)} of {shown.Count}"));
        if (withCollections)
        {
            rows.Add(($"{of}: the collections while {what} stood, by generation (how many seen; MB promoted; pause, least to most)", string.Join("; ",
                collections.GroupBy(c => c.Generation).OrderBy(g => g.Key).Select(g =>
                    $"gen {g.Key}: {g.Count()}, {g.Min(c => c.PromotedMb):0}–{g.Max(c => c.PromotedMb):0} MB, {g.Min(c => c.PauseMs):0.0}–{g.Max(c => c.PauseMs):0.0} ms"))));
        }
        if (shownWaits.All(w => w is not null))
        {
            var w = shownWaits.Select(x => x!.Value).ToList();
            rows.Add(($"{of}: how long the main thread waited for a core while {what} stood (in all; in its slowest frame)", $"{Ms(w.Sum())}; {Ms(w.Max())}"));
        }
        var slow = Enumerable.Range(0, shown.Count).Where(i => shown[i] > 16).ToList();
        if (slow.Count > 0)
        {
            // A collection the main thread set off, it runs itself: that pause is time on a core too. One a
            // worker set off leaves it blocked, as a lock or a page read would.
            var shownRuns = runs.Skip(from).Take(count).ToList();
            rows.Add(($"{of}: in each frame of {what} over 16 ms, its time; how long the main thread ran on a core, waited for one, and how long collections paused it",
                string.Join(", ", slow.Select(i => $"{Ms(shown[i])}: {Or(shownRuns[i])}, {Or(shownWaits[i])}, {Ms(shownPauses[i])}"))));
        }
    }

    static string Ms(double ms) => GameFigures.Ms(ms);

    static string Or(double? ms) => ms is { } x ? Ms(x) : "n/a";
}
