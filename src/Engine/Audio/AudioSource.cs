using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Audio;

/// <summary>
/// A sound on a scene object. It stops when its object stops being active, plays each time the object
/// becomes active if <see cref="PlayOnActivation"/> is set, and asking it to play while inactive does nothing.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private AudioClip? clip;
    private bool loop;
    private bool mute;
    private float volume = 1;
    private float pitch = 1;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            if (voice is not null)
                voice.Clip = value;
        }
    }

    public bool PlayOnActivation { get; set; }

    public bool Loop { get => loop; set => Apply(ref loop, value, v => v.Loop = value); }

    public bool Mute { get => mute; set => Apply(ref mute, value, v => v.Mute = value); }

    public float Volume { get => volume; set => Apply(ref volume, Math.Clamp(value, 0, 1), v => v.Volume = volume); }

    public float Pitch { get => pitch; set => Apply(ref pitch, value, v => v.Pitch = value); }

    public bool IsPlaying => voice?.IsPlaying ?? false;

    /// <summary>Playing, not muted, with some volume and a clip.</summary>
    public bool IsAudible => voice?.IsAudible ?? false;

    /// <summary>Playback position in seconds.</summary>
    public float Time
    {
        get => (float)(voice?.Time ?? 0);
        set => Voice().Time = value;
    }

    public void Play()
    {
        if (IsActiveAndEnabled)
            Voice().Play();
    }

    public void Pause() => voice?.Pause();

    public void UnPause()
    {
        if (IsActiveAndEnabled)
            voice?.UnPause();
    }

    public void Stop() => voice?.Stop();

    protected internal override void OnEnable()
    {
        if (PlayOnActivation)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy()
    {
        if (voice is not null)
            World.Service<Mixer>().Remove(voice);
        voice = null;
    }

    protected internal override void OnCopied(Component source) => voice = null;

    private Voice Voice()
    {
        if (voice is null)
        {
            voice = World.Service<Mixer>().CreateVoice(clip);
            voice.Loop = loop;
            voice.Mute = mute;
            voice.Volume = volume;
            voice.Pitch = pitch;
        }
        return voice;
    }

    private void Apply<T>(ref T field, T value, Action<Voice> onVoice)
    {
        field = value;
        if (voice is not null)
            onVoice(voice);
    }
}
