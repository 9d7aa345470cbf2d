using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;

namespace FifthNight.Game.Levels;

/// <summary>The stepwise volume ramp of one music source, run on the owning script.</summary>
public static class MusicFade
{
    public const float Interval = 0.05f;

    /// <summary>Down by <paramref name="step"/> every <paramref name="interval"/> s; the source stops at 0.</summary>
    public static void DelayToOutMusic(Component owner, AudioSource? source, float step, float interval = Interval)
    {
        if (source is not null)
            owner.Run(Down(source, step, interval));
    }

    /// <summary>Up by <paramref name="step"/> every <paramref name="interval"/> s to exactly <paramref name="top"/>; the source plays on.</summary>
    public static void DelayToInMusic(Component owner, AudioSource? source, float step, float interval, float top)
    {
        if (source is not null)
            owner.Run(Up(source, step, interval, top));
    }

    private static IEnumerable<Wait> Down(AudioSource source, float step, float interval)
    {
        while (true)
        {
            yield return Wait.Seconds(interval);
            source.Volume -= step;
            if (source.Volume <= 0)
            {
                source.Stop();
                yield break;
            }
        }
    }

    private static IEnumerable<Wait> Up(AudioSource source, float step, float interval, float top)
    {
        while (true)
        {
            yield return Wait.Seconds(interval);
            if (source.Volume + step >= top)
            {
                source.Volume = top;
                yield break;
            }
            source.Volume += step;
        }
    }
}
