/*
 * Supplies a static, ordered table that pairs a wall letter and an open close-up, or none, with a
 * picture name.
 */
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night4;

/// <summary>Which of night 4's hint pictures fits a wall and its open close-up; the first row that holds wins.</summary>
public static class Night4Hints
{
    /// <summary>
    /// Repeats the path in Night4Opening.Terminal, so a renamed scene object needs both changed.
    /// </summary>
    private const string Terminal = "特写/关卡4/终端机特写";

    /// <summary>
    /// Order matters: the four charge rows and the start-up row name a terminal screen and must
    /// precede the bare Terminal row, which would otherwise win first.
    /// </summary>
    public static readonly IReadOnlyList<HintRow> Rows =
    [
        new('a', "特写/关卡4/编码输入特写1", "墙a书桌下供电箱"),
        new('a', "特写/关卡4/通讯设备特写", "墙a通讯设备界面"),
        new('a', "特写/关卡4/时钟特写", "墙a时钟界面"),
        new('a', "特写/关卡4/蓝色药剂解密特写", "墙a书架箱子界面"),
        new('a', HintRow.Idle, "墙a"),
        new('b', HintRow.Idle, "墙b"),
        new('c', "特写/收音机", "墙c收音机界面"),
        new('c', "特写/合成仪器", "墙c合成仪器界面"),
        new('c', $"{Terminal}&{Terminal}/初始化解密", "墙c终端机初始化界面"),
        new('c', $"{Terminal}&{Terminal}/第一次充能提示", "墙c终端机充能1"),
        new('c', $"{Terminal}&{Terminal}/第二次充能提示", "墙c终端机充能2"),
        new('c', $"{Terminal}&{Terminal}/第三次充能提示", "墙c终端机充能3"),
        new('c', $"{Terminal}&{Terminal}/第四次充能提示", "墙c终端机充能4"),
        new('c', Terminal, ""),
        new('c', HintRow.Idle, "墙c"),
        new('d', HintRow.Always, ""),
    ];
}
