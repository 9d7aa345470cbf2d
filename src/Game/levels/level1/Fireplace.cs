using System.Numerics;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Devices;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// The fireplace in the television: the match lights it (one step warmer), and behind its wall a keypad
/// lock guards a burnt page, which unlocks its achievement on every reading.
/// </summary>
public sealed class Fireplace
{
    public const string Programme = "特写/电视/节目/关卡1/壁炉节目";
    public const string Lock = "特写/关卡1/壁炉锁特写";
    public const string Inside = "特写/关卡1/壁炉内特写";
    public const string PageReward = "9113";

    /// <summary>The hole behind the loose brick: the lock in it, standing open once solved.</summary>
    private const string Hole = Programme + "/墙壁btn1/墙壁btn2";

    /// <summary>What he says when the cold hearth is tapped without the match.</summary>
    public const string NoMatch = "13060";

    /// <summary>What he says once the fire catches: the second of the note's two tasks is done.</summary>
    public const string Lit = "13068";

    private readonly level1 level;
    private readonly Room room;

    public Fireplace(level1 level)
    {
        this.level = level;
        room = level.Room;
        room.On(room.QD, Programme + "/huo2Btn", OpenHuo2);
        room.On(room.QD, Hole, 墙壁btn2);
        room.On(room.QD, Lock + "/NumberGroup/yes", () => level.Run(判断壁炉锁密码()));
        room.On(room.QD, Inside + "/壁炉内文件btn", () => level.World.Control()?.UnlockRewards(PageReward));
    }

    private bool Unlocked => room.QD?.Find(Lock)?.Get<MiMaSuoInter>()?.unlock == true;

    private void OpenHuo2()
    {
        var fire = room.At(room.QD, Programme + "/huo2Btn");
        level.Flight.UseSelectOB([level.火柴], fire, ItemFate.Consumed, Vector3.One, level.Line(NoMatch), _ =>
        {
            if (fire?.Get<Button>() is { } button)
                button.Interactable = false;
            level.After(0, level.Thermometer.AddTemp);
            level.Sound("Au/火柴使用燃烧")?.Play();
            level.Say(Lit);
        });
    }

    private void 墙壁btn2() => room.At(room.QD, Unlocked ? Inside : Lock)?.Show();

    /// <summary>Runs before the keypad's own confirm, so it waits for the verdict.</summary>
    private IEnumerable<Wait> 判断壁炉锁密码()
    {
        yield return Wait.Seconds(1);
        if (!Unlocked)
            yield break;
        room.At(room.QD, Lock)?.Hide();
        room.At(room.QD, Inside)?.Show();
        room.At(room.QD, Hole + "/锁")?.Hide();
        room.At(room.QD, Hole + "/开")?.Show();
    }
}
