using FifthNight.Engine.Hosting;
using FifthNight.Game.Framework;

namespace FifthNight.Game;

/// <summary>Boots the game: the engine with the game's content and components, in its start scene.</summary>
public static class GameStart
{
    public const string FirstScene = "StartScene";

    public static GameSession Boot(GameSettings settings)
    {
        Directory.CreateDirectory(settings.DataFolder);
        var runtime = new Runtime(new RuntimeOptions
        {
            ContentRoot = settings.ContentRoot ?? ContentFolder.Find(),
            Seed = settings.Seed,
            Log = settings.Log,
            RasterCacheFolder = settings.RasterCacheFolder,
            AudioSink = settings.AudioSink,
            ComponentAssemblies = [typeof(GameStart).Assembly],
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
