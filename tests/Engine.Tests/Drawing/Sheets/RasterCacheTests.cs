/*
 * Drives RasterCache through its queue: a TryGet miss or a Prefetch asks for a raster, WaitIdle
 * lets the work finish, and a later TryGet serves it. xUnit builds a new instance for each test,
 * so each has its own SheetFixture folder and no disk cache carries over. Tests that pass
 * CacheFolder open two caches in turn on it to see what survives on disk; the others give the
 * cache no folder.
 */
using FifthNight.Engine.Drawing.Sheets;
using SkiaSharp;

namespace FifthNight.Engine.Tests.Drawing.Sheets;

public sealed class RasterCacheTests : IDisposable
{
    readonly SheetFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    SheetGroup Box => fixture.Sheet.Group("box");

    [Fact]
    public void QueuesThenServesTheRasterOfTheBoundsAtScale()
    {
        using var cache = new RasterCache();
        var ready = 0;
        // Counted with Interlocked and read back with Volatile, so the total holds whichever
        // thread raises Ready.
        cache.Ready += _ => Interlocked.Increment(ref ready);

        Assert.False(cache.TryGet(Box, 0.5f, out _, out _));
        cache.WaitIdle();
        // This scale is 0.0000004 off the first, and RasterisedCount must still be 1 below, so
        // nearly equal scales have to share one entry.
        Assert.True(cache.TryGet(Box, 0.5000004f, out var image, out var dest));

        // The box bounds are 808 by 408 sheet units, so half scale gives 404 by 204 pixels, while
        // dest stays in sheet units.
        Assert.Equal((404, 204), (image.Width, image.Height));
        Assert.Equal(new SKRect(396, 196, 1204, 604), dest);
        Assert.Equal((1, 1, 1L), (cache.RasterisedCount, Volatile.Read(ref ready), cache.ReadyCount));
        Assert.Equal(1, cache.Count);
    }

    [Fact]
    public void AGroupThatDrawsNothingIsSettledWithoutARaster()
    {
        using var cache = new RasterCache();
        var empty = fixture.Sheet.Group("empty");
        Assert.False(cache.TryGet(empty, 1, out _, out _));
        cache.WaitIdle();
        // Still false once the work is done: here it means there is nothing to draw, not that a
        // raster is on its way.
        Assert.False(cache.TryGet(empty, 1, out _, out _));
        Assert.Equal(0, cache.RasterisedCount);
        Assert.Equal(Task.CompletedTask.Status, cache.WhenIdle().Status);
    }

    [Fact]
    public void ASecondCacheOverTheSameFolderReadsInsteadOfRasterising()
    {
        var groups = fixture.Sheet.Groups;
        SKColor first;
        using (var cache = new RasterCache(fixture.CacheFolder))
        {
            cache.Prefetch(groups, 0.625f);
            cache.WaitIdle();
            // Six groups are prefetched, but "empty" draws nothing, which leaves five.
            Assert.Equal(5, cache.RasterisedCount);
            Assert.True(cache.TryGet(Box, 0.625f, out var image, out _));
            // Kept as a plain colour, so the comparison at the end needs nothing from the disposed
            // cache.
            first = Pixel(image, 10, 10);
        }
        using var again = new RasterCache(fixture.CacheFolder);
        again.Prefetch(groups, 0.625f);
        again.WaitIdle();
        Assert.Equal((0, 5), (again.RasterisedCount, again.DiskReadCount));
        Assert.True(again.TryGet(Box, 0.625f, out var read, out _));
        Assert.Equal(first, Pixel(read, 10, 10));
    }

