namespace FifthNight.Engine.Audio;

/// <summary>
/// Owns the voices and renders them, on the main thread, once per tick. Voices advance by exactly the
/// frames rendered, so with a sink that keeps in step (the headless one does) positions are exact
/// functions of the ticks. Game time scale does not reach here: sound keeps going while timers freeze.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = AudioClip.SampleRate;

    /// <summary>A sink holding fewer frames than this (about two ticks) is topped up: start-up or a stall.</summary>
    public const int RefillBelowFrames = SampleRate / 30;

    /// <summary>How far a top-up fills the sink (about three ticks).</summary>
    public const int RefillToFrames = SampleRate / 20;

    /// <summary>Frames past this are rendered (voices still advance) but not submitted.</summary>
    public const int MaxQueuedFrames = SampleRate / 10;

    /// <summary>Longest span one pump renders, so a wild value can't spin the tick.</summary>
    public const double MaxPumpSeconds = 1;

    private const int ChunkFrames = 1024;

    private readonly List<Voice> voices = [];
    private readonly float[] chunk = new float[ChunkFrames * 2];
    private double pendingFrames;
    private float masterVolume = 1;

    /// <summary>In creation order; for inspection (which are audible). Don't remove while iterating.</summary>
    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>0..1, applied after the voices are summed.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : masterVolume;
    }

    public Voice CreateVoice(AudioClip? clip = null)
    {
        var voice = new Voice(clip);
        voices.Add(voice);
        return voice;
    }

    /// <summary>For when the voice's owner is destroyed: it stops and frees its decoder.</summary>
    public bool Remove(Voice voice)
    {
        if (!voices.Remove(voice))
        {
            return false;
        }
        voice.Release();
        return true;
    }

    /// <summary>
    /// Renders <paramref name="seconds"/> of sound (fractions carry over to the next call) and submits
    /// it, topping the sink up when it runs low. Returns the frames rendered.
    /// </summary>
    public int Pump(IAudioSink sink, double seconds)
    {
        if (sink.SampleRate != SampleRate)
        {
            throw new ArgumentException($"The mixer runs at {SampleRate} Hz, the sink at {sink.SampleRate} Hz.", nameof(sink));
        }
        if (double.IsFinite(seconds) && seconds > 0)
        {
            pendingFrames += Math.Min(seconds, MaxPumpSeconds) * SampleRate;
        }
        // The tolerance keeps sums like 60 × (1/60) from landing a hair under a whole frame.
        var frames = (int)Math.Floor(pendingFrames + 1e-6);
        pendingFrames -= frames;
        var queued = sink.QueuedFrames;
        if (queued < RefillBelowFrames)
        {
            frames = Math.Max(frames, RefillToFrames - queued);
        }
        for (var done = 0; done < frames;)
        {
            var n = Math.Min(ChunkFrames, frames - done);
            var buffer = chunk.AsSpan(0, n * 2);
            Render(buffer);
            var room = Math.Clamp(MaxQueuedFrames - sink.QueuedFrames, 0, n);
            if (room > 0)
            {
                sink.Submit(buffer[..(room * 2)]);
            }
            done += n;
        }
        return frames;
    }

    /// <summary>Overwrites <paramref name="interleavedStereo"/> with the next frames of every voice.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        for (var i = 0; i < voices.Count; i++)
        {
            voices[i].MixInto(interleavedStereo, SampleRate);
        }
        for (var i = 0; i < interleavedStereo.Length; i++)
        {
            interleavedStereo[i] = Math.Clamp(interleavedStereo[i] * masterVolume, -1f, 1f);
        }
    }
}
