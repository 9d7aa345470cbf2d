using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night3;

/// <summary>
/// The peephole tonight: the first look stops the knocking and she speaks; afterwards, the light under the door
/// answers a tap with her question and his answer about the report.
/// </summary>
public sealed class Peephole
{
    public const string View = "特写/猫眼外";
    public const string FirstTalk = "33003";
    public const string LaterTalk = "33007";

    private readonly level3 level;
    private readonly Room room;
    private bool spoken;

    public Peephole(level3 level)
    {
        this.level = level;
        room = level.Room;
        room.On(room.QA, "场景内变化/猫眼btn", Look);
        room.On(room.QA, View + "/女儿对话Btn", () => Talk(LaterTalk));
        room.On(room.QA, View + "/退出猫眼特写btn", () => room.At(room.QA, View + "/女儿对话Btn")?.Hide());
    }

    /// <summary>Whether she has spoken through the door tonight; a field of the night, never saved.</summary>
    public bool FirstGirlTalk => spoken;

    private void Look()
    {
        if (spoken)
        {
            room.At(room.QA, View + "/女儿对话Btn")?.Show();
            return;
        }
        spoken = true;
        level.Sound("Au/敲门声3连")?.Stop();
        room.At(room.QA, "关卡3/敲门")?.Hide();
        Talk(FirstTalk);
        level.After(1, () => room.At(room.QA, View + "/女儿对话Btn")?.Show());
    }

    private void Talk(string id)
    {
        if (room.At(room.UI, TextData.BoxName) is { ActiveInHierarchy: true })
            return;
        room.UI?.Get<UIManger>()?.OpenTalk(id);
    }
}
