using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night3;

/// <summary>Which of night 3's hint pictures fits a wall and its open close-up; the first row that holds wins.</summary>
public static class Night3Hints
{
    public static readonly IReadOnlyList<HintRow> Rows =
    [
        new('a', "特写/关卡3/故事书", "墙a故事书界面"),
        // The report opens over the board, so its row must be tried first.
        new('a', "特写/关卡3/线索6", "墙a白板报告界面"),
        new('a', "特写/白板特写", "墙a白板界面"),
        new('a', HintRow.Idle, "墙a"),
        new('b', "特写/电话", "墙b电话界面"),
        new('b', "特写/窗外", "墙b窗外"),
        new('b', "特写/关卡3/星空球特写", "墙b星空灯球界面"),
        new('b', HintRow.Idle, "墙b"),
        new('c', "特写/收音机", "墙c收音机界面"),
        new('c', HintRow.Idle, "墙c"),
        new('d', "特写/关卡3/柜门上文件2特写", "墙d5-6号柜上顺序提示解密"),
        new('d', "特写/关卡3/枯井解密特写", "墙d枯井解密界面"),
        new('d', HintRow.Idle, "墙d"),
    ];
}
