using FifthNight.Engine.Hosting;
using FifthNight.Engine.Scene;
using FifthNight.Game.Framework;

namespace FifthNight.Game;

/// <summary>Boots the game: the engine with the game's content and components, in its start scene.</summary>
public static class GameStart
{
    public const string FirstScene = "StartScene";

    /// <summary>The misses that wait for content not built yet, beside the scenes.</summary>
    public const string ExpectedMissesFile = "expected-misses.txt";

    public static ExpectedMisses ExpectedMissesIn(string contentRoot) =>
        ExpectedMisses.Load(Path.Combine(contentRoot, ExpectedMissesFile));

    public static GameSession Boot(GameSettings settings)
    {
        Directory.CreateDirectory(settings.DataFolder);
        var content = settings.ContentRoot ?? ContentFolder.Find();
        var runtime = new Runtime(new RuntimeOptions
        {
            ContentRoot = content,
            Seed = settings.Seed,
            Log = settings.Log,
            RasterCacheFolder = settings.RasterCacheFolder,
            AudioSink = settings.AudioSink,
            ComponentAssemblies = [typeof(GameStart).Assembly],
            MissesAreFaults = settings.MissesAreFaults,
            ExpectedMisses = settings.MissesAreFaults ? ExpectedMissesIn(content) : ExpectedMisses.None,
        });
        runtime.World.SetService(new PlayerFolder(settings.DataFolder));
        runtime.World.Scenes.LoadNow(FirstScene);
        return new GameSession(runtime, settings.DataFolder);
    }
}

/// <summary>A running game and where its player's data lives.</summary>
public sealed class GameSession(Runtime runtime, string dataFolder) : IDisposable
{
    public Runtime Runtime { get; } = runtime;

    public string DataFolder { get; } = dataFolder;

    public void Dispose() => Runtime.Dispose();
}
