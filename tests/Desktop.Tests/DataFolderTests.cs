/*
 * Checks which data and cache folders DataFolder picks for each desktop system, given an
 * environment lookup and a home folder. Every row of Cases runs once through the single test, with
 * a local function in place of the real environment.
 */
namespace FifthNight.Desktop.Tests;

public class DataFolderTests
{
    /// <summary>
    /// Beyond the plain cases, the rows pin that a trailing slash isn't doubled ("/data/xdg/" gives
    /// "/data/xdg/FifthNight"), that an empty variable falls back to the home folder like an unset
    /// one, and that macOS takes no notice of either value.
    /// </summary>
    public static TheoryData<DesktopOs, string?, string?, string, string, string> Cases => new()
    {
        // os, data variable, cache variable, home, data folder, cache folder
        { DesktopOs.Linux, null, null, "/home/mei", "/home/mei/.local/share/FifthNight", "/home/mei/.cache/FifthNight" },
        { DesktopOs.Linux, "/data/xdg/", "/var/cache/mei", "/home/mei", "/data/xdg/FifthNight", "/var/cache/mei/FifthNight" },
        // Relative XDG values are invalid and ignored.
        { DesktopOs.Linux, "rel/data", "", "/home/mei", "/home/mei/.local/share/FifthNight", "/home/mei/.cache/FifthNight" },
        {
            DesktopOs.Windows, @"C:\Users\mei\AppData\Roaming", @"C:\Users\mei\AppData\Local", @"C:\Users\mei",
            @"C:\Users\mei\AppData\Roaming\FifthNight", @"C:\Users\mei\AppData\Local\FifthNight\cache"
        },
        {
            DesktopOs.Windows, null, null, @"C:\Users\mei",
            @"C:\Users\mei\AppData\Roaming\FifthNight", @"C:\Users\mei\AppData\Local\FifthNight\cache"
        },
        {
            DesktopOs.MacOS, "/ignored", "/ignored", "/Users/mei",
            "/Users/mei/Library/Application Support/FifthNight", "/Users/mei/Library/Caches/FifthNight"
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ResolvesPerPlatform(DesktopOs os, string? data, string? cache, string home, string expectedData,
        string expectedCache)
    {
        // Answers to both the Linux and the Windows name, so one pair of columns serves both
        // systems; other names read as unset.
        string? Env(string name) => name switch
        {
            "XDG_DATA_HOME" or "APPDATA" => data,
            "XDG_CACHE_HOME" or "LOCALAPPDATA" => cache,
            _ => null,
        };

        Assert.Equal(expectedData, DataFolder.ResolveData(os, Env, home));
        Assert.Equal(expectedCache, DataFolder.ResolveCache(os, Env, home));
    }
}
