/*
 * Checks the arithmetic that turns the current time and the next due time into a number of ticks
 * to run and a new due time. The cases cover ordinary steps, a stall too long to catch up with,
 * and uneven wake-ups fed back through the schedule.
 */
namespace FifthNight.Desktop.Tests;

public class TickScheduleTests
{
    private static readonly TimeSpan Tick = TickSchedule.TickLength;

    public static TheoryData<double, int, double> Cases => new()
    {
        // now and expected next due, in ticks after the current due time
        { -0.5, 0, 0 },
        { 0, 1, 1 },
        { 0.99, 1, 1 },
        { 2.5, 3, 3 },
        { TickSchedule.MaxTicksPerStep - 1, TickSchedule.MaxTicksPerStep, TickSchedule.MaxTicksPerStep },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void RunsTheTicksThatAreDue(double nowInTicks, int expectedTicks, double nextDueInTicks)
    {
        var due = TimeSpan.FromSeconds(10);

        var (ticks, next) = TickSchedule.Advance(due + nowInTicks * Tick, due);

        Assert.Equal(expectedTicks, ticks);
        Assert.Equal(due + nextDueInTicks * Tick, next);
    }

    [Fact]
    public void DropsALongStallInsteadOfCatchingUp()
    {
        var due = TimeSpan.FromSeconds(1);
        // Three seconds is far more than one step may run, so the backlog is dropped and the next
        // tick is due one tick after now, not after the old due time.
        var now = due + TimeSpan.FromSeconds(3);

        var (ticks, next) = TickSchedule.Advance(now, due);

        Assert.Equal(TickSchedule.MaxTicksPerStep, ticks);
        Assert.Equal(now + Tick, next);
    }

    [Fact]
    public void IrregularWakeUpsStillAverageSixtyTicksASecond()
    {
        var due = TimeSpan.Zero;
        var total = 0;
        var wakeUps = new[] { 3.0, 21.0, 16.0, 9.0, 30.0, 17.0 };
        var now = TimeSpan.Zero;
        for (var i = 0; now < TimeSpan.FromSeconds(10); i++)
        {
            now += TimeSpan.FromMilliseconds(wakeUps[i % wakeUps.Length]);
            (var ticks, due) = TickSchedule.Advance(now, due);
            total += ticks;
        }

        // The loop ends at 10.008 s. With the first tick due at zero, ticks 0 to 600 have run,
        // which makes 601.
        Assert.InRange(total, 599, 602);
    }
}
