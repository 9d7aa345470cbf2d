namespace FifthNight.Engine.Platform;

/// <summary>The world's seeded random source.</summary>
public sealed class Rng(int seed)
{
    private const int FloatSteps = 1 << 24;
    private readonly Random random = new(seed);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A float in [min, max], both bounds included.</summary>
    public float Range(float min, float max) => min + (max - min) * (random.Next(FloatSteps + 1) / (float)FloatSteps);

    public float Value => Range(0f, 1f);
}
