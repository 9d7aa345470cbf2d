namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// Things in the room that look worth a tap but hold nothing tonight, and his line about each. What the hidden
/// layer answers (the frames, the latch, door 4, the painting, the clock) carries no remark.
/// </summary>
public static class Night1Remarks
{
    public static readonly IReadOnlyList<RemarkRow> Rows =
    [
        new('B', "关卡1/台灯btn", "13051"),
        new('B', "相框组/挂点", "13065") { PlacedItem = "相框4" },
        new('B', "特写/望远镜特写", "13057") { CurtainDrawn = "13070" },
        new('C', "关卡1/相框组", "13053"),
        new('C', "边柜", "13054"),
        new('A', "场景内变化/书桌", "13055"),
    ];
}
