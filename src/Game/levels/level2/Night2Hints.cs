using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night2;

/// <summary>Which of night 2's hint pictures fits a wall and its open close-up; the first row that holds wins.</summary>
public static class Night2Hints
{
    public static readonly IReadOnlyList<HintRow> Rows =
    [
        new('a', "特写/书桌右侧特写", "墙a书桌右侧界面"),
        new('a', "特写/关卡2/植物书", "墙a植物书界面"),
        new('a', "特写/关卡2/箱子特写", "墙a书架箱子界面"),
        new('a', "特写/关卡2/水壶特写", "墙a水壶界面"),
        new('a', HintRow.Idle, "墙a"),
        new('b', "特写/电话", "墙b电话"),
        new('b', HintRow.Idle, "墙b"),
        new('c', "特写/收音机", "墙c收音机界面"),
        new('c', "特写/合成仪器", "墙c合成仪器界面"),
        new('c', "特写/关卡2/画中月球", "墙c右上角画中月球界面"),
        new('c', HintRow.Idle, "墙c"),
        new('d', "特写/电视&特写/电视/节目/关卡2/蜘蛛", "墙d电视内蜘蛛界面"),
        new('d', "特写/电视&特写/电视/节目/关卡2/废弃实验室", "墙d电视内液体3制作界面1"),
        new('d', "特写/电视", "墙d电视内"),
        new('d', "特写/液体3制备", "墙d电视内液体3制作界面2"),
        new('d', HintRow.Idle, "墙d"),
    ];
}
