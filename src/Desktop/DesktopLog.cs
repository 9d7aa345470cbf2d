namespace FifthNight.Desktop;

/// <summary>Platform trouble worth a line on stderr: a player's bug report starts there.</summary>
internal static class DesktopLog
{
    public static void Info(string message) => Console.Error.WriteLine($"[desktop] {message}");

    public static void Warn(string message) => Console.Error.WriteLine($"[desktop] warning: {message}");
}
