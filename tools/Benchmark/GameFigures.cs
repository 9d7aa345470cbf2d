using System.Diagnostics;
using FifthNight.Engine.Input;
using FifthNight.Engine.Platform;
using FifthNight.Engine.Ui;
using FifthNight.Game;
using FifthNight.Game.Framework;

namespace FifthNight.Tools.Benchmark;

/// <summary>
/// Figures of the real game: launch to the first frame of the opening (cold, then warm with the picture
/// cache filled), the opening's and the loading screen's frames, the menu's answer to a tap, a scene change
/// through the loading screen (also as the first launch of a published game, its measures shipped), and memory
/// after visiting every scene.
/// </summary>
internal static partial class GameFigures
{
    public static void Measure(List<(string What, string Figure)> rows, string content)
    {
        var cache = Directory.CreateTempSubdirectory("fifthnight-bench-cache-").FullName;
        var whole = Directory.CreateTempSubdirectory("fifthnight-bench-cache-").FullName;
        try
        {
            var (slow, worst, waited) = MachineFloor.Measure(3.3);
            rows.Add(("This machine, nothing of the game running: a stand-in frame of 3.3 ms (the loading screen's median), half on the main thread, half in bands on the pool, 60 a second (frames over 16 ms; worst; the main thread's wait for a core in all)",
                $"{slow} of 190; {Ms(worst)}; {(waited is { } w ? Ms(w) : "n/a")}"));
            rows.Add(("Game: launch to the first complete frame of the opening, cold (empty picture cache)", Ms(FirstFrame(cache, content))));
            rows.Add(("Game: the same, warm (picture cache filled by the cold run)", Ms(FirstFrame(cache, content))));
            Play(cache, rows, Launch.First, content);
            // Pictures and their measures of every scene played are now on disk, as on a player's second launch.
            Play(cache, rows, Launch.Later, content);
            // A player's first launch of the published game: measures shipped in its content, no pictures on disk.
            BuiltInChild(rows, content);
            // A first launch again, every frame painted whole, as a window whose surface keeps no frame does.
            Play(whole, rows, Launch.FirstPaintedWhole, content);
        }
        finally
        {
            Directory.Delete(cache, recursive: true);
            Directory.Delete(whole, recursive: true);
        }
    }

    static double FirstFrame(string cache, string content)
    {
        var data = Directory.CreateTempSubdirectory("fifthnight-bench-data-").FullName;
        var clock = Stopwatch.StartNew();
        using var game = GameStart.Boot(new GameSettings { DataFolder = data, ContentRoot = content, RasterCacheFolder = cache, Seed = 1, Log = new MemoryLog() });
        using var frame = new GameFrame();
        game.Runtime.Step([]);
        frame.DrawUntilComplete(game.Runtime);
        var ms = clock.Elapsed.TotalMilliseconds;
        Directory.Delete(data, recursive: true);
        return ms;
    }

    enum Launch { First, Later, FirstPaintedWhole, FreshProcess, Built }

