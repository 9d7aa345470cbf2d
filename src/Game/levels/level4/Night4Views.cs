/*
 * Lists night 4's buttons that do nothing but show or hide views, one row per button: wall, button
 * path, paths to show, paths to hide. Panel builds the usual open and close pair; views that don't
 * fit that pair have their rows written out singly.
 */
namespace FifthNight.Game.Levels.Night4;

/// <summary>Night 4's views that only open and close: the opener shows, the closer hides.</summary>
public static class Night4Views
{
    private const string Whiteboard = "特写/白板特写";
    private const string Pages = Whiteboard + "/关卡4";

    /// <summary>
    /// Expects the close-up's exit button at its child path 退出特写btn. For 特写/关卡4/编码输入特写3 on wall B,
    /// it yields the opener's row and a row for 特写/关卡4/编码输入特写3/退出特写btn that hides that close-up.
    /// </summary>
    private static ViewRow[] Panel(char wall, string opener, string closeUp) =>
        [new(wall, opener, [closeUp], []), new(wall, closeUp + "/退出特写btn", [], [closeUp])];

    /// <summary>
    /// Each whiteboard button also hides the other's page, so the two never overlap.
    /// </summary>
    public static readonly IReadOnlyList<ViewRow> Rows =
    [
        new('A', "关卡4/白板内容/1btn", [Whiteboard, Pages + "/1"], [Pages + "/2"]),
        new('A', "关卡4/白板内容/2btn", [Whiteboard, Pages + "/2"], [Pages + "/1"]),
        new('A', Whiteboard + "/退出白板特写btn", [], [Pages + "/1", Pages + "/2"]),
        .. Panel('A', "关卡4/电路调整btn", "特写/关卡4/电路调整特写1"),
        .. Panel('B', "关卡4/电路调整btn", "特写/关卡4/电路调整特写2"),
        .. Panel('C', "关卡4/电路调整btn1", "特写/关卡4/电路调整特写3"),
        .. Panel('C', "关卡4/电路调整btn2", "特写/关卡4/电路调整特写4"),
        .. Panel('D', "关卡4/电路调整btn1", "特写/关卡4/电路调整特写5"),
        .. Panel('D', "关卡4/电路调整btn2", "特写/关卡4/电路调整特写6"),
        .. Panel('A', "关卡4/通信设备btn", "特写/关卡4/通讯设备特写"),
        .. Panel('A', "关卡4/书架2层", "特写/关卡4/蓝色药剂解密特写"),
        new('A', "特写/关卡4/蓝色药剂解密特写/外部/开启箱子btn", ["特写/关卡4/蓝色药剂解密特写/内部"], []),
        .. Panel('B', "关卡4/编码输入btn3", "特写/关卡4/编码输入特写3"),
        .. Panel('B', "特写/关卡4/画框后空间特写/编码输入btn2", "特写/关卡4/编码输入特写2"),
        new('B', "特写/关卡4/画框后空间特写/退出特写btn", [], ["特写/关卡4/画框后空间特写"]),
        .. Panel('C', "关卡4/治疗仪器btn", "特写/关卡4/治疗仪器特写"),
        .. Panel('C', "关卡4/编码输入btn4", "特写/关卡4/编码输入特写4"),
        .. Panel('C', "关卡4/编码输入btn5", "特写/关卡4/编码输入特写5"),
        .. Panel('D', "关卡4/编码输入btn6", "特写/关卡4/编码输入特写6"),
        .. Panel('D', "关卡4/编码输入btn7", "特写/关卡4/编码输入特写7"),
    ];
}
