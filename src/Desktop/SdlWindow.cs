/*
 * Owns the SDL window, turns its events into engine input and paints frames through a presenter.
 * The constructor tries a GL window first and falls back to a plain one drawn on the CPU.
 * FrameLoop then calls PollEvents and, when a frame is wanted, Render. Both share Letterbox, which
 * maps between window pixels and canvas units and is replaced when the pixel size changes, and
 * NeedsFullRedraw, which is raised by resizes and exposes and cleared once a frame has been drawn.
 */
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Input;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace FifthNight.Desktop;

/// <summary>The game's one desktop window: SDL for the window and input, Skia for the pixels.</summary>
public sealed unsafe class SdlWindow : IGameWindow, IDisposable
{
    private const SDL_InitFlags Subsystems = SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS;

    private readonly SDL_Window* _window;
    /// <summary>
    /// Compared with the ID in each window-bound event, so events for other windows are ignored.
    /// </summary>
    private readonly SDL_WindowID _id;
    private readonly IPresenter _presenter;
    private bool _disposed;

    public SdlWindow(string title = "第五夜", int width = 1600, int height = 900)
    {
        // Only the CPU path uses the window surface. Left to SDL it is backed by a GL renderer, which on
        // a software driver is ten times slower to present and sends a spurious focus loss at start-up.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "software");
        if (!SDL_InitSubSystem(Subsystems))
            throw new InvalidOperationException($"SDL video failed to start: {SDL_GetError()}");

        // Hidden until a presenter is settled, so a GL window that gets thrown away never flashes
        // up.
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _presenter = CreateWithPresenter(title, width, height, flags, out _window);
        _id = SDL_GetWindowID(_window);
        SDL_ShowWindow(_window);
        SDL_StartTextInput(_window);
        // UpdateSize compares against the current Letterbox, so one must exist first. It starts at
        // the requested size, which stays in force if the pixel size cannot be read. On a display
        // of density 2, 1600×900 then becomes 3200×1800.
        Letterbox = new Letterbox(width, height);
        UpdateSize();
    }

    /// <summary>
    /// Returns the presenter together with the window it was made for, since a GL failure means a
    /// different window. Throws only when the plain window cannot be opened either.
    /// </summary>
    private static IPresenter CreateWithPresenter(string title, int width, int height, SDL_WindowFlags flags,
        out SDL_Window* window)
    {
        var setting = Environment.GetEnvironmentVariable(RenderBackendChoice.OverrideVariable);
        string reason = "GL not wanted";
        // An override of "cpu" skips GL altogether; other values are passed on to GlPresenter,
        // which weighs them against the renderer name.
        if (!string.Equals(setting?.Trim(), "cpu", StringComparison.OrdinalIgnoreCase))
        {
            // Attributes count only when set before the window is created. The 8 stencil bits
            // match the render target GlPresenter wraps around framebuffer 0.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
            var glWindow = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (glWindow != null)
            {
                var gl = GlPresenter.TryCreate(glWindow, setting, out reason);
                if (gl != null)
                {
                    DesktopLog.Info($"drawing with {reason}");
                    window = glWindow;
                    return gl;
                }
                // The window surface is not to be mixed with GL on the same window, so start afresh.
                SDL_DestroyWindow(glWindow);
            }
            else
            {
                reason = $"no GL window: {SDL_GetError()}";
            }
        }
        window = SDL_CreateWindow(title, width, height, flags);
        if (window == null)
            throw new InvalidOperationException($"cannot open a window: {SDL_GetError()}");
        DesktopLog.Info($"drawing on the CPU ({reason})");
        return new WindowSurfacePresenter(window);
    }

    /// <summary>
    /// Starts true so that the first frame paints everything, bars included.
    /// </summary>
    public bool NeedsFullRedraw { get; private set; } = true;

    /// <summary>The transform in use for both drawing and pointer input.</summary>
    public Letterbox Letterbox { get; private set; }

    public (int Width, int Height) PixelSize => (Letterbox.PixelWidth, Letterbox.PixelHeight);

    /// <summary>
    /// Asked of SDL each time rather than remembered, so a change made by the window manager is
    /// seen too.
    /// </summary>
    public bool IsFullscreen => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    public void ToggleFullscreen() => SDL_SetWindowFullscreen(_window, !IsFullscreen);

    /// <summary>
    /// Drains the whole SDL queue and appends without clearing, because FrameLoop keeps unhandled
    /// events across polls until a tick takes them. The size is refreshed first so that pointer
    /// positions use the current letterbox.
    /// </summary>
    public void PollEvents(List<InputEvent> into)
    {
        UpdateSize();
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Translate(e, into);
    }

