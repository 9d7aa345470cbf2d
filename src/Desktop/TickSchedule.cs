namespace FifthNight.Desktop;

/// <summary>Fixed-rate ticking against a clock: how many ticks are due now and when the next one is.</summary>
public static class TickSchedule
{
    public static readonly TimeSpan TickLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);

    /// <summary>Most ticks run in one go; anything longer is a stall and is dropped rather than caught up.</summary>
    public const int MaxTicksPerStep = 4;

    /// <param name="now">Clock reading.</param>
    /// <param name="due">When the next tick was due.</param>
    public static (int Ticks, TimeSpan NextDue) Advance(TimeSpan now, TimeSpan due)
    {
        if (now < due)
            return (0, due);
        var behind = (now - due).Ticks / TickLength.Ticks + 1;
        if (behind > MaxTicksPerStep)
            return (MaxTicksPerStep, now + TickLength);
        return ((int)behind, due + behind * TickLength);
    }
}
