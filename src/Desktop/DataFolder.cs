namespace FifthNight.Desktop;

public enum DesktopOs
{
    Linux,
    Windows,
    MacOS,
}

/// <summary>Where this user's saves and settings (data) and rebuildable files (cache) live on each platform.</summary>
public static class DataFolder
{
    public const string AppName = "FifthNight";

    /// <summary>The data folder, created if missing.</summary>
    public static string Data() => Ensure(ResolveData(CurrentOs(), Environment.GetEnvironmentVariable, Home()));

    /// <summary>The cache folder, created if missing.</summary>
    public static string Cache() => Ensure(ResolveCache(CurrentOs(), Environment.GetEnvironmentVariable, Home()));

    /// <summary>Pure: the same answer for any OS on any OS, so it can be tested anywhere.</summary>
    public static string ResolveData(DesktopOs os, Func<string, string?> env, string home) => os switch
    {
        DesktopOs.Windows => Join(os, Absolute(os, env("APPDATA")) ?? Join(os, home, "AppData", "Roaming"), AppName),
        DesktopOs.MacOS => Join(os, home, "Library", "Application Support", AppName),
        _ => Join(os, Absolute(os, env("XDG_DATA_HOME")) ?? Join(os, home, ".local", "share"), AppName),
    };

    public static string ResolveCache(DesktopOs os, Func<string, string?> env, string home) => os switch
    {
        DesktopOs.Windows =>
            Join(os, Absolute(os, env("LOCALAPPDATA")) ?? Join(os, home, "AppData", "Local"), AppName, "cache"),
        DesktopOs.MacOS => Join(os, home, "Library", "Caches", AppName),
        _ => Join(os, Absolute(os, env("XDG_CACHE_HOME")) ?? Join(os, home, ".cache"), AppName),
    };

    public static DesktopOs CurrentOs() =>
        OperatingSystem.IsWindows() ? DesktopOs.Windows
        : OperatingSystem.IsMacOS() ? DesktopOs.MacOS
        : DesktopOs.Linux;

    // The XDG base-directory rules say relative values are invalid and must be ignored; the same is sensible on Windows.
    private static string? Absolute(DesktopOs os, string? path)
    {
        if (string.IsNullOrWhiteSpace(path))
            return null;
        var rooted = os == DesktopOs.Windows
            ? path.StartsWith(@"\\", StringComparison.Ordinal)
              || (path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/')
            : path.StartsWith('/');
        return rooted ? path : null;
    }

    private static string Join(DesktopOs os, params string[] parts)
    {
        var separator = os == DesktopOs.Windows ? '\\' : '/';
        return string.Join(separator, parts.Select((part, i) => i == 0 ? part.TrimEnd('/', '\\') : part.Trim('/', '\\')));
    }

    private static string Home() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static string Ensure(string path)
    {
        Directory.CreateDirectory(path);
        return path;
    }
}
