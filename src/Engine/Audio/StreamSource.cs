using NVorbis;

namespace FifthNight.Engine.Audio;

/// <summary>
/// One voice's own decoder for a long clip. It keeps a small window of decoded stereo frames at the
/// file's rate and takes the next block when a read runs past it, a block that was decoded ahead off the
/// main thread meanwhile; the voice's interpolation does the resampling, so nothing else is buffered.
/// </summary>
internal sealed class StreamSource : IFrameSource
{
    private const int BlockFrames = 2048;
    private const int WindowFrames = BlockFrames * 2;

    private readonly VorbisReader reader;
    private readonly int channels;
    private readonly float[] decoded;
    private readonly float[] window = new float[WindowFrames * 2];
    private readonly Func<float[], int> decodeBlock;
    private BlockAhead? ahead;
    private long start;
    private int count;
    private bool ended;

    public StreamSource(byte[] encoded)
    {
        reader = new VorbisReader(new MemoryStream(encoded, writable: false), closeOnDispose: true);
        channels = reader.Channels;
        Rate = reader.SampleRate;
        EndFrame = reader.TotalSamples;
        decoded = new float[BlockFrames * channels];
        decodeBlock = Decode;
    }

    /// <summary>A decoder with its first block decoded; null when the stream can't give one.</summary>
    public static StreamSource? Primed(byte[] encoded)
    {
        StreamSource? source = null;
        try
        {
            source = new StreamSource(encoded);
            if (source.TryRead(0, out _, out _))
            {
                return source;
            }
        }
        catch (Exception)
        {
            // NVorbis reports damage with whatever exception the broken field leads to.
        }
        source?.Dispose();
        return null;
    }

    public int Rate { get; }

    public long EndFrame { get; private set; }

    public bool TryRead(long index, out float left, out float right)
    {
        if (index < start)
        {
            Seek(index);
        }
        while (index >= start + count)
        {
            if (ended)
            {
                left = right = 0;
                return false;
            }
            DecodeBlock(index);
        }
        var at = (int)(index - start) * 2;
        left = window[at];
        right = window[at + 1];
        return true;
    }

    public void Seek(long index)
    {
        // Inside the decoded window reads simply go on from there: a voice that starts from the top of a
        // freshly opened stream keeps the block decoded ahead.
        if (index >= start && index < start + count)
        {
            return;
        }
        Settle();
        start = Math.Max(0, index);
        count = 0;
        ended = false;
        try
        {
            reader.SamplePosition = start;
        }
        catch (Exception)
        {
            ended = true;
        }
    }

    public void Dispose()
    {
        Settle();
        reader.Dispose();
    }

    /// <summary>Waits out a block decoding ahead: the reader is the main thread's again.</summary>
    private void Settle()
    {
        ahead?.Take();
        ahead = null;
    }

    private void DecodeBlock(long index)
    {
        // Keep the frame before the one asked for: the voice interpolates between neighbours.
        var drop = (int)Math.Clamp(index - 1 - start, 0, count);
        if (drop > 0)
        {
            Array.Copy(window, drop * 2, window, 0, (count - drop) * 2);
            start += drop;
            count -= drop;
        }
        // What is kept is at most the frame before, so a whole block always fits.
        var frames = ahead is { } next ? next.Take() : Decode(decoded);
        ahead = null;
        if (frames == 0)
        {
            ended = true;
            EndFrame = start + count;
            return;
        }
        ClipDecoder.ToStereo(decoded.AsSpan(0, frames * channels), channels, window.AsSpan(count * 2, frames * 2));
        count += frames;
        ahead = BlockAhead.Start(decodeBlock, decoded);
    }

    private int Decode(float[] into)
    {
        try
        {
            return reader.ReadSamples(into.AsSpan(0, BlockFrames * channels)) / channels;
        }
        catch (Exception)
        {
            // A damaged page ends the stream here rather than inside the game loop.
            return 0;
        }
    }
}
