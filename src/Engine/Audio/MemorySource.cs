namespace FifthNight.Engine.Audio;

/// <summary>A fully decoded clip. It has no read state, so every voice playing the clip shares one.</summary>
internal sealed class MemorySource(float[] interleavedStereo, int rate) : IFrameSource
{
    public int Rate => rate;

    public long EndFrame => interleavedStereo.Length / 2;

    public bool TryRead(long index, out float left, out float right)
    {
        if ((ulong)index >= (ulong)EndFrame)
        {
            left = right = 0;
            return false;
        }
        left = interleavedStereo[index * 2];
        right = interleavedStereo[(index * 2) + 1];
        return true;
    }

    public void Seek(long index) { }

    public void Dispose() { }
}
