using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;

namespace FifthNight.Game.Levels;

/// <summary>
/// Someone knocks once per night, at the first multiple of 5 s at or after a time drawn at start
/// (85 to 119 s, the opening included). The level gives what the knock is.
/// </summary>
public sealed class KnockTimer(Component owner)
{
    public const int Tick = 5;

    public int Girltimer;
    public int GirlCalltimeR;

    /// <summary>The knock has come and is not yet answered; the level's knock sets it, the answer clears it.</summary>
    public bool GirlCalling;

    /// <summary>Draws the knock's time and starts counting; <paramref name="knock"/> plays when it is due.</summary>
    public void GirlCall(Func<IEnumerable<Wait>> knock)
    {
        Girltimer = 0;
        GirlCalltimeR = owner.World.Random.Range(85, 120);
        owner.Run(Count(knock));
    }

    private IEnumerable<Wait> Count(Func<IEnumerable<Wait>> knock)
    {
        do
        {
            yield return Wait.Seconds(Tick);
            Girltimer += Tick;
        }
        while (Girltimer < GirlCalltimeR && !GirlCalling);
        yield return Wait.For(knock());
    }

    /// <summary>Night 1's knock: three, then four, then the radio's hiss.</summary>
    public IEnumerable<Wait> ThreeThenFour()
    {
        Sound("Au/敲门声3连")?.Play();
        yield return Wait.Seconds(1.5f);
        Sound("Au/敲门声4连")?.Play();
        yield return Wait.Seconds(1.5f);
        Sound("Au/收音机底噪")?.Play();
        GirlCalling = true;
    }

    private AudioSource? Sound(string path) => owner.Object.Find(path)?.Get<AudioSource>();
}
