using FifthNight.Engine.Audio;

namespace FifthNight.Desktop;

/// <summary>Where sound goes when there is no device at all: the game runs on, silently.</summary>
internal sealed class DroppingAudioSink(int sampleRate) : IAudioSink
{
    public int SampleRate { get; } = sampleRate;

    public int QueuedFrames => 0;

    public void Submit(ReadOnlySpan<float> interleavedStereo)
    {
    }

    public void Dispose()
    {
    }
}