    [Theory]
    [InlineData("truncate")]
    [InlineData("header")]
    [InlineData("empty")]
    public void ACorruptDiskFileIsIgnoredAndRemade(string damage)
    {
        using (var cache = new RasterCache(fixture.CacheFolder))
        {
            cache.Prefetch([Box], 0.25f);
            cache.WaitIdle();
        }
        var file = Assert.Single(Directory.GetFiles(fixture.CacheFolder));
        var good = File.ReadAllBytes(file);
        // "header" alters the byte at offset 4 and keeps the length, "truncate" keeps the first
        // half, and the last case leaves zero bytes.
        var bad = damage switch
        {
            "truncate" => good[..(good.Length / 2)],
            "header" => [.. good.Select((b, i) => i == 4 ? (byte)(b + 1) : b)],
            _ => [],
        };
        File.WriteAllBytes(file, bad);

        using var again = new RasterCache(fixture.CacheFolder);
        again.Prefetch([Box], 0.25f);
        again.WaitIdle();
        Assert.Equal((1, 0), (again.RasterisedCount, again.DiskReadCount));
        // Compared byte for byte, so remaking must replace the damaged file, and the same group
        // and scale must encode to the same bytes.
        Assert.Equal(good, File.ReadAllBytes(file));
    }

    [Fact]
    public void EvictsLeastRecentlyUsedPastTheBudgetButNothingUsedThisFrame()
    {
        using var cache = new RasterCache();
        // Close scales give three entries of similar size, so their average can stand for one
        // raster in the budget below.
        float[] scales = [0.25f, 0.26f, 0.27f];
        cache.Prefetch([Box], scales[0]);
        cache.Prefetch([Box], scales[1]);
        cache.Prefetch([Box], scales[2]);
        cache.WaitIdle();

        cache.BeginFrame(1);
        // Uses run 0.25, 0.26, 0.27, 0.25, then 0.26 further down, which leaves 0.27 the oldest
        // and 0.26 the newest.
        foreach (var scale in scales.Append(scales[0]))
            Assert.True(cache.TryGet(Box, scale, out _, out _));
        var oneRaster = cache.UsedBytes / 3;
        // One and a half rasters: room for one entry, not for two.
        cache.BudgetBytes = oneRaster * 3 / 2;
        Assert.True(cache.TryGet(Box, scales[1], out _, out _));
        Assert.Equal(3, cache.Count); // all were used in this frame

        cache.BeginFrame(2);
        // Frame 1's uses no longer protect their entries, and the eviction is already done when
        // BeginFrame returns.
        Assert.Equal(1, cache.Count);
        Assert.True(cache.TryGet(Box, scales[1], out _, out _), "the last used is kept");
        Assert.False(cache.TryGet(Box, scales[2], out _, out _));
        Assert.False(cache.TryGet(Box, scales[0], out _, out _));
    }

    [Fact]
    public void APictureLetGoOnceRasteredIsParsedAgainForAnotherSizeAndAnEvictedRasterComesBack()
    {
        using var cache = new RasterCache();
        cache.Prefetch([Box], 0.5f);
        cache.WaitIdle();
        Assert.False(Box.HoldsPicture);
        Assert.True(cache.TryGet(Box, 0.5f, out var first, out _));
        var before = Pixel(first, 200, 100);

        // With no budget at all, two new frames without a use in between must leave the cache
        // empty.
        cache.BudgetBytes = 0;
        cache.BeginFrame(1);
        cache.BeginFrame(2);
        Assert.Equal(0, cache.Count);
        cache.BudgetBytes = RasterCache.DefaultBudgetBytes;
        // Both misses queue work, one for the evicted scale and one for a new scale, though the
        // group let its picture go after the first raster.
        Assert.False(cache.TryGet(Box, 0.5f, out _, out _));
        Assert.False(cache.TryGet(Box, 0.25f, out _, out _));
        cache.WaitIdle();
        Assert.True(cache.TryGet(Box, 0.5f, out var again, out _));
        Assert.True(cache.TryGet(Box, 0.25f, out var smaller, out _));
        Assert.Equal((before, 202, 102), (Pixel(again, 200, 100), smaller.Width, smaller.Height));
        Assert.False(Box.HoldsPicture);
    }

    static SKColor Pixel(SKImage image, int x, int y)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(x, y);
    }
}
