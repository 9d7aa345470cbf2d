using NVorbis;

namespace FifthNight.Engine.Audio;

/// <summary>Turns a whole Vorbis stream into frames at the mixer's rate, once, at load.</summary>
internal static class ClipDecoder
{
    private const int BlockFrames = 4096;

    /// <summary>Interleaved samples: mono kept mono (most effects are), anything wider cut to stereo (<see cref="Kept"/>).</summary>
    public static float[] Decode(VorbisReader reader, int outputRate)
    {
        var channels = reader.Channels;
        var kept = Kept(channels);
        var block = new float[BlockFrames * channels];
        // The header's length is only a hint, and a damaged one must not size a huge buffer. Sized to it
        // exactly, a clip at the mixer's rate is returned as decoded, not copied.
        var samples = new float[(int)Math.Clamp(reader.TotalSamples, 1, 1 << 22) * kept];
        long frames = 0;
        int read;
        while ((read = reader.ReadSamples(block, 0, block.Length) / channels) > 0)
        {
            if ((frames + read) * kept > samples.Length)
            {
                Array.Resize(ref samples, (int)Math.Max(samples.Length * 2L, (frames + read) * kept));
            }
            var into = samples.AsSpan((int)(frames * kept), read * kept);
            if (kept == channels)
                block.AsSpan(0, read * channels).CopyTo(into);
            else
                ToStereo(block.AsSpan(0, read * channels), channels, into);
            frames += read;
        }
        if (reader.SampleRate == outputRate && frames * kept == samples.Length)
        {
            return samples;
        }
        return Resample(samples.AsSpan(0, (int)(frames * kept)), kept, reader.SampleRate, outputRate);
    }

    /// <summary>Channels a decoded clip keeps: one or two.</summary>
    public static int Kept(int channels) => Math.Min(channels, 2);

    /// <summary>Mono is copied to both sides; channels past the first two are dropped.</summary>
    public static void ToStereo(ReadOnlySpan<float> source, int channels, Span<float> stereo)
    {
        var frames = source.Length / channels;
        for (var i = 0; i < frames; i++)
        {
            var left = source[i * channels];
            stereo[i * 2] = left;
            stereo[(i * 2) + 1] = channels == 1 ? left : source[(i * channels) + 1];
        }
    }

    /// <summary>Linear interpolation: good enough for the short effects that are decoded in full.</summary>
    public static float[] Resample(ReadOnlySpan<float> samples, int channels, int fromRate, int toRate)
    {
        if (fromRate == toRate)
        {
            return samples.ToArray();
        }
        var inFrames = samples.Length / channels;
        var outFrames = (int)((long)inFrames * toRate / fromRate);
        var output = new float[outFrames * channels];
        var step = (double)fromRate / toRate;
        for (var i = 0; i < outFrames; i++)
        {
            var position = i * step;
            var i0 = (int)position;
            var i1 = Math.Min(i0 + 1, inFrames - 1);
            var t = (float)(position - i0);
            for (var c = 0; c < channels; c++)
            {
                var a = samples[(i0 * channels) + c];
                output[(i * channels) + c] = a + ((samples[(i1 * channels) + c] - a) * t);
            }
        }
        return output;
    }
}
