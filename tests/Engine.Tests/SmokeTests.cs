/*
 * Fails if SkiaSharp can't load its native library.
 */
namespace FifthNight.Engine.Tests;

public class SmokeTests
{
    [Fact]
    public void SkiaLoads() => Assert.NotNull(new SkiaSharp.SKBitmap(4, 4));
}
