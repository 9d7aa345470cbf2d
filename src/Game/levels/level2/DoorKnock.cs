using FifthNight.Engine.Time;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// The knocking tonight: three knocks, then four, then the three again and again, until he looks through the
/// peephole; through it the corridor is dark now. 5.5 s after the peephole is closed again, the handle is tried.
/// </summary>
public sealed class DoorKnock(level2 level)
{
    public IEnumerable<Wait> Knock()
    {
        level.GirlCalling = true;
        level.Room.At(level.Room.QA, "特写/猫眼外/暗场景")?.Show();
        level.Sound("Au/敲门声3连")?.Play();
        yield return Wait.Seconds(2.5f);
        level.Sound("Au/敲门声4连")?.Play();
        yield return Wait.Seconds(3);
        if (!level.GirlCalling || level.Sound("Au/敲门声3连") is not { } loop)
            yield break;
        loop.Loop = true;
        loop.Volume = 0.6f;
        loop.Play();
    }
}
