using FifthNight.Engine.Threading;
using NVorbis;

namespace FifthNight.Engine.Audio;

/// <summary>
/// A loaded Ogg Vorbis sound. Short clips are decoded once, at load, into frames at the mixer's rate
/// (mono kept mono) and shared by every voice; long ones (music) keep the encoded bytes and each voice
/// playing them decodes its own way through. A streamed clip keeps one decoder opened ahead, its first block already
/// decoded, so that starting a voice on it costs the tick next to nothing.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Every decoded clip and the mixer run at this rate.</summary>
    public const int SampleRate = 48000;

    /// <summary>Clips at least this long, in seconds, are streamed instead of decoded at load.</summary>
    public const double DefaultStreamThreshold = 8;

    private readonly MemorySource? decoded;
    private readonly byte[]? encoded;
    private StreamSource? spare;

    private AudioClip(string name, double length, MemorySource? decoded, byte[]? encoded, StreamSource? spare = null)
    {
        Name = name;
        Length = length;
        this.decoded = decoded;
        this.encoded = encoded;
        this.spare = spare;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public double Length { get; }

    public bool IsStreamed => encoded is not null;

    /// <summary>Null when the file is missing or not a playable Ogg Vorbis stream; the caller logs it.</summary>
    public static AudioClip? Load(string path, double streamThreshold = DefaultStreamThreshold)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception)
        {
            return null;
        }
        return FromBytes(Path.GetFileNameWithoutExtension(path), bytes, streamThreshold);
    }

    /// <summary>As <see cref="Load"/>, for bytes read from anywhere (an archive, a resource).</summary>
    public static AudioClip? FromBytes(string name, byte[] ogg, double streamThreshold = DefaultStreamThreshold)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(ogg, writable: false), closeOnDispose: true);
            if (reader.Channels < 1 || reader.SampleRate < 1)
            {
                return null;
            }
            return reader.TotalTime.TotalSeconds >= streamThreshold
                ? Streamed(name, ogg, reader)
                : Decoded(name, reader);
        }
        catch (Exception)
        {
            // NVorbis reports damage with whatever exception the broken field leads to.
            return null;
        }
    }

    /// <summary>
    /// A fresh read state for one voice; a decoded clip's is shared. A streamed clip hands over the decoder
    /// it opened ahead and opens the next one on a worker; only when that isn't ready yet does the caller
    /// open one itself.
    /// </summary>
    internal IFrameSource OpenSource()
    {
        if (decoded is not null)
        {
            return decoded;
        }
        var ready = Interlocked.Exchange(ref spare, null);
        _ = Background.Run(OpenSpare);
        return ready ?? new StreamSource(encoded!);
    }

    private void OpenSpare()
    {
        var next = StreamSource.Primed(encoded!);
        if (next is not null && Interlocked.CompareExchange(ref spare, next, null) is not null)
        {
            next.Dispose();
        }
    }

    private static AudioClip? Decoded(string name, VorbisReader reader)
    {
        var channels = ClipDecoder.Kept(reader.Channels);
        var samples = ClipDecoder.Decode(reader, SampleRate);
        return samples.Length == 0
            ? null
            : new AudioClip(name, samples.Length / channels / (double)SampleRate, new MemorySource(samples, channels, SampleRate), null);
    }

    private static AudioClip? Streamed(string name, byte[] ogg, VorbisReader reader)
    {
        // Decoding one block now makes a file that is broken past its headers fail here, not mid-game;
        // the decoder is then kept for the first voice.
        var probe = StreamSource.Primed(ogg);
        return probe is null
            ? null
            : new AudioClip(name, reader.TotalSamples / (double)reader.SampleRate, null, ogg, probe);
    }
}
