namespace FifthNight.Engine.Audio;

/// <summary>
/// For headless runs: throws the sound away and counts it. By default it reports a steady queue, as a
/// device playing in step with the ticks would, so the mixer renders exactly one tick per tick; set
/// <see cref="QueuedFrames"/> to act out start-up or a stalled device.
/// </summary>
public sealed class NullAudioSink : IAudioSink
{
    public int SampleRate => Mixer.SampleRate;

    public int QueuedFrames { get; set; } = Mixer.RefillToFrames;

    /// <summary>Frames submitted so far.</summary>
    public long SubmittedFrames { get; private set; }

    public int Submissions { get; private set; }

    /// <summary>The loudest sample submitted so far, 0 when only silence came.</summary>
    public float Peak { get; private set; }

    public void Submit(ReadOnlySpan<float> interleavedStereo)
    {
        SubmittedFrames += interleavedStereo.Length / 2;
        Submissions++;
        foreach (var sample in interleavedStereo)
        {
            Peak = Math.Max(Peak, Math.Abs(sample));
        }
    }

    public void Dispose() { }
}
