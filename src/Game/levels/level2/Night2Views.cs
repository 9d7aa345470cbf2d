/*
 * Lists the views that need no code of their own, one row per button: wall letter, path of the
 * button, paths to show, paths to hide. Rows cover only showing and hiding; other effects of the
 * same tap are hooked elsewhere, as when MoonRings resumes its sound on the button that opens the
 * painted moon.
 */
namespace FifthNight.Game.Levels.Night2;

/// <summary>Night 2's own views that only open and close: the opener shows, the closer hides.</summary>
public static class Night2Views
{
    private const string Whiteboard = "特写/白板特写";
    private const string SideSheet = "特写/关卡2/植物书旁文件/文件特写1";
    /// <summary>
    /// Its "/2" child can be hidden by EyesBtn while the view stays open, so both openers name the
    /// child as well as the view; otherwise it would still be gone at the next visit. WallCrack
    /// works the same way.
    /// </summary>
    private const string Crack = "特写/关卡2/裂缝特写";
    private const string WallCrack = "特写/关卡2/普通裂缝";
    private const string Drawer = "特写/书桌中间特写/抽屉";

    /// <summary>
    /// A path must match the scene's object names exactly. Whiteboard buttons count from 1 but
    /// their pages from 0: 4btn shows page "3".
    /// </summary>
    public static readonly IReadOnlyList<ViewRow> Rows =
    [
        new('A', "关卡2/白板内容/1btn", [Whiteboard, Whiteboard + "/关卡2/0"], []),
        new('A', "关卡2/白板内容/2btn", [Whiteboard, Whiteboard + "/关卡2/1"], []),
        new('A', "关卡2/白板内容/3btn", [Whiteboard, Whiteboard + "/关卡2/2"], []),
        new('A', "关卡2/白板内容/4btn", [Whiteboard, Whiteboard + "/关卡2/3"], []),
        new('A', Drawer + "/开启抽屉btn", [Drawer + "/关卡2"], []),
        new('A', Drawer + "/ct/关闭抽屉btn", [], [Drawer + "/关卡2"]),
        new('A', "特写/书桌中间特写/关卡2/纸质文件btn/btn2", [SideSheet], []),
        new('A', SideSheet + "/退出特写btn", [], [SideSheet]),
        new('B', "特写/窗外/关卡2/月亮特写", ["特写/关卡2/月亮特写"], []),
        new('B', "特写/关卡2/月亮特写/退出特写btn", [], ["特写/关卡2/月亮特写"]),
        new('B', "关卡2/裂缝1/btn", [Crack, Crack + "/2"], []),
        new('B', "关卡2/裂缝2/btn", [Crack, Crack + "/2"], []),
        new('B', Crack + "/退出特写", [], [Crack]),
        new('B', Crack + "/2/EyesBtn", [], [Crack + "/2"]),
        new('C', "关卡2/墙面裂缝1", [WallCrack, WallCrack + "/2"], []),
        new('C', "关卡2/墙面裂缝2", [WallCrack, WallCrack + "/2"], []),
        new('C', WallCrack + "/退出特写btn", [], [WallCrack]),
        new('C', WallCrack + "/2/EyesBtn", [], [WallCrack + "/2"]),
        new('C', "特写/关卡2/女儿画/退出特写btn", [], ["特写/关卡2/女儿画"]),
        new('C', "特写/关卡2/女儿画/月球特写btn", ["特写/关卡2/画中月球"], []),
        new('C', "特写/关卡2/暗格裂缝/退出特写btn", [], ["特写/关卡2/暗格裂缝"]),
        new('C', "特写/关卡2/暗格裂缝/2/EyesBtn", [], ["特写/关卡2/暗格裂缝/2"]),
        new('D', "关卡2/大柜组5-6表面/大柜组贴纸/2", ["特写/关卡2/大柜组贴纸特写2"], []),
        new('D', "特写/关卡2/大柜组贴纸特写2/退出特写btn", [], ["特写/关卡2/大柜组贴纸特写2"]),
        new('D', "特写/电视/节目/关卡2/废弃实验室/液体3制备特写btn", ["特写/液体3制备"], []),
        new('D', "特写/液体3制备/退出特写btn", [], ["特写/液体3制备"]),
    ];
}
