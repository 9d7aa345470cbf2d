/*
 * Holds night 1's open and close buttons as data in the form ViewTable.Wire takes: wall letter,
 * button path, paths to show, paths to hide.
 */
namespace FifthNight.Game.Levels.Night1;

/// <summary>Night 1's own views that only open and close: the opener shows, the closer hides.</summary>
public static class Night1Views
{
    private const string Whiteboard = "特写/白板特写";

    /// <summary>
    /// The three whiteboard rows show the shared close-up together with their own child of it. The
    /// 墙壁btn1 row has no closing partner: it uncovers 墙壁btn2, where Fireplace's own handler picks
    /// the lock or the inside.
    /// </summary>
    public static readonly IReadOnlyList<ViewRow> Rows =
    [
        new('A', "关卡1/白板内容/1btn", [Whiteboard, Whiteboard + "/关卡1/plan"], []),
        new('A', "关卡1/白板内容/2btn", [Whiteboard, Whiteboard + "/关卡1/mouse"], []),
        new('A', "关卡1/白板内容/3btn", [Whiteboard, Whiteboard + "/关卡1/fix"], []),
        new('A', "关卡1/白板内容/贴纸特写btn", ["特写/关卡1/白板贴纸特写"], []),
        new('A', "特写/关卡1/白板贴纸特写/Button", [], ["特写/关卡1/白板贴纸特写"]),
        new('C', "关卡1/温度计组/温度计本体/btn", ["特写/关卡1/温度计特写"], []),
        new('C', "特写/关卡1/温度计特写/退出温度计特写btn", [], ["特写/关卡1/温度计特写"]),
        new('D', "关卡1/大柜组5-6表面/大柜组贴纸/2", ["特写/关卡1/大柜组贴纸特写2"], []),
        new('D', "特写/关卡1/大柜组贴纸特写2/退出特写btn", [], ["特写/关卡1/大柜组贴纸特写2"]),
        new('D', "关卡1/电视柜左侧柜内/btn", ["特写/关卡1/名片特写"], []),
        new('D', "特写/关卡1/名片特写/退出特写btn", [], ["特写/关卡1/名片特写"]),
        new('D', "特写/电视/节目/关卡1/壁炉节目/墙壁btn1", ["特写/电视/节目/关卡1/壁炉节目/墙壁btn1/墙壁btn2"], []),
        new('D', "特写/关卡1/壁炉锁特写/退出特写btn", [], ["特写/关卡1/壁炉锁特写"]),
        new('D', "特写/关卡1/壁炉内特写/退出特写btn", [], ["特写/关卡1/壁炉内特写"]),
    ];
}
