/*
 * Lists night 3's simple views as data: the paths of the views, and a table pairing each button
 * with what a tap on it shows and hides. The table has no behaviour of its own; level3 hands it
 * out through its Views override. Other classes build on some of the path constants, so changing
 * one moves their lookups too.
 */
namespace FifthNight.Game.Levels.Night3;

/// <summary>Night 3's own views that only open and close: the opener shows, the closer hides.</summary>
public static class Night3Views
{
    public const string DeskMiddle = "特写/书桌中间特写";
    public const string DeskRight = "特写/书桌右侧特写";
    public const string Crack = "特写/关卡3/裂缝特写";
    public const string File1 = "特写/关卡3/柜门上文件1特写";
    public const string File2 = "特写/关卡3/柜门上文件2特写";
    public const string Well = "特写/关卡3/枯井解密特写";
    public const string Book = "特写/关卡3/故事书";
    public const string Report = "特写/关卡3/线索6";
    private const string Whiteboard = "特写/白板特写";
    private const string Front = "关卡3/大柜组5-6表面";

    /// <summary>
    /// Each row gives wall letter, button path, views shown, views hidden. Both crack buttons open
    /// the same close-up, so one closer serves them.
    /// </summary>
    public static readonly IReadOnlyList<ViewRow> Rows =
    [
        new('A', "关卡3/白板内容/1btn", [Whiteboard], []),
        new('A', Whiteboard + "/关卡3/slot7/BtnGroup/TXBtn", [Report], []),
        new('A', Report + "/文件特写3/退出特写btn", [], [Report]),
        new('A', DeskMiddle + "/关卡3/故事书btn", [Book], []),
        new('A', Book + "/退出特写btn", [], [Book]),
        new('B', "关卡3/裂缝1/btn", [Crack], []),
        new('B', "关卡3/裂缝2/btn", [Crack], []),
        new('B', Crack + "/退出特写", [], [Crack]),
        new('D', Front + "/柜门上文件1/Btn", [File1], []),
        new('D', File1 + "/退出特写btn", [], [File1]),
        new('D', Front + "/柜门上文件2/Btn", [File2], []),
        new('D', File2 + "/退出特写btn", [], [File2]),
        new('D', "关卡3/大柜组/5-6btn/5-6/1/枯井解密", [Well], []),
        new('D', Well + "/退出特写btn", [], [Well]),
    ];
}
