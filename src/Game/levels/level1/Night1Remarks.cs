namespace FifthNight.Game.Levels.Night1;

/// <summary>Things in the room that look worth a tap but hold nothing tonight, and his line about each.</summary>
public static class Night1Remarks
{
    public static readonly IReadOnlyList<RemarkRow> Rows =
    [
        new('B', "关卡1/台灯btn", "13051"),
        new('B', "相框组/1", "13052"),
        new('B', "相框组/2", "13052"),
        new('B', "相框组/3", "13052"),
        new('B', "相框组/挂点", "13065"),
        new('B', "特写/望远镜特写", "13057") { CurtainDrawn = "13070" },
        new('C', "关卡1/相框组", "13053"),
        new('C', "边柜", "13054"),
        new('A', "场景内变化/书桌", "13055"),
        new('A', "场景内变化/门闩/d", "13056"),
        new('A', "场景内变化/门闩/slot1", "13066"),
        new('A', "场景内变化/门闩/slot2", "13066"),
        new('A', "场景内变化/挂钟", "13069"),
        new('D', "关卡1/大柜组/4btn", "13058"),
        new('D', "场景内变化/场景内画/画btn", "13067"),
    ];
}
