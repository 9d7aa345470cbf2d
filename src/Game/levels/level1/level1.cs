using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels;

/// <summary>
/// Night 1's script on "MainCanvas": the cold room. It owns the night's fields and wires the shared
/// room; each puzzle of the night is a class of its own, handed this script and the room.
/// </summary>
public sealed class level1 : Component
{
    public const int Level = 1;

    public SceneObject? 道具胶带1;
    public SceneObject? 道具胶带2;
    public SceneObject? 道具胶带3;
    public SceneObject? 火柴;
    public SceneObject? 温度计电池;

    /// <summary>The first line of the closing radio talk.</summary>
    public string LastRadioID = "";

    public bool SkipOpening;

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
    {
        Flight = new ItemFlight(this);
        Knock = new KnockTimer(this);
    }

    public ItemFlight Flight { get; }

    public KnockTimer Knock { get; }

    public bool GirlCalling
    {
        get => Knock.GirlCalling;
        set => Knock.GirlCalling = value;
    }

    public Room Room { get; private set; } = null!;

    public Draughts Draughts { get; private set; } = null!;

    public Thermometer Thermometer { get; private set; } = null!;

    public SleepCheck Sleep { get; private set; } = null!;

    public override int StartOrder => -1;

    protected override void OnStart()
    {
        Clock.TargetFrameRate = 60;
        Room = Room.Of(World);
        Room.UI?.Show();
        QB = Room.QB;
        合成仪器 = Room.At(Room.QC, "特写/合成仪器");
        Draughts = new Draughts(this);
        Thermometer = new Thermometer(this);
        Opening.Play(this, Room, Level, SkipOpening, new Night1Opening(this).Timeline);

        // Each puzzle wires its own buttons as it is made; the radio button is night 1's alone.
        SharedRoom.Wire(World, Level, RadioAnswer.Button);
        Night1Views.Wire(Room);
        Night1Remarks.Wire(this);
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

        Knock.GirlCall(NightKnock);
    }

    /// <summary>Once he has slept well the night is over: a knock then would only turn the radio into a stray talk.</summary>
    private IEnumerable<Wait> NightKnock() => ComPuzzL1 ? [] : Knock.ThreeThenFour();

    protected override void OnUpdate()
    {
        if (QB is null)
            return;
        Draughts.Rearm();
        QB.Find("关卡1/胶带1AniBtn/ani")?.SetActive(QB.ActiveSelf);
        Thermometer.AmbientVolume();
    }

    /// <summary>A sound below this script's object ("Au/…", "Music/…").</summary>
    public AudioSource? Sound(string path) => Object.Find(path)?.Get<AudioSource>();

    /// <summary>A short line of his in the toast, by its text id.</summary>
    public void Say(string textId)
    {
        if (Line(textId) is { } line)
            Room.Toast(line);
    }

    /// <summary>The words of a text record, or null (logged) when the table lacks it.</summary>
    public string? Line(string textId)
    {
        if (TextTable.Of(World).FindById(textId) is { } line)
            return line.TextContent;
        World.Log.Info($"no text {textId}");
        return null;
    }

    /// <summary>Runs the step after the given time; 0 s runs it once the current handler has returned.</summary>
    public void After(float seconds, Action step) => Run(Later(seconds, step));

    private static IEnumerable<Wait> Later(float seconds, Action step)
    {
        yield return Wait.Seconds(seconds);
        step();
    }
}
