using FifthNight.Engine.Input;

namespace FifthNight.Desktop.Tests;

public class FrameLoopTests
{
    /// <summary>A window that replays scripted events, one batch per poll, and counts frames.</summary>
    private sealed class ScriptedWindow(params InputEvent[][] batches) : IGameWindow
    {
        private int _poll;

        public int Frames { get; private set; }

        public bool NeedsFullRedraw { get; set; }

        public void PollEvents(List<InputEvent> into)
        {
            if (_poll < batches.Length)
                into.AddRange(batches[_poll]);
            _poll++;
        }

        public void Render(FramePainter draw)
        {
            Frames++;
            NeedsFullRedraw = false;
        }
    }

    private sealed class FakeClock
    {
        public TimeSpan Now { get; set; }

        public List<TimeSpan> Sleeps { get; } = [];

        public void Sleep(TimeSpan wait)
        {
            Sleeps.Add(wait);
            Now += wait;
        }
    }

    [Fact]
    public void EventsGoToTheFirstTickOfABatchAndQuitEndsTheLoop()
    {
        var clock = new FakeClock();
        var window = new ScriptedWindow(
            [InputEvent.PointerMove(1, 2)],
            [],
            [InputEvent.PointerDown(3, 4), InputEvent.Quit]);
        var loop = new FrameLoop(window, () => clock.Now, clock.Sleep);
        var seen = new List<List<InputEvent>>();

        loop.Run(
            events =>
            {
                seen.Add([.. events]);
                // After the second tick the game stalls for three ticks' worth of time.
                if (seen.Count == 2)
                    clock.Now += 3 * TickSchedule.TickLength;
            },
            () => false,
            (_, _, _) => default);

        Assert.Equal([InputEvent.PointerMove(1, 2)], seen[0]);
        Assert.Empty(seen[1]);
        // The third poll's events arrive with the first of the catch-up ticks, then the loop stops.
        Assert.Equal([InputEvent.PointerDown(3, 4), InputEvent.Quit], seen[2]);
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void DrawsOnlyWhenAskedOrTheWindowNeedsIt()
    {
        var clock = new FakeClock();
        var window = new ScriptedWindow([], [], [], [], [], [InputEvent.Quit]) { NeedsFullRedraw = true };
        var loop = new FrameLoop(window, () => clock.Now, clock.Sleep);
        var ticks = 0;

        loop.Run(_ => ticks++, () => ticks == 3, (_, _, _) => default);

        // Once for the window's first full redraw, once when the game said the picture changed.
        Assert.Equal(2, window.Frames);
        Assert.All(clock.Sleeps, wait => Assert.InRange(wait, TimeSpan.FromTicks(1), TickSchedule.TickLength));
        Assert.NotEmpty(clock.Sleeps);
    }

    [Fact]
    public void StopFromATickEndsTheLoop()
    {
        var clock = new FakeClock();
        var loop = new FrameLoop(new ScriptedWindow(), () => clock.Now, clock.Sleep);
        var ticks = 0;

        loop.Run(_ =>
        {
            if (++ticks == 5)
                loop.Stop();
        }, () => false, (_, _, _) => default);

        Assert.Equal(5, ticks);
    }
}