    private void Translate(in SDL_Event e, List<InputEvent> into)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                into.Add(InputEvent.Quit);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.windowID == _id:
                var moved = ToCanvas(e.motion.x, e.motion.y);
                into.Add(InputEvent.PointerMove(moved.X, moved.Y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.windowID == _id && e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var at = ToCanvas(e.button.x, e.button.y);
                into.Add(e.button.down ? InputEvent.PointerDown(at.X, at.Y) : InputEvent.PointerUp(at.X, at.Y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.windowID == _id && e.wheel.y != 0:
                var over = ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y);
                // A flipped wheel reports the opposite sign, so it is negated back: y = 1 when
                // flipped becomes -1 notch.
                var notches = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                into.Add(InputEvent.Wheel(over.X, over.Y, notches));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.windowID == _id:
                var text = e.text.GetText();
                if (!string.IsNullOrEmpty(text))
                    into.Add(InputEvent.Typed(text));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.windowID == _id:
                var action = KeyMapping.Map(e.key.key, e.key.mod);
                // Holding F11 toggles once: its repeats fail this test, and as their key is None
                // they add nothing below either.
                if (action.ToggleFullscreen && !e.key.repeat)
                    ToggleFullscreen();
                else if (action.Key != InputKey.None)
                    into.Add(InputEvent.Pressed(action.Key));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED when e.window.windowID == _id:
                into.Add(InputEvent.FocusGained);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when e.window.windowID == _id:
                into.Add(InputEvent.FocusLost);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED when e.window.windowID == _id:
                into.Add(InputEvent.Quit);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                when e.window.windowID == _id:
                UpdateSize();
                // Raised even when the size is unchanged, because an expose or restore can lose
                // the pixels without a resize.
                NeedsFullRedraw = true;
                break;
        }
    }

    /// <summary>
    /// Density is read on each call, as it can change when the window moves to another display.
    /// </summary>
    private SKPoint ToCanvas(float x, float y) =>
        PointerMapping.ToCanvas(x, y, SDL_GetWindowPixelDensity(_window), Letterbox);

    private void UpdateSize()
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(_window, &width, &height))
            return;
        // An unchanged size returns here, so calling this on every poll and every frame does not
        // force full redraws.
        if (width == Letterbox.PixelWidth && height == Letterbox.PixelHeight)
            return;
        Letterbox = new Letterbox(width, height);
        NeedsFullRedraw = true;
    }

    /// <summary>
    /// Begins a surface, paints it and presents it. With no surface, as when minimised, it returns
    /// early and leaves NeedsFullRedraw as it was, so a pending full repaint is still owed.
    /// </summary>
    public void Render(FramePainter draw)
    {
        UpdateSize();
        var surface = _presenter.Begin(Letterbox.PixelWidth, Letterbox.PixelHeight);
        if (surface == null)
            return;
        try
        {
            // CPU pixels are drawn in parallel bands, and only the bands that changed are replayed; a GPU
            // surface has none to peek at and draws whole.
            using var pixels = surface.PeekPixels();
            if (pixels == null)
                Paint(surface.Canvas, draw, kept: false);
            else
            {
                // Read only after Begin, which is where the CPU presenter works out whether its
                // buffer is the same one as last time. A partial paint needs both an intact buffer
                // and no pending full redraw.
                var kept = !NeedsFullRedraw && _presenter.KeptLastFrame;
                BandedFrame.Draw(pixels, canvas => Paint(canvas, draw, kept), BandedFrame.DefaultBands);
            }
        }
        finally
        {
            // Runs even when painting throws, because on the CPU path Present also releases the
            // surface lock that Begin may have taken.
            _presenter.Present();
        }
        // Cleared last: Paint reads it to decide on the bars, and an exception while drawing
        // leaves it set for the next frame.
        NeedsFullRedraw = false;
    }

    /// <summary>
    /// Sets up the canvas for the game's painter and returns the pixel area touched. The painter's
    /// own rectangle is trusted only for a partial paint; otherwise the whole surface is reported.
    /// </summary>
    private SKRectI Paint(SKCanvas canvas, FramePainter draw, bool kept)
    {
        var saved = canvas.Save();
        canvas.ResetMatrix();
        // Nothing draws outside the viewport, so the bars only need painting when everything does.
        if (NeedsFullRedraw)
            canvas.Clear(SKColors.Black);
        // The viewport is in pixels, so the clip has to be applied while the matrix is still
        // reset, before the canvas transform goes on.
        canvas.ClipRect(SKRect.Create(Letterbox.Viewport.Left, Letterbox.Viewport.Top,
            Letterbox.Viewport.Width, Letterbox.Viewport.Height));
        canvas.SetMatrix(Letterbox.Matrix);
        try
        {
            var painted = draw(canvas, Letterbox, kept);
            return kept ? painted : new SKRectI(0, 0, Letterbox.PixelWidth, Letterbox.PixelHeight);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        // The presenter goes first because the GL one makes its context current on this window
        // while releasing its surfaces. The window follows, and the subsystems it depends on come
        // last.
        _presenter.Dispose();
        SDL_StopTextInput(_window);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(Subsystems);
    }
}
