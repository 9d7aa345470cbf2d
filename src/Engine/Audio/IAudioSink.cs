namespace FifthNight.Engine.Audio;

/// <summary>
/// Where mixed sound goes. The mixer renders one tick of interleaved stereo float samples at a time and
/// hands them here; a window pushes them to the sound device, the playtest tool throws them away.
/// </summary>
public interface IAudioSink : IDisposable
{
    int SampleRate { get; }

    /// <summary>Frames (stereo sample pairs) already handed over and not yet played.</summary>
    int QueuedFrames { get; }

    void Submit(ReadOnlySpan<float> interleavedStereo);
}
