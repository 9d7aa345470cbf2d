using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// Night 1's script on "MainCanvas": the cold room. It owns the night's fields; each puzzle of the night is a
/// class of its own, handed this script and the room.
/// </summary>
public sealed class level1 : NightScript
{
    public const int Level = 1;

    public SceneObject? 道具胶带1;
    public SceneObject? 道具胶带2;
    public SceneObject? 道具胶带3;
    public SceneObject? 火柴;
    public SceneObject? 温度计电池;

    /// <summary>The first line of the closing radio talk.</summary>
    public string LastRadioID = "";

    /// <summary>The sleep conditions: the three cracks and the fire; set by the sleep check, never cleared.</summary>
    public bool Cond1;
    public bool Cond2;
    public bool Cond3;
    public bool Cond4;

    public bool ComPuzzL1;

    /// <summary>Warmth in steps, one per mended crack and one for the fire: 0 to 4.</summary>
    public int Temp;

    public SceneObject? 合成仪器;
    public SceneObject? QB;

    public level1()
        : base(Level)
    {
    }

    public Draughts Draughts { get; private set; } = null!;

    public Thermometer Thermometer { get; private set; } = null!;

    public SleepCheck Sleep { get; private set; } = null!;

    public override NightFurniture FurnitureChanges => Night1Furniture.Changes;

    public override IReadOnlyList<HintRow> Hints => Night1Hints.Rows;

    public override IReadOnlyList<ViewRow> Views => Night1Views.Rows;

    public override IReadOnlyList<RemarkRow> Remarks => Night1Remarks.Rows;

    protected override Func<IEnumerable<Wait>> Opening => new Night1Opening(this).Timeline;

    /// <summary>Once he has slept well the night is over: a knock then would only turn the radio into a stray talk.</summary>
    protected override Func<IEnumerable<Wait>> KnockPattern => () => ComPuzzL1 ? [] : Knock.ThreeThenFour();

    protected override void Prepare()
    {
        Clock.TargetFrameRate = 60;
        Room.UI?.Show();
        QB = Room.QB;
        合成仪器 = Room.At(Room.QC, "特写/合成仪器");
        Draughts = new Draughts(this);
        Thermometer = new Thermometer(this);
    }

    protected override void WirePuzzles()
    {
        new WindowRepair(this);
        Thermometer.Wire();
        new TvFlashback(this);
        new Fireplace(this);
        var doors = new DoorOrder(Room, Room.At(Room.QD, "关卡1/大柜组"), "294", "9btn/9/1");
        doors.Doors("1", "2", "3", "7", "8", "9");
        doors.Locked("5-6");
        new PhoneCutscene(this);
        new RadioAnswer(this);
        Sleep = new SleepCheck(this);
    }

    protected override void OnUpdate()
    {
        if (QB is null)
            return;
        Draughts.Rearm();
        QB.Find("关卡1/胶带1AniBtn/ani")?.SetActive(QB.ActiveSelf);
        Thermometer.AmbientVolume();
    }
}
