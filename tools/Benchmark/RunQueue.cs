using System.Globalization;

namespace FifthNight.Tools.Benchmark;

/// <summary>
/// How long the calling thread has run on a core, and waited runnable for one, since it started: the kernel's
/// scheduler statistics, where it keeps them (Linux); null elsewhere.
/// </summary>
internal static class RunQueue
{
    const string Stats = "/proc/thread-self/schedstat";

    public static double? WaitedMs() => Field(1);

    public static double? RanMs() => Field(0);

    static double? Field(int index)
    {
        try
        {
            // "time on a core, time waiting on a run queue, timeslices", in nanoseconds.
            var fields = File.ReadAllText(Stats).Split(' ');
            return fields.Length > index && long.TryParse(fields[index], NumberStyles.None, CultureInfo.InvariantCulture, out var ns) ? ns / 1e6 : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
