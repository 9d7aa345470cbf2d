using System.Diagnostics;
using System.Globalization;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Hosting;
using FifthNight.Engine.Input;
using FifthNight.Engine.Platform;
using FifthNight.Engine.Time;
using FifthNight.Game;
using FifthNight.Tools.Benchmark;
using SkiaSharp;

// Prints figures for the CPU drawing path and the headless runtime on a trial scene built here.
// It only measures: nothing in it passes or fails.
// The game's content: the folder given with --content DIR, else the one the game finds itself.
var gameContent = ContentFolder.TakeOption(args, out args);
if (args is [GameFigures.TourArgument, var tourCache, var tourContent])
{
    GameFigures.Tour(tourCache, tourContent);
    return;
}
if (args is [GameFigures.BuiltArgument, var builtCache, var builtContent, var measured])
{
    GameFigures.Built(builtCache, builtContent, measured == "shipped");
    return;
}

const int Width = 1920, Height = 1080, Frames = 300, WarmUp = 30;
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

// "game" measures only the real game's figures, skipping the trial scene.
if (args is ["game"])
{
    var gameRows = new List<(string What, string Figure)>();
    GameFigures.Measure(gameRows, ContentFolder.Find(gameContent));
    PrintTable(gameRows);
    return;
}

var root = Path.Combine(Path.GetTempPath(), "fifthnight-bench-" + Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(Path.Combine(root, "art", "trial"));
File.WriteAllText(Path.Combine(root, "art", TrialScene.SheetPath), TrialSheet.Svg());
var rows = new List<(string What, string Figure)>();
var bands = BandedFrame.DefaultBands;
try
{
    using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
    using var pixels = bitmap.PeekPixels();
    var box = new Letterbox(Width, Height);

    // Time to the first frame: a cold runtime (no disk cache) until a frame has every raster.
    var clock = Stopwatch.StartNew();
    using var runtime = new Runtime(new RuntimeOptions
    {
        ContentRoot = root,
        FontFile = Path.Combine(AppContext.BaseDirectory, "FifthNightKai-Regular.ttf"),
        Seed = 1,
        Log = new ConsoleLog(),
    });
    var scene = new TrialScene(runtime);
    runtime.Prefetch(box.Scale);
    var attempts = 0;
    while (true)
    {
        attempts++;
        BandedFrame.Draw(pixels, c => runtime.Draw(c, box), bands);
        if (runtime.Renderer.Complete)
            break;
        runtime.Rasters.WaitIdle();
    }
    var firstFrame = clock.Elapsed.TotalMilliseconds;

    // Painting only what changed is what the window does; painting whole is the cost of a frame where
    // everything changes (a fade, a turn to another wall).
    Stats Run(int bandCount, bool whole, out Stats record)
    {
        var times = new List<double>();
        var recording = new List<double>();
        for (var i = 0; i < WarmUp + Frames; i++)
        {
            scene.Nudge(i);
            var start = Stopwatch.GetTimestamp();
            var recorded = 0.0;
            BandedFrame.Draw(pixels, c =>
            {
                var t = Stopwatch.GetTimestamp();
                if (whole)
                    runtime.Draw(c, box);
                else
                    runtime.DrawChanges(c, box);
                recorded = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
                return runtime.Renderer.LastPainted;
            }, bandCount);
            var total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (i >= WarmUp)
            {
                times.Add(total);
                recording.Add(recorded);
            }
            if (!runtime.Renderer.Complete)
                throw new InvalidOperationException("a raster went missing during timing");
        }
        record = new Stats(recording);
        return new Stats(times);
    }

    string Ms(double ms) => $"{ms:0.00} ms";
    var changes = Run(bands, whole: false, out var changesRecord);
    var banded = Run(bands, whole: true, out var bandedRecord);
    var single = Run(1, whole: true, out _);
    rows.Add(($"Frame, CPU, {bands} bands, 1920×1080, what changed painted (median / p99)", $"{Ms(changes.Median)} / {Ms(changes.P99)}"));
    rows.Add(("  of which the renderer's own pass (recording, median / p99)", $"{Ms(changesRecord.Median)} / {Ms(changesRecord.P99)}"));
    rows.Add(($"Frame, CPU, {bands} bands, 1920×1080, painted whole (median / p99)", $"{Ms(banded.Median)} / {Ms(banded.P99)}"));
    rows.Add(("  of which the renderer's own pass (recording, median / p99)", $"{Ms(bandedRecord.Median)} / {Ms(bandedRecord.P99)}"));
    rows.Add(("Frame, CPU, one thread, 1920×1080, painted whole (median / p99)", $"{Ms(single.Median)} / {Ms(single.P99)}"));
    rows.Add(("Frame, GL", GlReason()));

    // A frame with no change: the renderer says so, and asking costs next to nothing.
    const int Asks = 1_000_000;
    var idle = Stopwatch.StartNew();
    var wanted = 0;
    for (var i = 0; i < Asks; i++)
        wanted += runtime.Renderer.NeedsDraw ? 1 : 0;
    rows.Add(("Frame with no change: NeedsDraw", wanted == 0 ? $"false; {idle.Elapsed.TotalNanoseconds / Asks:0.0} ns to decide, nothing drawn" : $"TRUE on {wanted} of {Asks} asks"));

    rows.Add(("First frame: Runtime construction to a frame with every raster of the trial scene (cold, no disk cache)", $"{Ms(firstFrame)} ({attempts} draws)"));

    // Headless: ticks with no input on the scene at rest, drawing only when the renderer asks. The first
    // ticks start every object and pay for the code's first run, so they are timed apart.
    const int Ticks = 600, FirstTicks = 60;
    var none = Array.Empty<InputEvent>();
    var draws = 0;
    var warm = Stopwatch.StartNew();
    for (var i = 0; i < FirstTicks; i++)
        runtime.Step(none);
    var firstTicks = warm.Elapsed.TotalMilliseconds;
    var headless = Stopwatch.StartNew();
    for (var i = 0; i < Ticks; i++)
    {
        runtime.Step(none);
        if (runtime.Renderer.NeedsDraw)
        {
            draws++;
            BandedFrame.Draw(pixels, c => runtime.Draw(c, box), bands);
        }
    }
    var gameSeconds = Ticks * Clock.TickSeconds;
    rows.Add(("Headless at rest: game seconds per real second", $"{gameSeconds / headless.Elapsed.TotalSeconds:N0} ({Ticks} ticks, {draws} draws; the first {FirstTicks} ticks before them took {Ms(firstTicks)})"));

    rows.Add(("Resident memory after the trial scene", $"{Environment.WorkingSet / (1024.0 * 1024):0} MB"));
    rows.Add(("Cores", Environment.ProcessorCount.ToString(CultureInfo.InvariantCulture)));
    GameFigures.Measure(rows, ContentFolder.Find(gameContent));
}
finally
{
    Directory.Delete(root, recursive: true);
}

Console.WriteLine($"Trial scene: a wall sheet, {TrialScene.SpriteCount} props, 3 veils, 300 characters at size 48; {Frames} timed frames after {WarmUp} warm-up, one prop moved each frame.");
Console.WriteLine();
PrintTable(rows);

static void PrintTable(List<(string What, string Figure)> rows)
{
    Console.WriteLine("| Measure | Figure |");
    Console.WriteLine("|---|---|");
    foreach (var (what, figure) in rows)
        Console.WriteLine($"| {what} | {figure} |");
}

static string GlReason()
{
    var display = Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
    return string.IsNullOrEmpty(display)
        ? "n/a: no display here, so no GL context (this tool draws offscreen on the CPU only)"
        : "n/a: this tool draws offscreen on the CPU only; GL needs the game's window";
}
