using FifthNight.Engine.Audio;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// The peephole answers the knocking: while it is open the knocking stops and a child hums the moon song behind
/// the door; closed again, the handle is tried 5.5 s later.
/// </summary>
public sealed class Peephole
{
    public const string Opener = "场景内变化/猫眼btn";
    public const string Closer = "特写/猫眼外/退出猫眼特写btn";

    private readonly level2 level;

    public Peephole(level2 level)
    {
        this.level = level;
        var room = level.Room;
        room.On(room.QA, Opener, Open);
        room.On(room.QA, Closer, Close);
    }

    private AudioSource? KnockLoop => level.Sound("Au/敲门声3连");

    private void Open()
    {
        level.Room.At(level.Room.QA, "特写/猫眼外")?.Show();
        // Whether or not the knock is still under way, a looping knock is silenced while he looks.
        if (KnockLoop is { IsPlaying: true } loop)
        {
            loop.Loop = false;
            loop.Volume = 1;
            loop.Stop();
            level.Sound("Au/人声哼唱1")?.Play();
        }
        else if (level.GirlCalling)
            level.Sound("Au/人声哼唱1")?.Play();
    }

    private void Close()
    {
        level.Room.At(level.Room.QA, "特写/猫眼外")?.Hide();
        if (!level.GirlCalling)
            return;
        level.GirlCalling = false;
        level.After(5.5f, () => level.Sound("Au/尝试开门音效")?.Play());
    }
}
