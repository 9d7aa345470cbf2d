using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace FifthNight.Desktop;

/// <summary>
/// CPU path: Skia rasterises straight into SDL's window surface when the pixel formats match,
/// otherwise into a staging surface that SDL converts on present.
/// </summary>
internal sealed unsafe class WindowSurfacePresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* _target;
    private SDL_Surface* _staging;
    private (IntPtr Pixels, int W, int H, int Pitch) _wrapped;
    private SKSurface? _surface;

    // The window surface is one buffer that SDL copies out on present; only a new one starts blank.
    public bool KeptLastFrame { get; private set; }

    public SKSurface? Begin(int pixelWidth, int pixelHeight)
    {
        // Cheap when nothing changed; after a resize SDL hands out a new surface.
        var target = SDL_GetWindowSurface(window);
        if (target == null || target->w <= 0 || target->h <= 0)
            return null;
        if (SDL_MUSTLOCK(target))
            SDL_LockSurface(target);
        _target = target;

        var colorType = ColorTypeOf(target->format);
        var drawInto = colorType == SKColorType.Unknown ? Staging(target) : target;
        if (drawInto == null)
        {
            Abandon();
            return null;
        }
        var key = (drawInto->pixels, drawInto->w, drawInto->h, drawInto->pitch);
        KeptLastFrame = _surface != null && _wrapped == key;
        if (_surface == null || _wrapped != key)
        {
            _surface?.Dispose();
            var type = colorType == SKColorType.Unknown ? SKColorType.Bgra8888 : colorType;
            var info = new SKImageInfo(drawInto->w, drawInto->h, type, SKAlphaType.Premul);
            _surface = SKSurface.Create(info, drawInto->pixels, drawInto->pitch);
            _wrapped = key;
            if (_surface == null)
                DesktopLog.Warn($"cannot wrap the window surface ({target->format}, {target->w}×{target->h})");
        }
        if (_surface == null)
            Abandon();
        return _surface;
    }

    private void Abandon()
    {
        if (SDL_MUSTLOCK(_target))
            SDL_UnlockSurface(_target);
        _target = null;
    }

    public void Present()
    {
        if (_target == null)
            return;
        _surface?.Flush();
        if (_staging != null && ColorTypeOf(_target->format) == SKColorType.Unknown)
            SDL_BlitSurface(_staging, null, _target, null);
        Abandon();
        if (!SDL_UpdateWindowSurface(window))
            DesktopLog.Warn($"present failed: {SDL_GetError()}");
    }

    // Formats are named by packed 32-bit value, so on little-endian XRGB8888 sits in memory as B, G, R, X.
    internal static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            when BitConverter.IsLittleEndian => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888
            when BitConverter.IsLittleEndian => SKColorType.Rgba8888,
        _ => SKColorType.Unknown,
    };

    private SDL_Surface* Staging(SDL_Surface* target)
    {
        if (_staging != null && _staging->w == target->w && _staging->h == target->h)
            return _staging;
        if (_staging != null)
            SDL_DestroySurface(_staging);
        _staging = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        return _staging;
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        if (_staging != null)
            SDL_DestroySurface(_staging);
        _staging = null;
    }
}
