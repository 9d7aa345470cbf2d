namespace FifthNight.Engine.Time;

/// <summary>
/// What a timed sequence waits for between two steps. A wait ends on the first tick at or after its
/// time, never in the tick it began; while the time scale is 0 no wait ends.
/// </summary>
public abstract class Wait
{
    // Waits such as 0.05 s are meant as whole ticks; a small tolerance stops float noise adding one.
    internal const double Tolerance = 1e-5;

    public static Wait Seconds(float seconds) => new SecondsWait(seconds);

    public static Wait Seconds(double seconds) => new SecondsWait(seconds);

    /// <summary>Ends on the next tick.</summary>
    public static Wait NextTick() => new SecondsWait(0);

    /// <summary>Ends on the first tick at which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    public static Wait While(Func<bool> condition) => new ConditionWait(() => !condition());

    /// <summary>Runs another sequence inline and ends when it ends.</summary>
    public static Wait For(IEnumerable<Wait> sequence) => new NestedWait(sequence);

    internal long BeganTick { get; private set; }

    internal virtual void Begin(Clock clock) => BeganTick = clock.Tick;

    internal abstract bool IsOver(Clock clock);
}

internal sealed class SecondsWait(double seconds) : Wait
{
    private double end;

    internal override void Begin(Clock clock)
    {
        base.Begin(clock);
        end = clock.TimeExact + seconds;
    }

    internal override bool IsOver(Clock clock) =>
        clock.Tick > BeganTick && clock.TimeExact + Tolerance >= end;
}

internal sealed class ConditionWait(Func<bool> condition) : Wait
{
    internal override bool IsOver(Clock clock) => clock.Tick > BeganTick && condition();
}

internal sealed class NestedWait(IEnumerable<Wait> sequence) : Wait
{
    public IEnumerable<Wait> Sequence { get; } = sequence;

    internal override bool IsOver(Clock clock) => true;
}
