namespace FifthNight.Engine.Time;

/// <summary>
/// The fixed 60 Hz game clock. Scaled time stops at time scale 0; unscaled time and the tick count never do.
/// </summary>
public sealed class Clock
{
    public const int TicksPerSecond = 60;
    public const double TickSeconds = 1.0 / TicksPerSecond;

    private double scaled;
    private double unscaled;

    /// <summary>Ticks run so far.</summary>
    public long Tick { get; private set; }

    /// <summary>Scaled seconds since the game started, across scenes.</summary>
    public float Time => (float)scaled;

    public double TimeExact => scaled;

    public float UnscaledTime => (float)unscaled;

    /// <summary>This tick's scaled length: 1/60 s, or 0 while the time scale is 0.</summary>
    public float DeltaTime => (float)(TickSeconds * TimeScale);

    public float UnscaledDeltaTime => (float)TickSeconds;

    public float TimeScale { get; set; } = 1;

    /// <summary>Asked for by the game; the tick stays at 60 Hz whatever is asked.</summary>
    public int TargetFrameRate { get; set; } = TicksPerSecond;

    public bool Frozen => TimeScale == 0;

    internal void Advance()
    {
        Tick++;
        unscaled = Tick * TickSeconds;
        scaled += TickSeconds * TimeScale;
    }
}
