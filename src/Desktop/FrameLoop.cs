using System.Diagnostics;
using FifthNight.Engine.Input;

namespace FifthNight.Desktop;

/// <summary>
/// The main loop: fixed 60 Hz ticks against a clock, drawing only when something changed, and sleeping
/// in between. It knows nothing of the game beyond the three delegates.
/// </summary>
public sealed class FrameLoop
{
    private static readonly TimeSpan Millisecond = TimeSpan.FromMilliseconds(1);

    private readonly IGameWindow _window;
    private readonly Func<TimeSpan> _clock;
    private readonly Action<TimeSpan> _sleep;
    private bool _stopping;

    /// <param name="clock">Monotonic time; a stopwatch unless a test supplies one.</param>
    /// <param name="sleep">Waits about that long; a test can advance its clock instead.</param>
    public FrameLoop(IGameWindow window, Func<TimeSpan>? clock = null, Action<TimeSpan>? sleep = null)
    {
        _window = window;
        if (clock == null)
        {
            var watch = Stopwatch.StartNew();
            clock = () => watch.Elapsed;
        }
        _clock = clock;
        // Whole milliseconds, rounded up: waking a little late is harmless, waking early just loops again.
        _sleep = sleep ?? (wait => Thread.Sleep((int)Math.Ceiling(wait / Millisecond)));
    }

    /// <summary>Ends the loop after the current iteration.</summary>
    public void Stop() => _stopping = true;

    /// <param name="tick">One 60 Hz step. The list holds the events since the last tick and is only valid
    /// during the call; when several ticks run back to back, the events go to the first.</param>
    /// <param name="needsDraw">Whether the picture changed since the last draw.</param>
    /// <param name="draw">Paints the picture in canvas units.</param>
    public void Run(Action<IReadOnlyList<InputEvent>> tick, Func<bool> needsDraw, FramePainter draw)
    {
        var pending = new List<InputEvent>();
        var none = Array.Empty<InputEvent>();
        var due = _clock();
        _stopping = false;
        while (!_stopping)
        {
            _window.PollEvents(pending);
            (var ticks, due) = TickSchedule.Advance(_clock(), due);
            for (var i = 0; i < ticks && !_stopping; i++)
            {
                if (i == 0 && pending.Count > 0)
                {
                    var quit = pending.Exists(e => e.Kind == InputKind.Quit);
                    tick(pending);
                    pending.Clear();
                    _stopping |= quit;
                }
                else
                {
                    tick(none);
                }
            }
            if (_stopping)
                break;
            if (needsDraw() || _window.NeedsFullRedraw)
                _window.Render(draw);
            var wait = due - _clock();
            if (wait > TimeSpan.Zero)
                _sleep(wait);
        }
    }
}
