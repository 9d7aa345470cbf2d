using FifthNight.Engine.Audio;
using FifthNight.Engine.Platform;

namespace FifthNight.Game;

/// <summary>What a window or the headless tool tells the game when it starts.</summary>
public sealed record GameSettings
{
    /// <summary>The player's data folder: the save file lives here.</summary>
    public required string DataFolder { get; init; }

    public string? ContentRoot { get; init; }

    public string? RasterCacheFolder { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public ILog Log { get; init; } = new ConsoleLog();

    public IAudioSink? AudioSink { get; init; }

    /// <summary>A path a script looks for and doesn't find is a fault, unless the content's list of expected misses has it; for tests and the headless tool.</summary>
    public bool MissesAreFaults { get; init; }
}
