using FifthNight.Engine.Scene;
using FifthNight.Game.Devices;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// The radio tonight: the second knob from the desk drawer fitted on its axle, the decoder plug-in in its
/// socket, and with both, the moon station on 102.6. Button 1 there plays the moon song in place of the room's
/// music (Cond2); leaving the radio on another station takes it back.
/// </summary>
public sealed class MoonRadio
{
    public const string Radio = "特写/收音机";
    public const string MoonStation = "102.6" + RadioManger.Unit;

    private readonly level2 level;
    private readonly SceneObject? wall;

    public MoonRadio(level2 level)
    {
        this.level = level;
        var room = level.Room;
        wall = room.QC;
        room.On(wall, Radio + "/旋钮/安装旋钮2btn", FitKnob);
        room.On(wall, Radio + "/ENC插件", FitDecoder);
        room.On(wall, Radio + "/按钮1/按钮off", Press);
        room.On(wall, Radio + "/关闭收音机特写btn", Close);
    }

    private RadioManger? Set => level.Room.At(wall, Radio)?.Get<RadioManger>();

    private void FitKnob()
    {
        var axle = level.Room.At(wall, Radio + "/旋钮/安装旋钮2btn");
        if (level.Flight.UseSelectOB([level.收音机旋钮], axle) is not null && Set is { } radio)
            radio.is旋钮2 = true;
    }

    private void FitDecoder()
    {
        var socket = level.Room.At(wall, Radio + "/ENC插件");
        if (level.Flight.UseSelectOB([level.收音机增强插件], socket) is null)
            return;
        if (Set is { } radio)
            radio.ENCStarting = true;
        level.Room.At(wall, Radio + "/收音机显示器/ENC初始化")?.Show();
    }

    private void Press()
    {
        if (Set is not { Enc: true } radio || radio.Label != MoonStation || level.Cond2)
            return;
        level.Cond2 = true;
        level.Sound("Music/Level2")?.Stop();
        level.Sound("Music/Moon")?.Play();
    }

    private void Close()
    {
        if (!level.Cond2 || Set?.Label == MoonStation)
            return;
        level.Cond2 = false;
        level.Sound("Music/Moon")?.Stop();
        level.Sound("Music/Level2")?.Play();
    }
}
