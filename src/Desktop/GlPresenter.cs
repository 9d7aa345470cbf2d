using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace FifthNight.Desktop;

/// <summary>
/// GPU path: Skia's GL backend on an SDL GL context. Drawing goes to an offscreen GPU surface that
/// keeps its contents (the back buffer does not), copied to framebuffer 0 on present.
/// </summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gr;
    private SKSurface? _offscreen;
    private SKSurface? _framebuffer;
    private GRBackendRenderTarget? _target;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext gr)
    {
        _window = window;
        _context = context;
        _gr = gr;
    }

    /// <summary>Makes a GL context on a window created with the OpenGL flag.</summary>
    /// <returns>The presenter, or null with the reason when the CPU path should be used.</returns>
    public static GlPresenter? TryCreate(SDL_Window* window, string? overrideSetting, out string reason)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            reason = $"no GL context: {SDL_GetError()}";
            return null;
        }
        GRGlInterface? glInterface = null;
        try
        {
            var renderer = ReadRenderer();
            if (RenderBackendChoice.Choose(renderer, overrideSetting) == RenderBackend.Cpu)
            {
                reason = $"GL renderer '{renderer ?? "unknown"}' is not worth it";
                SDL_GL_DestroyContext(context);
                return null;
            }
            // Adaptive vsync where the driver has it, plain vsync otherwise.
            if (!SDL_GL_SetSwapInterval(-1))
                SDL_GL_SetSwapInterval(1);
            // Skia probes egl* names too; on GLX answering them crashes its loader, so they must come back null.
            glInterface = GRGlInterface.Create(name =>
                name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name));
            if (glInterface == null || !glInterface.Validate())
                throw new InvalidOperationException("Skia rejected the GL interface");
            var gr = GRContext.CreateGl(glInterface)
                ?? throw new InvalidOperationException("Skia could not make a GL context");
            reason = $"GL renderer '{renderer}'";
            return new GlPresenter(window, context, gr);
        }
        catch (Exception e)
        {
            glInterface?.Dispose();
            SDL_GL_DestroyContext(context);
            reason = $"GL set-up failed: {e.Message}";
            return null;
        }
    }

    private static string? ReadRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? null : Marshal.PtrToStringUTF8((IntPtr)getString(GlRenderer));
    }

    // Buffers are swapped on present: what the next frame starts from is undefined.
    public bool KeptLastFrame => false;

    public SKSurface? Begin(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0)
            return null;
        SDL_GL_MakeCurrent(_window, _context);
        if (_target == null || _target.Width != pixelWidth || _target.Height != pixelHeight)
            Recreate(pixelWidth, pixelHeight);
        return _offscreen;
    }

    private void Recreate(int width, int height)
    {
        DisposeSurfaces();
        _target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, GlRgba8));
        _framebuffer = SKSurface.Create(_gr, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _offscreen = SKSurface.Create(_gr, false, info, 0, GRSurfaceOrigin.TopLeft);
        if (_framebuffer == null || _offscreen == null)
            DesktopLog.Warn($"GL surfaces of {width}×{height} could not be made");
    }

    public void Present()
    {
        if (_framebuffer == null || _offscreen == null)
            return;
        _framebuffer.Canvas.DrawSurface(_offscreen, 0, 0);
        _gr.Flush();
        SDL_GL_SwapWindow(_window);
    }

    private void DisposeSurfaces()
    {
        _offscreen?.Dispose();
        _framebuffer?.Dispose();
        _target?.Dispose();
        _offscreen = null;
        _framebuffer = null;
        _target = null;
    }

    public void Dispose()
    {
        SDL_GL_MakeCurrent(_window, _context);
        DisposeSurfaces();
        _gr.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
