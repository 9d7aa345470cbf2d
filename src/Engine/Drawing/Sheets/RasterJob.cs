using System.Diagnostics;
using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// Makes one raster on a worker: from the disk cache when it has it, else by drawing the group's picture.
/// A job may sit in both queues (queued as a prefetch, then asked for now); only its first run works.
/// </summary>
internal sealed class RasterJob(RasterKey key, RasterDiskCache? disk)
{
    int started;

    public RasterKey Key { get; } = key;

    public bool Urgent { get; set; }

    /// <summary>Null until run; then the finished raster, with a null image if the group draws nothing.</summary>
    public SKImage? Image { get; private set; }

    public SKRect Dest { get; private set; }

    public Exception? Error { get; private set; }

    public RasterReady Report { get; private set; }

    /// <summary>False if the job had already run.</summary>
    public bool TryRun()
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return false;
        var watch = Stopwatch.StartNew();
        try
        {
            Make(watch);
        }
        catch (Exception e)
        {
            Error = e;
        }
        return true;
    }

    void Make(Stopwatch watch)
    {
        var group = Key.Group;
        var bounds = group.Bounds;
        if (bounds.IsEmpty)
        {
            group.LetPictureGo();
            return;
        }
        var scale = Key.Scale;
        var pixels = Rasteriser.PixelRect(bounds, scale);
        var file = disk?.FileFor(group, Key.ScaleMilli, pixels);
        var image = file == null ? null : disk!.TryRead(file, Rasteriser.Info(pixels));
        var fromDisk = image != null;
        if (image == null)
        {
            var picture = group.TakePicture();
            try
            {
                image = Rasteriser.Rasterise(picture, pixels, scale);
            }
            finally
            {
                group.ReturnPicture();
            }
            if (file != null)
                disk!.Write(file, image);
        }
        else
            group.LetPictureGo();
        Image = image;
        Dest = new SKRect(pixels.Left / scale, pixels.Top / scale, pixels.Right / scale, pixels.Bottom / scale);
        Report = new RasterReady(group, scale, new SKSizeI(pixels.Width, pixels.Height), watch.Elapsed, fromDisk);
    }
}
