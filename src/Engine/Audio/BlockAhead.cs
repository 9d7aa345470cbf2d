using FifthNight.Engine.Threading;

namespace FifthNight.Engine.Audio;

/// <summary>
/// One block of a stream decoded ahead on the sound thread, so that the main thread's mixing only copies.
/// Whoever gets to it first decodes it: the sound thread, or the voice that needs it before that thread
/// has begun; a voice that finds it under way waits for it.
/// </summary>
internal sealed class BlockAhead
{
    // At the main thread's priority: the decode is short, and a voice may wait for it.
    private static readonly WorkQueue SoundThread = new(1, "sound", lowered: false);

    private const int Waiting = 0, Decoding = 1, Done = 2;

    private readonly Func<float[], int> decode;
    private readonly float[] buffer;
    private int state;
    private int frames;

    private BlockAhead(Func<float[], int> decode, float[] buffer)
    {
        this.decode = decode;
        this.buffer = buffer;
    }

    /// <summary>Starts decoding into <paramref name="buffer"/>; <paramref name="decode"/> returns the frames it wrote.</summary>
    public static BlockAhead Start(Func<float[], int> decode, float[] buffer)
    {
        var block = new BlockAhead(decode, buffer);
        SoundThread.Enqueue(block.Run, isUrgent: true);
        return block;
    }

    /// <summary>The frames decoded into the buffer, once they are there.</summary>
    public int Take()
    {
        Run();
        lock (this)
        {
            while (state != Done)
                Monitor.Wait(this);
        }
        return frames;
    }

    private void Run()
    {
        if (Interlocked.CompareExchange(ref state, Decoding, Waiting) != Waiting)
            return;
        frames = decode(buffer);
        lock (this)
        {
            state = Done;
            Monitor.PulseAll(this);
        }
    }
}
