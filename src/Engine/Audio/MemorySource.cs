namespace FifthNight.Engine.Audio;

/// <summary>
/// A fully decoded clip, mono or stereo (mono is read on both sides). It has no read state, so every voice
/// playing the clip shares one.
/// </summary>
internal sealed class MemorySource(float[] interleaved, int channels, int rate) : IFrameSource
{
    public int Rate => rate;

    public long EndFrame => interleaved.Length / channels;

    public bool TryRead(long index, out float left, out float right)
    {
        if ((ulong)index >= (ulong)EndFrame)
        {
            left = right = 0;
            return false;
        }
        if (channels == 1)
        {
            left = right = interleaved[index];
            return true;
        }
        left = interleaved[index * 2];
        right = interleaved[(index * 2) + 1];
        return true;
    }

    public void Seek(long index) { }

    public void Dispose() { }
}
