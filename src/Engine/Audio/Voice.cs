namespace FifthNight.Engine.Audio;

/// <summary>
/// The playing state of one sound source. Its position only moves when the mixer renders, so it is an
/// exact function of the ticks pumped, headless or not. Made by <see cref="Mixer.CreateVoice"/>.
/// </summary>
public sealed partial class Voice
{
    /// <summary>Highest playback rate; beyond it a voice would skip most of its frames anyway.</summary>
    public const float MaxPitch = 8;

    private AudioClip? clip;
    private IFrameSource? source;
    private double position;
    private bool playing;
    private bool paused;
    private float volume = 1;
    private float pitch = 1;

    internal Voice(AudioClip? clip) => Clip = clip;

    /// <summary>Changing the clip stops the voice.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(value, clip))
            {
                return;
            }
            Release();
            clip = value;
            source = value?.OpenSource();
            playing = paused = false;
            position = 0;
        }
    }

    /// <summary>Read at the end of the clip, so it can be switched while playing.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the voice without stopping it: it keeps advancing.</summary>
    public bool Mute { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : volume;
    }

    /// <summary>Playback rate: 1 is normal, 2 plays twice as fast and an octave up. 0..<see cref="MaxPitch"/>.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsFinite(value) ? Math.Clamp(value, 0, MaxPitch) : pitch;
    }

    /// <summary>True while playing and not paused.</summary>
    public bool IsPlaying => playing && !paused;

    public bool IsPaused => playing && paused;

    /// <summary>Playing, not muted, with some volume and a clip: would be heard now.</summary>
    public bool IsAudible => IsPlaying && !Mute && volume > 0 && clip is not null;

    /// <summary>Playback position in seconds; setting it seeks, clamped to the clip.</summary>
    public double Time
    {
        get => source is null ? 0 : position / source.Rate;
        set
        {
            if (source is null || clip is null || !double.IsFinite(value))
            {
                return;
            }
            SeekFrame(Math.Clamp(value, 0, clip.Length) * source.Rate);
        }
    }

    /// <summary>Starts from the beginning, also when already playing. Ignored without a clip.</summary>
    public void Play()
    {
        if (clip is null)
        {
            return;
        }
        SeekFrame(0);
        playing = true;
        paused = false;
    }

    public void Pause() => paused = playing;

    public void UnPause() => paused = false;

    /// <summary>Stops and rewinds to the start.</summary>
    public void Stop()
    {
        playing = paused = false;
        SeekFrame(0);
    }

    /// <summary>Frees a streamed clip's decoder; called when the voice leaves its mixer.</summary>
    internal void Release()
    {
        if (clip is { IsStreamed: true })
        {
            source?.Dispose();
        }
        source = null;
        playing = paused = false;
    }

    private void SeekFrame(double frame)
    {
        position = frame;
        source?.Seek((long)frame);
    }
}
