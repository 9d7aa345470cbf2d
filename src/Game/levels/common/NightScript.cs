using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels;

/// <summary>
/// The base of a night's script on "MainCanvas". It finds the room, then starts the night in one order: the
/// night's own set-up, its opening, the shared furniture with the night's changes to it, the night's hint
/// rows, its view and remark tables, its puzzles, and last its knock. A night overrides the parts it has.
/// </summary>
public abstract class NightScript : Component
{
    /// <param name="flightShowsDoneState">Whether an item's flight ends by showing its target's done state (not on night 5).</param>
    protected NightScript(int night, bool flightShowsDoneState = true)
    {
        Night = night;
        Flight = new ItemFlight(this, flightShowsDoneState);
        Knock = new KnockTimer(this);
    }

    public int Night { get; }

    public bool SkipOpening;

    public ItemFlight Flight { get; }

    public KnockTimer Knock { get; }

    public bool GirlCalling
    {
        get => Knock.GirlCalling;
        set => Knock.GirlCalling = value;
    }

    public Room Room { get; private set; } = null!;

    public RoomFurniture Furniture { get; private set; } = null!;

    public override int StartOrder => -1;

    /// <summary>The night's changes to the shared furniture rows.</summary>
    public virtual NightFurniture FurnitureChanges => NightFurniture.None;

    /// <summary>The night's hint pictures, by wall and open close-up.</summary>
    public virtual IReadOnlyList<HintRow> Hints => [];

    public virtual IReadOnlyList<ViewRow> Views => [];

    public virtual IReadOnlyList<RemarkRow> Remarks => [];

    /// <summary>The night's opening timeline, or null for none.</summary>
    protected virtual Func<IEnumerable<Wait>>? Opening => null;

    /// <summary>The wall the night begins on: 'B', or 'C' on nights 4 and 5.</summary>
    protected virtual char FirstWall => 'B';

    /// <summary>What plays when the knock is due, or null for a night without one.</summary>
    protected virtual Func<IEnumerable<Wait>>? KnockPattern => null;

    protected sealed override void OnStart()
    {
        Room = Room.Of(World);
        Prepare();
        if (Opening is { } timeline)
            Levels.Opening.Play(this, Room, Night, SkipOpening, timeline, FirstWall);
        Furniture = SharedRoom.Wire(World, Night, FurnitureChanges);
        if (Room.MainCanvas?.Find("Tips")?.Get<TipsManger>() is { } tips)
            tips.LevelRows = Hints;
        ViewTable.Wire(Room, Views);
        RemarkTable.Wire(this, Remarks);
        WirePuzzles();
        if (KnockPattern is { } knock)
            Knock.GirlCall(knock);
    }

    /// <summary>The night's set-up before anything is wired: fields found in the room, parts made.</summary>
    protected virtual void Prepare()
    {
    }

    /// <summary>Each puzzle of the night wires its own buttons as it is made.</summary>
    protected virtual void WirePuzzles()
    {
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
