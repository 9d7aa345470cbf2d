using FifthNight.Engine.Scene;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;

namespace FifthNight.Game.CrossLevel;

/// <summary>
/// The hidden layer of the room, the same component on "MainCanvas" of every level scene. It finds the
/// room when the scene starts and adds its own listeners, some to buttons the level script wires too.
/// </summary>
public sealed partial class OutLoop : Component
{
    public SceneObject? 红宝石碎片;
    public SceneObject? 超频工具;
    public SceneObject? 吊坠;
    public SceneObject? 黑色水晶;
    public SceneObject? 相框4;
    public SceneObject? 三角1;
    public SceneObject? 三角2;
    public string LevelName = "";

    private ItemFlight? flight;
    private Room? room;

    /// <summary>The cabinet group of this night's level node on wall D.</summary>
    public SceneObject? Bigguizi { get; private set; }

    /// <summary>The sliding painting's empty slot.</summary>
    public string EmptySlot { get; set; } = "5";

    /// <summary>The window line after the second ending was shown in this scene.</summary>
    public bool OpenedWind { get; set; }

    /// <summary>An ending's sequence has begun: the wall's buttons and the late cut-scene line keep still.</summary>
    public bool EndingRuns { get; private set; }

    public SceneObject? TargetOB { get => Flight.TargetOB; set => Flight.TargetOB = value; }

    public SceneObject? SelectOB { get => Flight.SelectOB; set => Flight.SelectOB = value; }

    public float movetimecount { get => Flight.movetimecount; set => Flight.movetimecount = value; }

    public float movetime2 => Flight.movetime2;

    private ItemFlight Flight => flight ??= new ItemFlight(this, showsDoneState: false);

    private Room Room => room ??= Room.Of(World);

    protected override void OnStart()
    {
        Clock.TargetFrameRate = 60;
        room = Room.Of(World);
        LevelName = LevelNodeOf(World.SceneName());
        Bigguizi = Room.QD?.Find(LevelName + "/大柜组");
        // The cabinet is the night's to place, so its triangle is found once the scene stands.
        三角1 ??= Bigguizi?.Find("4btn/4/下/三角1");
        EmptySlot = "5";
        OpenedWind = false;
        // In the order the buttons need: the door opens before it gives feedback, a latch slot places before it hints.
        WireBedside();
        WireBookcase();
        WireRadio();
        WireCabinet4();
        WireTriangle2();
        WirePlacements();
        WireOutside();
        WireTurns();
        WireTalk();
        WireEndings();
        WireFeedback();
        WirePainting();
        if (World.Control() is { End2: true, ComLevel5: true })
            AfterEnding2();
    }

    /// <summary>"关卡" and the level digit of the scene's name: "level3" gives "关卡3".</summary>
    public static string LevelNodeOf(string scene) => scene.Length > 5 ? "关卡" + scene[5] : "关卡";

    /// <summary>The shared alpha fade, run as this component's sequence.</summary>
    public void ObjAppearOrDis(SceneObject obj, float time, bool IsAppear, float DeMinAlpha, float DeMaxAlpha) =>
        Fade.ObjAppearOrDis(this, obj, time, IsAppear, DeMinAlpha, DeMaxAlpha);

    private void FadeTo(SceneObject? obj, float time, bool appear)
    {
        if (obj is not null)
            ObjAppearOrDis(obj, time, appear, 0, 1);
    }

    /// <summary>Hands an item to the player through its own pick-up.</summary>
    private static void Give(SceneObject? item) => item?.Get<interObject>()?.CollObject();

    private void After(float seconds, Action step) => Run(Later(seconds, step));

    private static IEnumerable<Engine.Time.Wait> Later(float seconds, Action step)
    {
        yield return Engine.Time.Wait.Seconds(seconds);
        step();
    }

    private void Save() => World.Control()?.SaveData();

    private void Unlock(string reward) => World.Control()?.UnlockRewards(reward);
}
