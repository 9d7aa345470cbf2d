/*
 * Wires the desktop game together and returns its exit code. Main settles options, log and content
 * folder first, then opens the window, boots the game and hands FrameLoop three delegates that
 * step it, ask whether it changed and paint it. It blocks in the loop until a quit arrives.
 */
using FifthNight.Engine.Input;
using FifthNight.Engine.Platform;
using FifthNight.Game;
using SkiaSharp;

namespace FifthNight.Desktop;

/// <summary>Opens the window and runs the game in it at 60 ticks a second.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args);
        var log = new ConsoleLog(options.Verbose);
        // Must precede the window and the audio sink, which report through DesktopLog while they
        // open.
        DesktopLog.Use(log);
        foreach (var unknown in options.Unknown)
            log.Warn($"unknown argument {unknown}; the game takes {ContentFolder.Option} DIR and {LaunchOptions.VerboseOption}");
        string content;
        try
        {
            // Looked up before any window exists, so a missing folder ends with exit code 2 and
            // just a log line.
            content = ContentFolder.Find(options.Content);
        }
        catch (DirectoryNotFoundException e)
        {
            log.Error(e.Message);
            return 2;
        }
        // Disposal runs in reverse, so the game goes before the window.
        using var window = new SdlWindow();
        using var game = GameStart.Boot(new GameSettings
        {
            DataFolder = DataFolder.Data(),
            ContentRoot = content,
            RasterCacheFolder = Path.Combine(DataFolder.Cache(), "rasters"),
            AudioSink = SdlAudioSink.Open(),
            Log = log,
        });
        var runtime = game.Runtime;
        var loop = new FrameLoop(window);
        // Zero differs from any real scale, so the first draw prefetches.
        var scale = 0f;
        loop.Run(
            tick: events =>
            {
                // The game sees the batch holding Quit before the loop stops; no frame is drawn
                // after it.
                runtime.Step(events);
                if (events.Any(e => e.Kind == InputKind.Quit))
                    loop.Stop();
            },
            needsDraw: () => runtime.Renderer.NeedsDraw,
            draw: (canvas, box, keptLastFrame) =>
            {
                if (box.Scale != scale)
                {
                    scale = box.Scale;
                    runtime.Prefetch(scale);
                }
                runtime.Ui.ViewportPixels = new(box.Viewport.Width, box.Viewport.Height);
                if (keptLastFrame)
                    return runtime.DrawChanges(canvas, box);
                runtime.Draw(canvas, box);
                return new SKRectI(0, 0, box.PixelWidth, box.PixelHeight);
            });
        return 0;
    }
}
