/*
 * Sorts a copy of the samples once, then reads nearest-rank percentiles from it.
 */
namespace FifthNight.Tools.Benchmark;

/// <summary>Times in milliseconds, summarised.</summary>
internal sealed class Stats(List<double> samples)
{
    readonly double[] sorted = [.. samples.Order()];

    public double Median => At(0.5);

    public double P99 => At(0.99);

    /// <summary>
    /// With 300 samples the median is index 149 and P99 index 296; no samples give NaN.
    /// </summary>
    double At(double q) => sorted.Length == 0 ? double.NaN : sorted[(int)Math.Min(sorted.Length - 1, Math.Ceiling(q * sorted.Length) - 1)];
}
