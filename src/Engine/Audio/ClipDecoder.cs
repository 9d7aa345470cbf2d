using NVorbis;

namespace FifthNight.Engine.Audio;

/// <summary>Turns a whole Vorbis stream into stereo frames at the mixer's rate, once, at load.</summary>
internal static class ClipDecoder
{
    private const int BlockFrames = 4096;

    public static float[] DecodeStereo(VorbisReader reader, int outputRate)
    {
        var channels = reader.Channels;
        var block = new float[BlockFrames * channels];
        // The header's length is only a hint, and a damaged one must not size a huge buffer. Sized to it
        // exactly, a clip at the mixer's rate is returned as decoded, not copied.
        var stereo = new float[(int)Math.Clamp(reader.TotalSamples, 1, 1 << 22) * 2];
        long frames = 0;
        int read;
        while ((read = reader.ReadSamples(block, 0, block.Length) / channels) > 0)
        {
            if ((frames + read) * 2 > stereo.Length)
            {
                Array.Resize(ref stereo, (int)Math.Max(stereo.Length * 2L, (frames + read) * 2));
            }
            ToStereo(block.AsSpan(0, read * channels), channels, stereo.AsSpan((int)(frames * 2), read * 2));
            frames += read;
        }
        if (reader.SampleRate == outputRate && frames * 2 == stereo.Length)
        {
            return stereo;
        }
        return Resample(stereo.AsSpan(0, (int)(frames * 2)), reader.SampleRate, outputRate);
    }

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
    public static float[] Resample(ReadOnlySpan<float> stereo, int fromRate, int toRate)
    {
        if (fromRate == toRate)
        {
            return stereo.ToArray();
        }
        var inFrames = stereo.Length / 2;
        var outFrames = (int)((long)inFrames * toRate / fromRate);
        var output = new float[outFrames * 2];
        var step = (double)fromRate / toRate;
        for (var i = 0; i < outFrames; i++)
        {
            var position = i * step;
            var i0 = (int)position;
            var i1 = Math.Min(i0 + 1, inFrames - 1);
            var t = (float)(position - i0);
            output[i * 2] = stereo[i0 * 2] + ((stereo[i1 * 2] - stereo[i0 * 2]) * t);
            output[(i * 2) + 1] = stereo[(i0 * 2) + 1] + ((stereo[(i1 * 2) + 1] - stereo[(i0 * 2) + 1]) * t);
        }
        return output;
    }
}
