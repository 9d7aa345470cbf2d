using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>A raster that a worker finished: how big, how long it took, and whether it came from disk.</summary>
public readonly record struct RasterReady(SheetGroup Group, float Scale, SKSizeI Pixels, TimeSpan Elapsed, bool FromDisk);
