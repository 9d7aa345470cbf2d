using System.Diagnostics;
using FifthNight.Engine.Input;
using SkiaSharp;

namespace FifthNight.Desktop;

/// <summary>Stand-in start-up: a test picture through the loop until the game is wired in.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var continuous = args.Contains("--continuous");
        using var window = new SdlWindow();
        using var sound = SdlAudioSink.Open();
        Console.Error.WriteLine($"sound: {sound.GetType().Name} at {sound.SampleRate} Hz; data in {DataFolder.Data()}");

        var pointer = SKPoint.Empty;
        var dirty = true;
        var drawTime = TimeSpan.Zero;
        var timed = new TimedWindow(window, () => drawTime);
        var loop = new FrameLoop(timed);
        loop.Run(
            tick: events =>
            {
                foreach (var e in events)
                {
                    if (e.Kind is InputKind.PointerMove or InputKind.PointerDown)
                    {
                        pointer = new SKPoint(e.X, e.Y);
                        dirty = true;
                    }
                    if (e.Kind != InputKind.PointerMove)
                        Console.Error.WriteLine(e);
                }
            },
            needsDraw: () => dirty || continuous,
            draw: (canvas, letterbox) =>
            {
                var started = Stopwatch.GetTimestamp();
                DrawTestPicture(canvas, pointer);
                dirty = false;
                drawTime += Stopwatch.GetElapsedTime(started);
            });
        return 0;

        void DrawTestPicture(SKCanvas canvas, SKPoint at)
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(-1280, 720), new SKPoint(1280, -720),
                [new SKColor(0x20, 0x30, 0x70), new SKColor(0xC0, 0x60, 0x30)], SKShaderTileMode.Clamp);
            canvas.DrawRect(-1280, -720, 2560, 1440, paint);
            paint.Shader = null;
            paint.Color = SKColors.White;
            canvas.DrawCircle(at, 80, paint);
            paint.Color = SKColors.Black;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 8;
            canvas.DrawRect(-1276, -716, 2552, 1432, paint);
        }
    }
}

/// <summary>Reports how long a frame takes outside the drawing itself: preparing and presenting.</summary>
internal sealed class TimedWindow(IGameWindow inner, Func<TimeSpan> drawTime) : IGameWindow
{
    private int _frames;
    private TimeSpan _total;
    private TimeSpan _drawAtStart;

    public bool NeedsFullRedraw => inner.NeedsFullRedraw;

    public void PollEvents(List<InputEvent> into) => inner.PollEvents(into);

    public void Render(Action<SKCanvas, FifthNight.Engine.Drawing.Letterbox> draw)
    {
        var started = Stopwatch.GetTimestamp();
        inner.Render(draw);
        _total += Stopwatch.GetElapsedTime(started);
        if (++_frames % 120 != 0)
            return;
        var draw120 = drawTime() - _drawAtStart;
        Console.Error.WriteLine($"frames {_frames}: render {_total.TotalMilliseconds / 120:F2} ms, " +
            $"draw {draw120.TotalMilliseconds / 120:F2} ms, rest (prepare + present) " +
            $"{(_total - draw120).TotalMilliseconds / 120:F2} ms per frame");
        _total = TimeSpan.Zero;
        _drawAtStart = drawTime();
    }
}
