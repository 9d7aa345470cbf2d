/*
 * Holds, as data, what the buttons of the shared room show and hide on walls A to D. Constants
 * name the scene paths, and the rows combine them so that an opener and its closer refer to the
 * same object. Two rows depend on a device state, one mirrors another object's visibility and one
 * starts the radio. Nothing here runs: a path is only text below a wall root, so a renamed scene
 * object must be renamed here too, and the compiler cannot catch a mismatch.
 */
namespace FifthNight.Game.Levels;

/// <summary>
/// The furniture every night shares: its openers and closers. A night that wires one otherwise, or not at all,
/// says so in its own folder (<see cref="NightFurniture"/>).
/// </summary>
public static class FurnitureTable
{
    public const string BookcaseLock = "特写/书柜下层锁特写";
    public const string LowerCabinet = "场景内变化/书柜下柜";
    private const string DeskMiddle = "特写/书桌中间特写";
    private const string DeskRight = "特写/书桌右侧特写";
    private const string Whiteboard = "特写/白板特写";
    /// <summary>
    /// Both a picture and a button: tapping it hides it, so while the curtain is open only the two
    /// buttons below the open curtain bring it back. The telescope row also reads its visibility.
    /// </summary>
    public const string CurtainClosed = "窗帘关";
    private const string CurtainOpen = "场景变化/窗帘开";

    /// <summary>The drawn voile's second layer, above the level's things on the panes: it goes with the curtain.</summary>
    public const string Voile = "窗纱";

    /// <summary>The moon's light through the window: it comes and goes with the curtains.</summary>
    public const string Moonlight = "月光";

    /// <summary>Where the window's moonlight falls on the other walls' floors; it follows <see cref="Moonlight"/>.</summary>
    public static readonly IReadOnlyList<(char Wall, string Path)> FloorMoonlight = [('A', "场景内变化/地上月光"), ('D', "场景内变化/地上月光")];
    private const string BedsideDrawer = "场景变化/床头柜抽屉/床头柜抽屉";
    public const string BedsideLock = "特写/床头柜下锁";
    /// <summary>
    /// Still holds the "{L}" mark, so it must be filled in before a lookup; for level node "关卡1" it
    /// becomes "特写/关卡1/床头柜下层内".
    /// </summary>
    public const string BedsideInside = "特写/{L}/床头柜下层内";
    private const string Telescope = "特写/望远镜特写";
    public const string WindowOpener = "场景变化/窗外特写btn";
    public const string WindowView = "特写/窗外";
    /// <summary>
    /// Closing also hides each child of the level's node on the whiteboard, so none is still
    /// showing at the next opening. No row here opens the whiteboard.
    /// </summary>
    public const string WhiteboardExit = Whiteboard + "/退出白板特写btn";
    /// <summary>
    /// The open door is a child of its opener button and is itself the closing button. The
    /// cabinet's contents sit apart, under the level node, so both rows must name them as well.
    /// </summary>
    public const string TvRight = "场景内变化/电视柜右btn/1";
    private const string TvLeft = "场景内变化/电视柜左btn/1";

