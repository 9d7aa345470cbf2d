using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// Night 2's script on "MainCanvas": the fog. It owns the night's fields; each puzzle of the night is a class
/// of its own, handed this script and the room. The night is done when the medicine has boiled (Cond1) and the
/// moon song plays on the radio (Cond2).
/// </summary>
public sealed class level2 : NightScript
{
    public const int Level = 2;

    public SceneObject? 画框1;
    public SceneObject? 画框2;
    public SceneObject? 收音机旋钮;
    public SceneObject? 收音机增强插件;
    public SceneObject? 实验用花盆;
    public SceneObject? 实验用种子;
    public SceneObject? 剪刀;
    public SceneObject? 瓶装液体1;
    public SceneObject? 有机溶剂1;
    public SceneObject? 试管;
    public SceneObject? 液体2;
    public SceneObject? 液体3;
    public SceneObject? 液体4;
    public SceneObject? 干枯的花瓣;
    public SceneObject? 小白鼠;
    public SceneObject? 蓝色液体;
    public SceneObject? 藤曼线路;

    /// <summary>The liquid-3 panel's selectors (−1: nothing chosen yet) and dial positions (1 to 6), as the scene sets them.</summary>
    public int AType = -1;
    public int BType = -1;
    public int pa1 = 1;
    public int pa2 = 1;
    public int pa3 = 1;

    public bool CaseOPen;
    public bool 画框解密;

    /// <summary>The medicine has boiled.</summary>
    public bool Cond1;

    /// <summary>The moon song plays on the radio, tuned to the moon station.</summary>
    public bool Cond2;

    public level2()
        : base(Level)
    {
    }

    public Kettle Kettle { get; private set; } = null!;

    public override NightFurniture FurnitureChanges => Night2Furniture.Changes;

    public override IReadOnlyList<HintRow> Hints => Night2Hints.Rows;

    public override IReadOnlyList<ViewRow> Views => Night2Views.Rows;

    public override IReadOnlyList<RemarkRow> Remarks => Night2Remarks.Rows;

    protected override Func<IEnumerable<Wait>> Opening => new Night2Opening(this).Timeline;

    protected override Func<IEnumerable<Wait>> KnockPattern => () => Completion.Started ? [] : new DoorKnock(this).Knock();

    public Completion Completion { get; private set; } = null!;

    public SpiderAndPool Spider { get; private set; } = null!;

    public Synthesis Synthesis { get; private set; } = null!;

    protected override void Prepare()
    {
        Clock.TargetFrameRate = 60;
        Room.UI?.Show();
    }

    protected override void WirePuzzles()
    {
        new BoxLock(this);
        new PictureFrames(this);
        new MoonRings(this);
        new Cabinet(this);
        new Shelf(this);
        new ScissorCuts(this);
        new PlantBook(this);
        new Liquid3(this);
        new MoonRadio(this);
        Synthesis = new Synthesis(this);
        Spider = new SpiderAndPool(this);
        Kettle = new Kettle(this);
        new Peephole(this);
        Completion = new Completion(this);
    }

    protected override void OnUpdate()
    {
        Completion?.Watch();
        Spider?.Skitter(Clock.DeltaTime);
        Synthesis?.Watch();
        Kettle?.Loudness();
    }
}
