/*
 * Ties night 3 together: it finds the night's items, builds its puzzle objects and supplies the
 * tables and opening that NightScript asks for. Prepare must fill the item fields before
 * WirePuzzles runs, because Poems and StoryBook read them in their constructors. Puzzles hold this
 * script and reach items, sounds and each other through it, as RadioGame does with Verses. The one
 * behaviour kept here is the bell in the desk drawer.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night3;

/// <summary>
/// Night 3's script on "MainCanvas": the rain, and a case he investigates. It owns the night's items; each
/// puzzle of the night is a class of its own, handed this script and the room.
/// </summary>
public sealed class level3 : NightScript
{
    public const int Level = 3;

    public SceneObject? 祭祀1;
    public SceneObject? 祭祀2;
    public SceneObject? 祭祀3;
    public SceneObject? 铁钳;
    public SceneObject? 星光灯球;
    public SceneObject? 线索1;
    public SceneObject? 线索2;
    public SceneObject? 线索3;
    public SceneObject? 线索4;
    public SceneObject? 枯井信件;
    public SceneObject? 星辰五角星;
    public SceneObject? 收音机磁带;
    public SceneObject? 报纸三角;

    public level3()
        : base(Level)
    {
    }

    public override NightFurniture FurnitureChanges => Night3Furniture.Changes;

    public override IReadOnlyList<HintRow> Hints => Night3Hints.Rows;

    public override IReadOnlyList<ViewRow> Views => Night3Views.Rows;

    /// <summary>
    /// The null! only quiets the compiler: this and the puzzle properties below are null until
    /// WirePuzzles assigns them.
    /// </summary>
    public Cabinet Cabinet { get; private set; } = null!;

    public StarRoute Stars { get; private set; } = null!;

    public StarBall Ball { get; private set; } = null!;

    public RadioGame Tape { get; private set; } = null!;

    public DryWell Well { get; private set; } = null!;

    public StoryBook Book { get; private set; } = null!;

    public EvidenceBoard Board { get; private set; } = null!;

    public Peephole Door { get; private set; } = null!;

    public Poems Verses { get; private set; } = null!;

    protected override Func<IEnumerable<Wait>> Opening => new Night3Opening(this).Timeline;

    protected override void Prepare()
    {
        // The ??= keeps an object already assigned and looks up only empty fields. A path that
        // finds nothing leaves the field null, so users must allow for that.
        祭祀1 ??= Room.At(Room.QA, Night3Views.DeskMiddle + "/抽屉/祭祀道具1");
        祭祀2 ??= Room.At(Room.QA, Night3Views.DeskRight + "/抽屉1/祭祀道具2");
        祭祀3 ??= Room.At(Room.QD, "关卡3/大柜组/9btn/9/祭祀道具3");
        铁钳 ??= Room.At(Room.QD, "关卡3/电视柜左侧柜内/铁钳");
        星光灯球 ??= Room.At(Room.QB, "场景变化/窗户左侧/关卡3窗台/星光灯球");
        线索1 ??= Room.At(Room.QD, "关卡3/电视柜右侧柜内/白板线索1");
        线索2 ??= Room.At(Room.QA, Night3Views.DeskRight + "/抽屉2/白板线索2");
        线索3 ??= Room.At(Room.QB, "关卡3/床头柜抽屉内物体/白板线索3");
        线索4 ??= Room.At(Room.QD, "关卡3/大柜组/1btn/1/白板线索4");
        枯井信件 ??= Room.At(Room.QD, DryWell.CloseUp + "/完成解密/move/枯井信件");
        星辰五角星 ??= Room.At(Room.QB, StarRoute.View + "/星辰五角星");
        // The same object that TakeTape shows and collects, and the one StoryBook's second window
        // accepts.
        收音机磁带 ??= Room.At(Room.QC, RadioGame.Overlay + "/收音机磁带");
        报纸三角 ??= Room.At(Room.QA, Night3Views.Report + "/文件特写3/报纸三角");
    }

    protected override void WirePuzzles()
    {
        Cabinet = new Cabinet(this);
        new HintGrid(this);
        Stars = new StarRoute(this);
        Ball = new StarBall(this);
        Tape = new RadioGame(this);
        Well = new DryWell(this);
        Book = new StoryBook(this);
        Board = new EvidenceBoard(this);
        Door = new Peephole(this);
        Verses = new Poems(this);
        Room.On(Room.QA, Night3Views.DeskMiddle + "/抽屉/开启抽屉btn", () => BellInDrawer(true));
        Room.On(Room.QA, Night3Views.DeskMiddle + "/抽屉/ct/关闭抽屉btn", () => BellInDrawer(false));
    }

    /// <summary>The bell shows and hides with the open drawer only while it still lies there, never on its way to the inventory.</summary>
    private void BellInDrawer(bool open)
    {
        // The test goes by the parent's name, so it relies on the "抽屉" in the path Prepare uses. A
        // missing bell, or one moved under a parent of another name, fails the pattern and is left
        // alone.
        if (祭祀1 is { Parent.Name: "抽屉" } bell)
            bell.SetActive(open);
    }
}
