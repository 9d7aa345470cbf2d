using System.Numerics;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// The room's warmth and the thermometer on wall C that shows it: four frosted covers to peel off, a
/// battery to put in, and the reading, which follows <see cref="level1.Temp"/> once the battery is in.
/// </summary>
public sealed class Thermometer(level1 level)
{
    public const string Group = "关卡1/温度计组";

    /// <summary>What he says when the empty battery box is tapped without the battery.</summary>
    public const string NoBattery = "13061";
    public const string CloseUp = "特写/关卡1/温度计特写";
    public const int Warm = 4;
    public const string PeelClip = "Au/揭霜纸";

    /// <summary>How long a peeled cover takes to fade.</summary>
    public const float Peel = 0.3f;

    /// <summary>Covers peeled so far.</summary>
    public int WdjNumb;

    private Room Room => level.Room;

    public bool BatteryIn => Room.QC?.Find(CloseUp + "/温度计电池btn/1")?.ActiveSelf == true;

    public void Wire()
    {
        Room.On(Room.QC, "关卡1/电池btn", () =>
        {
            level.温度计电池?.Get<interObject>()?.CollObject();
            Room.At(Room.QC, "关卡1/电池btn")?.Hide();
        });
        Room.On(Room.QC, Group + "/温度计遮挡组", 移除遮挡);
        Room.On(Room.QC, CloseUp + "/温度计电池btn", 添加温度计电池);
    }

    public void 移除遮挡()
    {
        var covers = Room.At(Room.QC, Group + "/温度计遮挡组");
        WdjNumb++;
        if (WdjNumb is < 1 or > 4)
            return;
        // Each frozen sheet comes away with a crackle and fades as it goes, rather than vanishing.
        level.Sound(PeelClip)?.Play();
        var cover = covers?.Find("温度计遮挡" + WdjNumb);
        Fade.ObjAppearOrDis(level, cover, Peel, false, 0, 1);
        var last = WdjNumb == 4;
        level.After(Peel, () =>
        {
            cover?.Hide();
            if (last)
                covers?.Hide();
        });
    }

    private void 添加温度计电池()
    {
        var slot = Room.At(Room.QC, CloseUp + "/温度计电池btn");
        level.Flight.UseSelectOB([level.温度计电池], slot, ItemFate.Consumed, Vector3.One, level.Line(NoBattery), _ =>
        {
            if (slot?.Get<Button>() is { } button)
                button.Enabled = false;
            level.After(0.3f, Lit);
        });
    }

    private void Lit()
    {
        Room.At(Room.QC, CloseUp + "/温度计灯2")?.Hide();
        Room.At(Room.QC, CloseUp + "/温度计灯3")?.Show();
        Room.At(Room.QC, Group + "/温度计本体/电池2")?.Show();
        level.After(0, CheckTemp);
    }

    /// <summary>One step warmer: a crack mended or the fire lit.</summary>
    public void AddTemp()
    {
        level.Temp++;
        if (WindowRepair.AllMended(Room.QB?.Find(WindowRepair.Cracks)))
            level.Sound("Au/刮风持续")?.Pause();
        if (BatteryIn)
            level.After(0, CheckTemp);
        level.Sound("Au/温度计2")?.Play();
    }

    /// <summary>Both readings, the close-up's and the wall's, show the warmth; at the top the cold hum gives way.</summary>
    public void CheckTemp()
    {
        foreach (var path in new[] { CloseUp + "/温度计数值Group", Group + "/温度计本体/WdGroup" })
        {
            if (Room.QC?.Find(path) is not { } reading)
                continue;
            for (var i = 0; i < Math.Min(5, reading.ChildCount); i++)
                reading.Child(i).SetActive(i == level.Temp);
        }
        level.World.Log.Info($"温度 {level.Temp}");
        if (level.Temp != Warm)
            return;
        level.Sound("Au/温度计3")?.Play();
        level.Sound("Au/温度计1")?.Pause();
    }

    /// <summary>Every frame: the cold hum is loudest at the thermometer, softer on wall C, faint elsewhere.</summary>
    public void AmbientVolume()
    {
        if (level.Sound("Au/温度计1") is not { IsPlaying: true } hum)
            return;
        var qc = Room.QC;
        hum.Volume = qc is not { ActiveSelf: true } ? 0.3f
            : qc.Find(CloseUp)?.ActiveSelf == true ? 1f
            : 0.6f;
    }
}
