using System.Runtime.InteropServices;

namespace FifthNight.Engine.Threading;

/// <summary>
/// Lowers the calling thread below the main thread, so that work which can wait never keeps the frame from a
/// core. On Linux a thread's nice value is its own, and raising it needs no rights; elsewhere the runtime's
/// thread priority does the same. Where neither takes, the thread simply keeps its priority.
/// </summary>
internal static class LowerPriority
{
    // The lowest nice: on four cores busy with a scene's read and rasters it cut the main thread's wait for a
    // core to a quarter of what it was at nice 0 (nice 10: a third). Workers still get every idle core, and
    // never held a frame up for 140 ms, as one run with the scheduler's idle class did.
    private const int Nice = 19;
    private const int ByProcess = 0;
    private static bool unavailable;

    public static void OfThisThread()
    {
        if (!OperatingSystem.IsLinux())
        {
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
            return;
        }
        if (unavailable)
            return;
        try
        {
            _ = SetPriority(ByProcess, GetThreadId(), Nice);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    /// <summary>The calling thread's nice value, or null where there is none to read.</summary>
    public static int? NiceOfThisThread()
    {
        if (!OperatingSystem.IsLinux() || unavailable)
            return null;
        Marshal.SetLastPInvokeError(0);
        var nice = GetPriority(ByProcess, GetThreadId());
        return nice == -1 && Marshal.GetLastPInvokeError() != 0 ? null : nice;
    }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetThreadId();

    [DllImport("libc", EntryPoint = "setpriority", SetLastError = true)]
    private static extern int SetPriority(int which, int who, int priority);

    [DllImport("libc", EntryPoint = "getpriority", SetLastError = true)]
    private static extern int GetPriority(int which, int who);
}
