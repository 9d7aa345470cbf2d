using FifthNight.Engine.Audio;
using FifthNight.Engine.Platform;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Hosting;

public sealed record RuntimeOptions
{
    /// <summary>The folder holding scenes/, art/, fonts/ and the rest of the game's content; groups' measures made ahead, if any, in measures/.</summary>
    public required string ContentRoot { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public ILog Log { get; init; } = new ConsoleLog();

    /// <summary>Where rasters, and the sheets' measured bounds and hit masks, are kept between runs; none when null.</summary>
    public string? RasterCacheFolder { get; init; }

    /// <summary>Where sound goes; the headless sink when null.</summary>
    public IAudioSink? AudioSink { get; init; }

    /// <summary>Assemblies whose components scenes may name, besides the engine's.</summary>
    public IReadOnlyList<System.Reflection.Assembly> ComponentAssemblies { get; init; } = [];

    public string FontFile { get; init; } = "fonts/FifthNightKai-Regular.ttf";

    /// <summary>A lookup by path that finds nothing is a fault (see <see cref="Scene.World.Miss"/>); off in the player's game.</summary>
    public bool MissesAreFaults { get; init; }

    /// <summary>The misses that are only warnings while misses are faults: content not built yet.</summary>
    public ExpectedMisses ExpectedMisses { get; init; } = ExpectedMisses.None;
}
