using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night1;

/// <summary>Which of night 1's hint pictures fits a wall and its open close-up; the first row that holds wins.</summary>
public static class Night1Hints
{
    public static readonly IReadOnlyList<HintRow> Rows =
    [
        new('a', HintRow.Idle, "墙a"),
        new('b', "特写/电话", "墙b电话"),
        new('b', HintRow.Idle, "墙b"),
        new('c', "特写/收音机", "墙c收音机界面"),
        new('c', "特写/关卡1/温度计特写", "墙c温度计界面"),
        new('c', HintRow.Idle, "墙c"),
        // The fireplace lock opens over the television, which stays open beneath it.
        new('d', "特写/关卡1/壁炉锁特写", "墙d电视内壁炉密码界面"),
        new('d', "特写/电视&特写/电视/节目/关卡1/壁炉节目", "墙d电视内壁炉界面"),
        new('d', "特写/电视", "墙d电视内"),
        new('d', HintRow.Idle, "墙d"),
    ];
}
