/*
 * Checks waits, delayed calls and the random generator against the world's tick counter. Host
 * writes entries such as "step@12" with the tick at which they ran, so a test can tell exactly
 * when a sequence resumed or an Invoke fired. Sequences go through Run and delayed calls through
 * Invoke by method name, and both move on only when the test calls Tick.
 */
using FifthNight.Engine.Platform;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;

namespace FifthNight.Engine.Tests.Scene;

public class TimeTests
{
    private readonly World world = new(log: new MemoryLog());

    private sealed class Host : Component
    {
        public List<string> Steps { get; } = [];

        public void Later() => Steps.Add($"later@{Clock.Tick}");

        public void Sooner() => Steps.Add($"sooner@{Clock.Tick}");

        public IEnumerable<Wait> Waits(params float[] seconds)
        {
            // The finally block runs when the loop is done, and also when the sequence is stopped
            // at a yield and its iterator disposed. Its entry tells the tests that the sequence
            // has ended.
            try
            {
                Steps.Add($"step@{Clock.Tick}");
                foreach (var s in seconds)
                {
                    yield return Wait.Seconds(s);
                    Steps.Add($"step@{Clock.Tick}");
                }
            }
            finally
            {
                Steps.Add("finally");
            }
        }
    }

    private Host NewHost(out SceneObject o)
    {
        o = world.Create("host");
        return o.Add(new Host());
    }

    /// <summary>
    /// The table implies 60 ticks a second: 0.05 s is 3 ticks and 1.2 s is 72. 0.015 s is 0.9 of a
    /// tick and rounds up to 1, and zero or negative times still take one tick. 0.1f lies slightly
    /// above 0.1, so rounding up in double precision would give 7 instead of 6.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    [InlineData(0.015f, 1)]
    [InlineData(0.05f, 3)]
    [InlineData(0.1f, 6)]
    [InlineData(1.2f, 72)]
    public void AWaitEndsOnTheFirstTickAtOrAfterItsTimeNeverInItsOwnTick(float seconds, int ticks)
    {
        var host = NewHost(out _);
        world.Tick();
        var start = world.Clock.Tick;
        host.Run(host.Waits(seconds));
        // Run carries the sequence to its first yield at once, so the first entry is there before
        // the next tick.
        Assert.Equal([$"step@{start}"], host.Steps);

        // The two extra ticks do no harm, since the entry itself holds the tick at which the wait
        // ended.
        for (var i = 0; i < ticks + 2; i++)
            world.Tick();

        Assert.Equal($"step@{start + ticks}", host.Steps[1]);
    }

    [Fact]
    public void TimeScaleZeroFreezesWaitsAndDelayedCallsButNotUpdates()
    {
        var host = NewHost(out var o);
        var updates = 0;
        o.Add(new Counter(() => updates++));
        host.Run(host.Waits(0.1f));
        host.Invoke(nameof(Host.Later), 0.1f);
        world.Clock.TimeScale = 0;

        for (var i = 0; i < 30; i++)
            world.Tick();
        // Thirty ticks would cover 0.1 s five times over, yet only the entry from Run is there,
        // while the counter went up on each tick.
        Assert.Single(host.Steps);
        Assert.Equal(30, updates);

        world.Clock.TimeScale = 1;
        for (var i = 0; i < 6; i++)
            world.Tick();
        Assert.Contains(host.Steps, s => s.StartsWith("later@"));
        Assert.Equal("finally", host.Steps[^1]);
    }

    [Fact]
    public void ASequenceEndsWithItsObjectRunningFinallyButNotWhenOnlyTheComponentIsDisabled()
    {
        var host = NewHost(out var o);
        host.Run(host.Waits(1f, 1f));
        host.Enabled = false;
        // The first wait ends at tick 60 and the second would end at 120, so after 61 ticks there
        // are two entries and the sequence is parked in its second wait.
        for (var i = 0; i < 61; i++)
            world.Tick();
        Assert.Equal(2, host.Steps.Count);

        o.SetActive(false);
        Assert.Equal("finally", host.Steps[^1]);
        Assert.Equal(0, world.Scheduler.RunningCount);
    }

    [Fact]
    public void DelayedCallsFireOnInactiveObjectsInRequestOrderAndDieWithTheObject()
    {
        var host = NewHost(out var o);
        host.Invoke(nameof(Host.Later), 0);
        host.Invoke(nameof(Host.Sooner), 0);
        o.SetActive(false);
        world.Tick();
        Assert.Equal(["later@1", "sooner@1"], host.Steps);

        // 0.5 s is 30 ticks, so the call would have fired within these 40 if the object were still
        // there.
        host.Invoke(nameof(Host.Later), 0.5f);
        world.Destroy(o);
        for (var i = 0; i < 40; i++)
            world.Tick();
        Assert.Equal(2, host.Steps.Count);
    }

    [Fact]
    public void AnUnknownOperationNameIsAFault()
    {
        var host = NewHost(out _);
        host.Invoke("NoSuchThing", 0);
        Assert.Single(world.Faults);
    }

    [Fact]
    public void RandomRangesExcludeTheIntegerTopAndIncludeBothFloatEnds()
    {
        var rng = new Rng(7);
        // With 2000 draws from three values, each is practically sure to turn up, and the fixed
        // seed makes the result the same on every run.
        var ints = Enumerable.Range(0, 2000).Select(_ => rng.Range(85, 88)).ToHashSet();
        Assert.Equal([85, 86, 87], ints.Order());
        Assert.Equal(3f, new Rng(1).Range(3f, 3f));
        var same = new Rng(42);
        Assert.Equal(new Rng(42).Range(0, 1000), same.Range(0, 1000));
    }

    private sealed class Counter(Action onUpdate) : Component
    {
        protected internal override void OnUpdate() => onUpdate();
    }
}
