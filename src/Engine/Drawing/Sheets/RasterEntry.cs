using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>A finished raster held by the cache; main thread only.</summary>
internal sealed class RasterEntry(RasterKey key, SKImage? image, SKRect dest)
{
    public RasterKey Key { get; } = key;

    /// <summary>Null for a group that draws nothing: remembered so it is not queued again.</summary>
    public SKImage? Image { get; } = image;

    public SKRect Dest { get; } = dest;

    public long Bytes { get; } = image == null ? 0 : (long)image.Width * image.Height * 4;

    public long LastFrame { get; set; }

    public LinkedListNode<RasterEntry>? Node { get; set; }
}
