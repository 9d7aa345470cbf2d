using System.Runtime.InteropServices;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// Hands freed native memory back to the system. Parsing and rasterising on many workers leaves each thread's
/// C heap full of freed pages that glibc keeps until told otherwise: after a scene's rasters that is over a
/// hundred megabytes of resident memory holding nothing. Elsewhere this does nothing.
/// </summary>
internal static class NativeHeap
{
    static bool unavailable = !OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (unavailable)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl has no such call).
            unavailable = true;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
