using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Game.Devices;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;
using FifthNight.Game.Levels.Night1;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Levels.Level1;

/// <summary>
/// Night 1's real scene on a stage with the game's persistent object, its opening skipped unless asked for.
/// Taps reach the scene's own buttons directly; an item is used by selecting it as the inventory would.
/// </summary>
internal sealed class Night1Room
{
    public Night1Room(Stage stage, bool skipOpening = true)
    {
        Stage = stage;
        stage.Runtime.Content.Instantiate(stage.World, "scenes/framework/global");
        Control = stage.World.Control()!;
        stage.LoadRoom("level1", skipOpening);
        Canvas = stage.World.Find(Room.Canvas)!;
        Ui = Canvas.Find("UI")!;
        Laji = Canvas.Find("laji")!;
        Selection = Canvas.Get<SelectOB>()!;
        Script = Canvas.Get<level1>()!;
        stage.Tick(2);
        Room = Room.Of(stage.World);
        Lock = At('D', Fireplace.Lock).Get<MiMaSuoInter>()!;
        Box = Ui.Find(TextData.BoxName)!.Get<TextData>()!;
        Phone = At('B', "特写/电话").Get<PhoneInter>()!;
    }

    public Stage Stage { get; }

    public GlobalControl Control { get; }

    public SceneObject Canvas { get; }

    public SceneObject Ui { get; }

    public SceneObject Laji { get; }

    public SelectOB Selection { get; }

    public Room Room { get; }

    public level1 Script { get; }

    public MiMaSuoInter Lock { get; }

    public TextData Box { get; }

    public PhoneInter Phone { get; }

    public SceneObject Tape1 => Script.道具胶带1!;

    public SceneObject Tape2 => Script.道具胶带2!;

    public SceneObject Tape3 => Script.道具胶带3!;

    public SceneObject Match => Script.火柴!;

    public SceneObject Battery => Script.温度计电池!;

    public SceneObject Wall(char wall) => Room.Wall(wall)!;

    public SceneObject At(char wall, string path) => Wall(wall).Find(path) ?? throw new InvalidOperationException($"no {wall}/{path}");

    public bool Shown(char wall, string path) => At(wall, path).ActiveSelf;

    public AudioSource Sound(string path) => Canvas.Find(path)!.Get<AudioSource>()!;

    public void Click(SceneObject o) => Stage.Ui.SimulateClick(o);

    /// <summary>Turns to the wall when it is not in view, as a player would, then taps.</summary>
    public void Tap(char wall, string path)
    {
        if (!Wall(wall).ActiveSelf)
            Face(wall);
        Click(At(wall, path));
    }

    /// <summary>Selects the item, taps the target and lets the fly-in land.</summary>
    public void Use(SceneObject item, char wall, string target)
    {
        Selection.SelectedOB = item;
        Tap(wall, target);
        Stage.Wait(0.4f);
    }

    /// <summary>The wall in view, the others hidden, as the UI shell leaves them.</summary>
    public void Face(char wall)
    {
        foreach (var w in "ABCD")
            Wall(w).SetActive(w == wall);
        Stage.Tick();
    }

    /// <summary>The television's close-up open on its fireplace programme, as the flashback leaves it findable.</summary>
    public void OpenFireplace()
    {
        Face('D');
        At('D', TvFlashback.Tv).Show();
        At('D', Fireplace.Programme).Show();
    }

    public void LightFire()
    {
        OpenFireplace();
        Use(Match, 'D', Fireplace.Programme + "/huo2Btn");
    }

    /// <summary>Three cracks and the fire: the room a good sleep needs.</summary>
    public void MendAll()
    {
        Use(Tape1, 'B', "关卡1/窗户修复/fix1");
        Use(Tape2, 'B', "关卡1/窗户修复/fix2");
        Use(Tape3, 'B', "关卡1/窗户修复/fix3");
        LightFire();
    }

    public void Sleep()
    {
        Tap('B', "床");
        Click(Ui.Find(SleepPopup.Path + "/是Btn/Btn")!);
    }
}
