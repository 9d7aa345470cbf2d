/*
 * Gives a test a complete game session to drive and inspect. The constructor makes a uniquely
 * named folder, boots on it with a fixed seed and wraps the runtime in a Driver; the test must
 * dispose it to remove the folder.
 */
using FifthNight.Engine.Platform;
using FifthNight.Game.Framework;
using FifthNight.Playtest;

namespace FifthNight.Game.Tests;

/// <summary>The real game with its real content, booted headless in a fresh data folder.</summary>
public sealed class Booted : IDisposable
{
    public Booted()
    {
        Data = Directory.CreateTempSubdirectory("fifthnight-test-").FullName;
        Log = new MemoryLog();
        Session = GameStart.Boot(new GameSettings
        {
            DataFolder = Data,
            ContentRoot = TestContent.Root,
            RasterCacheFolder = TestContent.PictureCache,
            Seed = 1,
            Log = Log,
            MissesAreFaults = true,
        });
        Driver = new Driver(Session.Runtime) { Items = Slots.ItemNames };
    }

    public string Data { get; }

    public MemoryLog Log { get; }

    public GameSession Session { get; }

    public Driver Driver { get; }

    public void Dispose()
    {
        // The session goes first, so that nothing is still using the folder when it is deleted.
        Session.Dispose();
        Directory.Delete(Data, recursive: true);
    }
}
