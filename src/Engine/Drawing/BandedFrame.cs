using SkiaSharp;

namespace FifthNight.Engine.Drawing;

/// <summary>
/// Draws a frame into CPU pixel memory on several cores: the frame is recorded once on the calling thread,
/// then the recording is replayed in parallel, each worker filling its own horizontal band of rows.
/// Everything stateful (the renderer, the raster cache) runs only while recording, on the caller's thread.
/// </summary>
public static class BandedFrame
{
    /// <summary>One band per core, within reason: beyond this the bands get too thin to pay for themselves.</summary>
    public static int DefaultBands => Math.Clamp(Environment.ProcessorCount, 1, 16);

    /// <param name="target">The pixels to draw into; they stay owned by the caller.</param>
    /// <param name="record">Draws the frame onto the canvas it is given, in the target's pixels.</param>
    /// <param name="bands">How many bands to replay in parallel; 1 draws straight into the target.</param>
    public static void Draw(SKPixmap target, Action<SKCanvas> record, int bands) =>
        Draw(target, canvas =>
        {
            record(canvas);
            return new SKRectI(0, 0, target.Width, target.Height);
        }, bands);

    /// <summary>
    /// As above, for a frame that paints only part of the target: <paramref name="record"/> returns the pixels it
    /// painted, and only the bands those rows touch are replayed.
    /// </summary>
    public static void Draw(SKPixmap target, Func<SKCanvas, SKRectI> record, int bands)
    {
        var width = target.Width;
        var height = target.Height;
        bands = Math.Clamp(bands, 1, Math.Max(1, height / MinBandRows));
        if (bands == 1)
        {
            using var surface = Wrap(target, 0, height);
            record(surface.Canvas);
            surface.Flush();
            return;
        }

        using var recorder = new SKPictureRecorder();
        // The bounding-box tree lets each band skip whatever lies wholly in another band.
        var painted = record(recorder.BeginRecording(new SKRect(0, 0, width, height), true));
        using var picture = recorder.EndRecording();
        // Only the bands the painted rows touch, cut where a whole frame's are: a slanted edge comes out the same.
        var touched = new List<int>(bands);
        for (var i = 0; i < bands; i++)
        {
            var (top, bottom) = Band(height, bands, i);
            if (top < painted.Bottom && bottom > painted.Top && painted.Width > 0)
                touched.Add(i);
        }
        Parallel.For(0, touched.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, touched.Count) }, k =>
        {
            var (top, bottom) = Band(height, bands, touched[k]);
            using var surface = Wrap(target, top, bottom);
            var canvas = surface.Canvas;
            canvas.Translate(0, -top);
            canvas.DrawPicture(picture);
            surface.Flush();
        });
    }

    /// <summary>Rows [top, bottom) of band <paramref name="index"/>; tops fall on multiples of 8 so dither patterns line up.</summary>
    internal static (int Top, int Bottom) Band(int height, int bands, int index)
    {
        int Edge(int i) => i >= bands ? height : (int)((long)height * i / bands) & ~7;
        return (Edge(index), Edge(index + 1));
    }

    private const int MinBandRows = 16;

    private static SKSurface Wrap(SKPixmap target, int top, int bottom)
    {
        var info = target.Info.WithSize(target.Width, bottom - top);
        var rows = target.GetPixels() + top * (nint)target.RowBytes;
        return SKSurface.Create(info, rows, target.RowBytes)
            ?? throw new InvalidOperationException($"cannot draw into {target.ColorType} pixels of {target.Width}×{bottom - top}");
    }
}
