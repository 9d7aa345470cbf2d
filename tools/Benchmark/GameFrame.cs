using System.Diagnostics;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Input;
using SkiaSharp;

namespace FifthNight.Tools.Benchmark;

/// <summary>A 1080p offscreen frame drawn in bands, as the window's CPU path does.</summary>
internal sealed class GameFrame : IDisposable
{
    const int Width = 1920, Height = 1080;

    readonly SKBitmap bitmap = new(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
    readonly SKPixmap pixels;
    readonly Letterbox box = new(Width, Height);

    public GameFrame() => pixels = bitmap.PeekPixels();

    /// <summary>
    /// Paint every pixel of every frame, as a window whose surface keeps nothing between frames does;
    /// otherwise only what changed is painted over the last frame, as the window's CPU path does.
    /// </summary>
    public bool Whole { get; set; }

    /// <summary>One tick, drawn if anything changed; its real time in milliseconds.</summary>
    public double Tick(Engine.Hosting.Runtime runtime, IReadOnlyList<InputEvent> input)
    {
        var start = Stopwatch.GetTimestamp();
        runtime.Step(input);
        if (runtime.Renderer.NeedsDraw)
        {
            runtime.Prefetch(box.Scale);
            if (Whole)
                BandedFrame.Draw(pixels, c => runtime.Draw(c, box), BandedFrame.DefaultBands);
            else
                BandedFrame.Draw(pixels, c => runtime.DrawChanges(c, box), BandedFrame.DefaultBands);
        }
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void DrawUntilComplete(Engine.Hosting.Runtime runtime)
    {
        runtime.Prefetch(box.Scale);
        for (var i = 0; i < 50; i++)
        {
            BandedFrame.Draw(pixels, c => runtime.Draw(c, box), BandedFrame.DefaultBands);
            if (runtime.Renderer.Complete)
                return;
            runtime.Rasters.WaitIdle();
        }
    }

    public void Dispose()
    {
        pixels.Dispose();
        bitmap.Dispose();
    }
}
