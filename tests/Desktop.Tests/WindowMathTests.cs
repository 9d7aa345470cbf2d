/*
 * Checks the window's pure decisions, none of which needs a real window: where a pointer lands on
 * the canvas, whether to draw with GL or the CPU, and which Skia colour type fits an SDL surface.
 * Each is a theory over literal inputs.
 */
using FifthNight.Engine.Drawing;
using SDL;
using SkiaSharp;

namespace FifthNight.Desktop.Tests;

public class WindowMathTests
{
    [Theory]
    // A 1600 × 900 point window on a density-2 screen is 3200 × 1800 pixels.
    [InlineData(2f, 3200, 1800, 800f, 450f, 0f, 0f)]
    [InlineData(2f, 3200, 1800, 0f, 0f, -1280f, 720f)]
    [InlineData(1.5f, 2400, 1500, 800f, 50f, 0f, 720f)]
    [InlineData(1f, 1600, 900, 1600f, 900f, 1280f, -720f)]
    // A bad density reading is treated as 1 rather than sending the pointer to infinity.
    [InlineData(0f, 1600, 900, 800f, 450f, 0f, 0f)]
    public void PointerPointsBecomeCanvasUnits(float density, int pixelWidth, int pixelHeight, float x, float y,
        float canvasX, float canvasY)
    {
        // Points are scaled by the density before the letterbox maps them. In the 2400 × 1500
        // case, y 50 becomes pixel 75, just where the 75-pixel upper bar ends, so it is canvas top
        // 720.
        var at = PointerMapping.ToCanvas(x, y, density, new Letterbox(pixelWidth, pixelHeight));

        Assert.Equal(canvasX, at.X, 2);
        Assert.Equal(canvasY, at.Y, 2);
    }

    /// <summary>
    /// The setting outranks the renderer's name, whatever its case or surrounding spaces: " GL "
    /// accepts llvmpipe and "cpu" turns down a hardware renderer.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", null, true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", "", true)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", null, false)]
    [InlineData("Mesa softpipe", null, false)]
    [InlineData("Software Rasterizer", null, false)]
    [InlineData("GDI Generic", null, false)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", " GL ", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", "cpu", false)]
    // Forcing GL cannot help when there is no GL context at all.
    [InlineData(null, "gl", false)]
    public void ChoosesGlOnlyForAHardwareRenderer(string? renderer, string? setting, bool gl) =>
        Assert.Equal(gl ? RenderBackend.Gl : RenderBackend.Cpu, RenderBackendChoice.Choose(renderer, setting));

    /// <summary>
    /// SDL names these packed formats from the highest byte down, so on a little-endian machine
    /// XRGB8888 lies in memory as B, G, R, X.
    /// </summary>
    [Theory]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, SKColorType.Bgra8888)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SKColorType.Bgra8888)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, SKColorType.Rgba8888)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SKColorType.Rgba8888)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_RGB565, SKColorType.Unknown)]
    public void WindowSurfaceFormatsMatchSkiaByteOrder(SDL_PixelFormat format, SKColorType expected) =>
        Assert.Equal(expected, WindowSurfacePresenter.ColorTypeOf(format));
}
