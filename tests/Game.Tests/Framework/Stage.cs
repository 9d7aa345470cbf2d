using FifthNight.Engine.Hosting;
using FifthNight.Engine.Input;
using FifthNight.Engine.Platform;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

/// <summary>
/// An empty world on the real content (font, sprites, clips, templates, text table), with a fresh player
/// folder: framework components are tested on small trees built in code.
/// </summary>
public sealed class Stage : IDisposable
{
    public Stage()
    {
        Data = Directory.CreateTempSubdirectory("fifthnight-stage-").FullName;
        Runtime = new Runtime(new RuntimeOptions
        {
            ContentRoot = TestContent.Root,
            RasterCacheFolder = TestContent.PictureCache,
            Seed = 1,
            Log = Log,
            ComponentAssemblies = [typeof(GameStart).Assembly],
            ExpectedMisses = GameStart.ExpectedMissesIn(TestContent.Root),
        });
        World.SetService(new PlayerFolder(Data));
        // A tree built in code holds only what its test needs; once a real scene is loaded a miss is the content's.
        World.Scenes.Loaded += _ => World.MissesAreFaults = true;
    }

    public string Data { get; }

    public MemoryLog Log { get; } = new();

    public Runtime Runtime { get; }

    public World World => Runtime.World;

    public UiSystem Ui => Runtime.Ui;

    /// <summary>An object with components, active, under a parent or as a root.</summary>
    public SceneObject Add(string name, SceneObject? parent, params Component[] components)
    {
        var o = World.Create(name, parent);
        foreach (var c in components)
            o.Add(c);
        return o;
    }

    /// <summary>A "GlobalObject" root with the game state, as the start scene makes it.</summary>
    public GlobalControl Global()
    {
        var g = new GlobalControl();
        Add(Globals.GlobalObject, null, g);
        return g;
    }

    /// <summary>A level scene as the room, its night's opening skipped (unless asked for) so that the UI is up at once.</summary>
    public void LoadRoom(string scene = "level1", bool skipOpening = true)
    {
        World.Scenes.LoadNow(scene);
        if (World.Find("MainCanvas")?.Get<Game.Levels.NightScript>() is { } night)
            night.SkipOpening = skipOpening;
    }

    /// <summary>Runs whole ticks for that long.</summary>
    public void Wait(float seconds)
    {
        var ticks = (int)Math.Round(seconds * 60);
        for (var i = 0; i < ticks; i++)
            Runtime.Step([]);
    }

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            Runtime.Step([]);
    }

    /// <summary>A press and a release at a canvas point, one tick each.</summary>
    public void Tap(float x, float y)
    {
        Runtime.Step([InputEvent.PointerDown(x, y)]);
        Runtime.Step([InputEvent.PointerUp(x, y)]);
    }

    /// <summary>A press and release at the middle of an object's rectangle.</summary>
    public void Tap(SceneObject o) => Tap(o.WorldPosition.X, o.WorldPosition.Y);

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(Data, recursive: true);
    }
}