    /// <summary>
    /// Opposite rows must mirror each other's lists: what opening the curtain shows, closing hides,
    /// and the reverse. An object left out of one list would stay behind in the wrong state.
    /// </summary>
    public static readonly IReadOnlyList<FurnitureRow> Rows =
    [
        new('A', "场景内变化/书架下锁关btn", [LowerCabinet], [])
        {
            // Until the strip lock is solved this button brings up the lock's close-up; afterwards
            // the same button opens the lower cabinet. The close-up's exit row uses the same gate,
            // so leaving swaps the lock for its opened picture only once solved.
            Gate = FurnitureGate.Bookcase, ElseShow = [BookcaseLock],
        },
        new('A', BookcaseLock + "/退出书柜下层锁特写btn", ["场景内变化/书架下锁关btn/书架下锁开"], ["场景内变化/书架下锁关btn/锁1", BookcaseLock])
        {
            Gate = FurnitureGate.Bookcase, ElseHide = [BookcaseLock],
        },
        new('A', LowerCabinet + "/关闭书柜btn", [], [LowerCabinet]),
        new('A', "场景内变化/猫眼btn", ["特写/猫眼外"], []),
        new('A', "特写/猫眼外/退出猫眼特写btn", [], ["特写/猫眼外"]),
        new('A', "场景内变化/书桌中间btn", [DeskMiddle], []),
        new('A', DeskMiddle + "/退出书桌中间特写btn", [], [DeskMiddle]),
        new('A', DeskMiddle + "/抽屉/开启抽屉btn", [DeskMiddle + "/抽屉/ct"], []),
        new('A', DeskMiddle + "/抽屉/ct/关闭抽屉btn", [], [DeskMiddle + "/抽屉/ct"]),
        new('A', "场景内变化/书桌右侧btn", [DeskRight], []),
        new('A', DeskRight + "/退出书桌右侧特写btn", [], [DeskRight]),
        new('A', DeskRight + "/开启抽屉1btn", [DeskRight + "/抽屉1"], []),
        new('A', DeskRight + "/开启抽屉2btn", [DeskRight + "/抽屉2"], []),
        new('A', DeskRight + "/抽屉1/关闭抽屉1btn", [], [DeskRight + "/抽屉1"]),
        new('A', DeskRight + "/抽屉2/关闭抽屉2btn", [], [DeskRight + "/抽屉2"]),
        new('A', WhiteboardExit, [], [Whiteboard, Whiteboard + "/{L}/*"]),

        new('B', CurtainClosed, [CurtainOpen, Moonlight], [CurtainClosed, Voile]),
        new('B', CurtainOpen + "/btn1", [CurtainClosed, Voile], [CurtainOpen, Moonlight]),
        new('B', CurtainOpen + "/btn2", [CurtainClosed, Voile], [CurtainOpen, Moonlight]),
        new('B', "场景变化/窗户右侧/btn", ["场景变化/窗户左侧"], ["场景变化/窗户右侧"]),
        new('B', "场景变化/窗户左侧/btn", ["场景变化/窗户右侧"], ["场景变化/窗户左侧"]),
        new('B', "场景变化/床头柜抽屉/开启床头柜抽屉btn", [BedsideDrawer, "{L}/床头柜抽屉内物体"], []),
        new('B', BedsideDrawer + "/关闭床头柜抽屉", [], [BedsideDrawer, "{L}/床头柜抽屉内物体"]),
        new('B', "场景变化/床头柜/床头柜下特写btn", [BedsideInside], [])
        {
            Gate = FurnitureGate.Bedside, ElseShow = [BedsideLock],
        },
        new('B', BedsideLock + "/退出特写btn", [], [BedsideLock, BedsideInside]),
        new('B', "场景变化/电话特写btn", ["特写/电话"], []),
        new('B', "特写/电话/退出特写btn", [], ["特写/电话"]),
        new('B', WindowOpener, [WindowView], []),
        new('B', WindowView + "/退出特写btn", [], [WindowView]),
        new('B', "望远镜btn", [Telescope], []) { Mirror = (Telescope + "/d", CurtainClosed) },
        new('B', Telescope + "/退出特写", [], [Telescope]),

        new('C', "收音机btn", ["特写/收音机"], []) { PlaysRadio = true },
        new('C', "特写/收音机/关闭收音机特写btn", [], ["特写/收音机"]),
        new('C', "仪器特写btn", ["特写/合成仪器"], []),
        new('C', "特写/合成仪器/关闭仪器特写界面btn", [], ["特写/合成仪器"]),

        new('D', "场景内变化/电视柜右btn", [TvRight, "{L}/电视柜右侧柜内"], []),
        new('D', TvRight, [], [TvRight, "{L}/电视柜右侧柜内"]),
        new('D', "场景内变化/电视柜左btn", [TvLeft, "{L}/电视柜左侧柜内"], []),
        new('D', TvLeft, [], [TvLeft, "{L}/电视柜左侧柜内"]),
        new('D', "场景内变化/电视btn", ["特写/电视"], []),
        new('D', "特写/电视/退出电视特写btn", [], ["特写/电视"]),
    ];
}
