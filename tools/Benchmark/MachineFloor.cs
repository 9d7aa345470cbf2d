using System.Diagnostics;

namespace FifthNight.Tools.Benchmark;

/// <summary>
/// How often this machine alone makes a frame late: a stand-in frame of fixed work, shaped as the game's are
/// (half on the main thread, half across the pool in bands), paced at 60 a second, with nothing of the game
/// running. Its count of frames over 16 ms is the floor the game's own counts stand on.
/// </summary>
internal static class MachineFloor
{
    const int Frames = 190, WarmUp = 30, Bands = 8;

    public static (int Slow, double Worst, double? WaitedMs) Measure(double frameMs)
    {
        var perMs = SpinsPerMs();
        var mainSpins = (long)(perMs * frameMs / 2);
        var bandSpins = (long)(perMs * frameMs / 2 / Bands * Math.Min(Bands, Environment.ProcessorCount));
        var slow = 0;
        var worst = 0.0;
        double? waitedBefore = null;
        var clock = Stopwatch.StartNew();
        // The first frames start the pool's threads; they are not counted.
        for (var i = 0; i < WarmUp + Frames; i++)
        {
            if (i == WarmUp)
                waitedBefore = RunQueue.WaitedMs();
            var frame = Stopwatch.StartNew();
            Spin(mainSpins);
            Parallel.For(0, Bands, _ => Spin(bandSpins));
            var ms = frame.Elapsed.TotalMilliseconds;
            if (i >= WarmUp)
            {
                worst = Math.Max(worst, ms);
                if (ms > 16)
                    slow++;
            }
            var due = TimeSpan.FromSeconds((i + 1) / 60.0) - clock.Elapsed;
            if (due > TimeSpan.Zero)
                Thread.Sleep(due);
        }
        return (slow, worst, RunQueue.WaitedMs() - waitedBefore);
    }

    // The fewest spins a millisecond took in a few tries: the machine's speed when nothing interrupts.
    static double SpinsPerMs()
    {
        const long Trial = 2_000_000;
        var best = double.MaxValue;
        for (var i = 0; i < 20; i++)
        {
            var clock = Stopwatch.StartNew();
            Spin(Trial);
            best = Math.Min(best, clock.Elapsed.TotalMilliseconds);
        }
        return Trial / best;
    }

    static long sink;

    static void Spin(long count)
    {
        var x = 0L;
        for (var i = 0L; i < count; i++)
            x = x * 31 + i;
        Interlocked.Add(ref sink, x);
    }
}