    static void Play(string cache, List<(string What, string Figure)> rows, Launch launch, string content)
    {
        var later = launch != Launch.First;
        var of = launch switch
        {
            Launch.Later => "Game, a later launch (pictures and their measures on disk; same process)",
            Launch.FreshProcess => "Game, a first launch in a fresh process (nothing on disk)",
            Launch.Built => "Game, a first launch as a built game (measures shipped, no pictures on disk; a fresh process)",
            Launch.FirstPaintedWhole => "Game, a first launch painted whole every frame (same process)",
            _ => "Game",
        };
        var data = Directory.CreateTempSubdirectory("fifthnight-bench-data-").FullName;
        using var game = GameStart.Boot(new GameSettings { DataFolder = data, ContentRoot = content, RasterCacheFolder = cache, Seed = 1, Log = new MemoryLog() });
        using var frame = new GameFrame { Whole = launch == Launch.FirstPaintedWhole };
        var runtime = game.Runtime;
        var world = runtime.World;

        // The opening: every tick stepped and drawn as the window would, at its pace.
        var opening = new FrameLog();
        for (var i = 0; i < 6.2 * 60; i++)
            opening.Step(() => frame.Tick(runtime, []));
        if (!later)
        {
            // The first frame is the launch's, painted whole into a new surface; it has its figure above.
            rows.Add(("Game: the opening's first frame, tick + draw", Ms(opening.Times[0])));
            opening.Report(rows, "Game", "the opening after its first", 1, opening.Times.Count - 1, withCollections: false);
        }

        // The menu: the login panel closes, then the new-game button opens the loading screen.
        Tap(frame, runtime, "Canvas/LoginUI/NoLogin/NoLoginBtn");
        var answer = Stopwatch.StartNew();
        Tap(frame, runtime, "Canvas/开始新游戏");
        var shown = world.Find("Canvas/加载界面")?.ActiveInHierarchy ?? false;
        if (!later)
            rows.Add(("Game: a tap on 开始新游戏 to the loading screen drawn", shown ? Ms(answer.Elapsed.TotalMilliseconds) : "n/a: the loading screen did not open"));

        // The scene change: ticks at the window's pace (the scene is read on a worker meanwhile) until
        // level 1 is active; the worst frame on the way.
        var collections = GC.CollectionCount(0);
        var paused = GC.GetTotalPauseDuration();
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var loading = new FrameLog();
        // Bounded in real time: the scene is read on a worker, and cheap frames let game time run ahead of it.
        while (world.Scenes.ActiveName != "level1" && loading.Elapsed < 60_000)
            loading.Step(() => frame.Tick(runtime, []));
        // Every thread's allocations count: the read on workers pauses the frames too.
        var gcs = $"{GC.CollectionCount(0) - collections} collections, {(GC.GetTotalPauseDuration() - paused).TotalMilliseconds:0} ms paused in all; "
            + $"{Mb(GC.GetTotalAllocatedBytes(precise: true) - allocated)} allocated";
        // The hand-over: the frame that replaced the scene (not drawn: the level has not started), then the
        // next, whose tick runs the level's start handlers and which draws the level first; whether that
        // draw found every picture already made.
        var swap = loading.Times.Count > 0 ? loading.Times[^1] : 0;
        var starts = frame.Tick(runtime, []);
        var firstWhole = runtime.Renderer.Complete;
        frame.DrawUntilComplete(runtime);
        // The last tick is the hand-over, reported on its own below: it draws nothing, the full bar stays shown.
        var gameTicks = loading.Times.Count;
        if (!later)
            rows.Add(("Game: new game through the loading screen to level 1 drawn (game time; real time)", world.Scenes.ActiveName == "level1"
            ? $"{gameTicks / 60.0:0.00} s; {Ms(loading.Elapsed)}" : "n/a: level 1 never came"));
        loading.Report(rows, of, "the loading screen", 0, Math.Max(1, gameTicks - 1), withCollections: true);
        rows.Add(($"{of}: garbage collections while the loading screen stands (every thread's allocations)", gcs));
        rows.Add(($"{of}: the hand-over to level 1: the frame that replaces the scene; the next, with the start handlers and the first draw (tick + draw)",
            $"{Ms(swap)}; {Ms(starts)} (every picture ready: {(firstWhole ? "yes" : "no")})"));

        if (later)
        {
            Directory.Delete(data, recursive: true);
            return;
        }

        // The busiest room view: wall B of night 1 with the inventory and the dialogue box open over it,
        // every frame really drawn (the veil's alpha is nudged so nothing can be skipped).
        // The night's opening covers the room with a black card and then a dimmed guide; both go by themselves.
        world.Scenes.LoadNow("level1");
        frame.Tick(runtime, []);
        for (var i = 0; i < 90 * 60 && (world.Find("MainCanvas/过场")?.Children.Any(c => c.ActiveInHierarchy) ?? false); i++)
            runtime.Step([]);
        var roomShown = !(world.Find("MainCanvas/过场")?.Children.Any(c => c.ActiveInHierarchy) ?? false);
        world.Find("MainCanvas/UI/backpack/BPOpen")?.Show();
        frame.Whole = true;
        world.Find("MainCanvas/UI")?.Get<UIManger>()?.OpenTalk("90012");
        for (var i = 0; i < 120; i++)
            frame.Tick(runtime, []);
        frame.DrawUntilComplete(runtime);
        var veil = world.Find("MainCanvas/UI/black")?.Get<Image>();
        var busy = new List<double>();
        for (var i = 0; i < 300; i++)
        {
            if (veil is not null)
                veil.Color = veil.Color with { A = i % 2 * 0.002f };
            busy.Add(frame.Tick(runtime, []));
        }
        var b = new Stats(busy);
        rows.Add(("Game: the busiest room view (night 1, wall B after the opening, inventory and dialogue open), tick + draw (median / p99)",
            $"{Ms(b.Median)} / {Ms(b.P99)}" + (roomShown ? "" : " (the opening never ended: measured over its cover)")));

        // Memory after every scene has been visited.
        rows.Add(("Game: resident memory after visiting every scene (a fresh process, picture cache filled)", TourInChild(cache, content)));
        Directory.Delete(data, recursive: true);
    }

    static void Tap(GameFrame frame, Engine.Hosting.Runtime runtime, string path)
    {
        if (runtime.World.Find(path) is not { } target)
            return;
        var p = target.WorldPosition;
        frame.Tick(runtime, [InputEvent.PointerDown(p.X, p.Y)]);
        for (var i = 0; i < 8; i++)
            frame.Tick(runtime, []);
        frame.Tick(runtime, [InputEvent.PointerUp(p.X, p.Y)]);
        frame.Tick(runtime, []);
    }

    internal static string Ms(double ms) => $"{ms:0.00} ms";

    static string Mb(long bytes) => $"{bytes / (1024.0 * 1024):0} MB";
}
