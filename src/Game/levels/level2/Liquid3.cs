using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// The third liquid's panel in the abandoned laboratory on the television: three dials over the six phases of
/// the moon and two windows of three digits. The sealed recipe in the desk gives the setting (full moon,
/// 4∶0∶1, waning crescent, 3∶4∶0, full moon); then the lever makes the liquid, which waits on the programme
/// with a soft chime until it is taken.
/// </summary>
public sealed class Liquid3
{
    public const string Panel = "特写/液体3制备";
    public const string Lab = "特写/电视/节目/关卡2/废弃实验室";
    public static readonly string[] Values = ["401", "012", "123", "234", "340"];

    private readonly level2 level;
    private readonly SceneObject? wall;
    private readonly float[] angles = new float[3];
    private bool made;

    public Liquid3(level2 level)
    {
        this.level = level;
        var room = level.Room;
        wall = room.QD;
        for (var k = 1; k <= 3; k++)
        {
            var dial = k;
            room.On(wall, $"{Panel}/旋钮组/{k}", () => Turn(dial));
        }
        room.On(wall, Panel + "/数值组/1", () => Step(1));
        room.On(wall, Panel + "/数值组/2", () => Step(2));
        room.On(wall, Panel + "/制作btn", Make);
        room.On(wall, Lab + "/液体3获取Btn", Take);
    }

    /// <summary>Dial 1 on the full moon, "401", dial 2 on the waning crescent, "340", dial 3 on the full moon.</summary>
    public bool Right => level.pa1 == 4 && level.AType == 0 && level.pa2 == 6 && level.BType == 4 && level.pa3 == 4;

    private SceneObject? At(string path) => level.Room.At(wall, path);

    private void Turn(int dial)
    {
        var z = angles[dial - 1] - 60;
        if (z <= -360)
            z = 0;
        angles[dial - 1] = z;
        if (At($"{Panel}/旋钮组/{dial}/jt{dial}") is { } pointer)
            pointer.Angle = z;
        var position = (int)(z / -60) + 1;
        switch (dial)
        {
            case 1: level.pa1 = position; break;
            case 2: level.pa2 = position; break;
            default: level.pa3 = position; break;
        }
        level.After(0, Lamp);
    }

    private void Step(int selector)
    {
        var value = selector == 1 ? level.AType : level.BType;
        value = value is -1 or 4 ? 0 : value + 1;
        if (selector == 1)
            level.AType = value;
        else
            level.BType = value;
        if (At($"{Panel}/数值组/{selector}/text")?.Get<Label>() is { } label)
            label.Text = Values[value];
        level.After(0, Lamp);
    }

    private void Lamp()
    {
        if (made)
            return;
        At(Panel + "/d/1")?.SetActive(!Right);
        At(Panel + "/d/2")?.SetActive(Right);
    }

    private void Make()
    {
        if (At(Panel + "/制作btn")?.Get<Button>() is not { Interactable: true } lever)
            return;
        lever.Interactable = false;
        if (!Right)
        {
            At(Panel + "/d/1")?.Hide();
            At(Panel + "/d/2")?.Hide();
            At(Panel + "/d/red")?.Show();
            level.After(2.5f, () =>
            {
                At(Panel + "/d/red")?.Hide();
                lever.Interactable = true;
                Lamp();
            });
            return;
        }
        made = true;
        level.Sound("Au/调整电路旋转音效")?.Play();
        level.Sound("Au/机械锁开启声")?.Play();
        At(Panel + "/d/1")?.Hide();
        At(Panel + "/d/2")?.Show();
        At(Lab + "/完成解密")?.Show();
        level.液体3?.Show();
        At(Lab + "/液体3获取Btn")?.Show();
        level.Run(Chime());
    }

    /// <summary>The soft chime each second, heard only while the programme is on screen, until the liquid is taken.</summary>
    private IEnumerable<Engine.Time.Wait> Chime()
    {
        while (At(Lab + "/完成解密") is { ActiveSelf: true } glow)
        {
            if (glow.ActiveInHierarchy)
                glow.Get<Engine.Audio.AudioSource>()?.Play();
            yield return Engine.Time.Wait.Seconds(1);
        }
    }

    private void Take()
    {
        At(Lab + "/完成解密")?.Hide();
        level.液体3?.Get<interObject>()?.CollObject();
        At(Lab + "/液体3获取Btn")?.Hide();
    }
}
