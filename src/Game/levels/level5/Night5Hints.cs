using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night5;

/// <summary>Which of night 5's hint pictures fits a wall and its open close-up; the first row that holds wins.</summary>
public static class Night5Hints
{
    public static readonly IReadOnlyList<HintRow> Rows =
    [
        new('a', "特写/关卡5/蓝色药剂解密特写", "墙a书架箱子界面"),
        new('a', HintRow.Idle, "墙a"),
        new('b', "特写/电话", "墙b电话"),
        new('b', HintRow.Idle, "墙b"),
        new('c', "特写/收音机/超频ui界面", "墙c收音机od界面"),
        new('c', "特写/收音机", "墙c收音机界面"),
        new('c', "特写/合成仪器", "墙c合成仪器界面"),
        new('c', "特写/关卡5/机器特写", "墙c机器界面"),
        new('c', HintRow.Idle, "墙c"),
        new('d', "特写/电视", "墙d电视界面"),
        new('d', HintRow.Idle, "墙d"),
    ];
}
