using FifthNight.Engine.Platform;

namespace FifthNight.Desktop;

/// <summary>Platform trouble worth a line on stderr: a player's bug report starts there.</summary>
internal static class DesktopLog
{
    private static ILog log = new ConsoleLog();

    /// <summary>The game's own log, chosen once at launch before the window opens.</summary>
    public static void Use(ILog to) => log = to;

    public static void Info(string message) => log.Info($"[desktop] {message}");

    public static void Warn(string message) => log.Warn($"[desktop] {message}");
}
