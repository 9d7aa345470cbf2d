namespace FifthNight.Game.Framework;

/// <summary>
/// One row of a hint table: on a wall, when the test holds, the picture (or "" for none). A test is
/// "idle", "always", or close-up paths under the wall root joined by "&amp;", every one shown.
/// </summary>
public readonly record struct HintRow(char Wall, string Test, string Picture)
{
    public const string Idle = "idle";
    public const string Always = "always";
}

/// <summary>Which level picture fits a wall and its open close-up, per level; the first row that holds wins.</summary>
public static class HintTable
{
    private const string Terminal = "特写/关卡4/终端机特写";

    public static IReadOnlyDictionary<string, HintRow[]> Levels { get; } = new Dictionary<string, HintRow[]>
    {
        ["level1"] =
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
        ],
        ["level2"] =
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
        ],
        ["level3"] =
        [
            new('a', "特写/关卡3/故事书", "墙a故事书界面"),
            new('a', "特写/白板特写", "墙a白板界面"),
            new('a', "特写/关卡3/线索6", "墙a白板报告界面"),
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
        ],
        ["level4"] =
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
        ],
        ["level5"] =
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
        ],
    };

    /// <summary>Level 4's fourth-charge notice under wall c: it shows a part of wall c's picture and unlocks wall d.</summary>
    public const string FourthCharge = Terminal + "/第四次充能提示";
}
