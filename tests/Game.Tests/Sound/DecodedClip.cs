using NVorbis;

namespace FifthNight.Game.Tests.Sound;

/// <summary>A content clip decoded at its own rate and channel count, for measuring what the player will hear.</summary>
public sealed class DecodedClip
{
    private DecodedClip(string path, int rate, int channels, float[] samples)
    {
        Path = path;
        Rate = rate;
        Channels = channels;
        Samples = samples;
    }

    /// <summary>Resource path: relative to the content root, without extension.</summary>
    public string Path { get; }

    public int Rate { get; }

    public int Channels { get; }

    /// <summary>Interleaved.</summary>
    public float[] Samples { get; }

    public int Frames => Samples.Length / Channels;

    public double Seconds => Frames / (double)Rate;

    public double PeakDb => Db(Samples.Max(MathF.Abs));

    public double RmsDb => Db(Math.Sqrt(Samples.Sum(v => (double)v * v) / Samples.Length));

    public static string Root => System.IO.Path.Combine(ContentFolder.Find(), "音乐音效");

    public static IEnumerable<string> Files() =>
        Directory.EnumerateFiles(Root, "*.ogg", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    public static DecodedClip Read(string file)
    {
        using var reader = new VorbisReader(file);
        var samples = new List<float>((int)Math.Min(reader.TotalSamples * reader.Channels, 1 << 24));
        var block = new float[4096 * reader.Channels];
        int read;
        while ((read = reader.ReadSamples(block, 0, block.Length)) > 0)
            samples.AddRange(block.AsSpan(0, read));
        var relative = System.IO.Path.GetRelativePath(ContentFolder.Find(), file);
        var path = System.IO.Path.ChangeExtension(relative, null).Replace('\\', '/');
        return new DecodedClip(path, reader.SampleRate, reader.Channels, [.. samples]);
    }

    /// <summary>The sample of one channel at a frame.</summary>
    public float At(int frame, int channel) => Samples[(frame * Channels) + channel];

    /// <summary>
    /// How far each sample strays from the straight line through the two before it, at its largest within a
    /// span of frames over every channel: small for a smooth wave, large at a click.
    /// </summary>
    public float LargestBend(int fromFrame, int toFrame)
    {
        var largest = 0f;
        for (var c = 0; c < Channels; c++)
        {
            for (var f = Math.Max(fromFrame, 2); f < toFrame; f++)
                largest = Math.Max(largest, Math.Abs(At(f, c) - (2 * At(f - 1, c)) + At(f - 2, c)));
        }
        return largest;
    }

    public static double Db(double amplitude) => amplitude > 0 ? 20 * Math.Log10(amplitude) : double.NegativeInfinity;
}
