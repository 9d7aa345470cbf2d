using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// The kettle on the desk. Switched on with its old cord, the cord burns through above the socket; the vine
/// cord from the cabinet replaces it. With the dried petals and the blue sap in, and switched on with the new
/// cord, it heats and boils: the medicine is done (Cond1). Each time its close-up closes after that, the steam
/// pours out over the room.
/// </summary>
public sealed class Kettle
{
    public const string View = "特写/关卡2/水壶特写";
    public const string Wires = "关卡2/电线组";
    public const float CutSceneStep = 4.2f;

    /// <summary>His line at the switch pressed again over the burnt cord.</summary>
    public const string Burnt = "23063";

    private readonly level2 level;
    private readonly SceneObject? wall;
    private bool broken;
    private bool on;

    public Kettle(level2 level)
    {
        this.level = level;
        var room = level.Room;
        wall = room.QA;
        room.On(wall, "关卡2/水壶btn", () => At(View)?.Show());
        room.On(wall, View + "/退出特写btn", Close);
        room.On(wall, View + "/按钮/1", Switch);
        room.On(wall, View + "/解密/解密btn", PutIn);
        room.On(wall, Wires + "/损坏", Rewire);
    }

    /// <summary>The steam cut-scene has passed the step where the cat's fright begins; the completion waits for it.</summary>
    public bool SteamSettled { get; private set; } = true;

    private SceneObject? At(string path) => level.Room.At(wall, path);

    /// <summary>The kettle's boiling is loud beside it, softer across the room, faint on the far walls. Every frame.</summary>
    public void Loudness()
    {
        if (level.Sound("Au/烧水声") is not { } boil)
            return;
        boil.Volume = wall?.Find(View) is { ActiveSelf: true } ? 1
            : wall is { ActiveSelf: true } ? 0.6f
            : 0.25f;
    }

    private bool Rewired => At(Wires + "/更换")?.ActiveSelf == true;

    private bool Filled => At(View + "/解密/花")?.ActiveSelf == true && At(View + "/解密/蓝色液体")?.ActiveSelf == true;

    private void Switch()
    {
        if (on)
            return;
        if (!Rewired)
        {
            level.Run(Spark());
            return;
        }
        on = true;
        At(View + "/按钮/1")?.Hide();
        At(View + "/按钮/2")?.Show();
        At(View + "/按钮/2/light1")?.Show();
        level.Sound("Au/水壶加热音效")?.Play();
        level.After(2.2f, Boil);
    }

    /// <summary>The old cord: the first switch-on burns it through; after that the fault lamp only blinks.</summary>
    private IEnumerable<Wait> Spark()
    {
        At(View + "/按钮/1/light2")?.Show();
        if (!broken)
        {
            broken = true;
            At(Wires + "/初始")?.Hide();
            At(Wires + "/损坏")?.Show();
            for (var k = 0; k < 6; k++)
            {
                At(Wires + "/火花Ani1")?.SetActive(k % 2 == 0);
                At(Wires + "/火花Ani2")?.SetActive(k % 2 == 1);
                yield return Wait.Seconds(0.25f);
            }
            At(Wires + "/火花Ani1")?.Hide();
            At(Wires + "/火花Ani2")?.Hide();
        }
        else
        {
            level.Say(Burnt);
            yield return Wait.Seconds(1.5f);
        }
        At(View + "/按钮/1/light2")?.Hide();
    }

    private void Rewire()
    {
        if (level.Flight.UseSelectOB([level.藤曼线路], At(Wires + "/损坏")) is null)
            return;
        level.After(0.4f, () =>
        {
            At(Wires + "/损坏")?.Hide();
            At(Wires + "/更换")?.Show();
        });
    }

    /// <summary>The petals and the sap go in at the open lid; each shows what floats in the water.</summary>
    private void PutIn()
    {
        var held = level.Flight.Holder?.SelectedOB;
        var lid = At(View + "/解密");
        if (level.Flight.UseSelectOB([level.干枯的花瓣, level.蓝色液体], lid) is null)
            return;
        At(View + (held == level.干枯的花瓣 ? "/解密/花" : "/解密/蓝色液体"))?.Show();
        level.After(0.5f, Boil);
    }

    private void Boil()
    {
        if (!on || !Filled || level.Cond1)
            return;
        At(View + "/按钮/2/light1")?.Hide();
        At(View + "/按钮/2/light3")?.Show();
        level.Cond1 = true;
    }

    private void Close()
    {
        At(View)?.Hide();
        if (!level.Cond1)
            return;
        SteamSettled = false;
        level.After(CutSceneStep, () => SteamSettled = true);
        level.Run(Steam());
    }

    /// <summary>The steam pours out: the veil over the room, bands of steam on every wall, the cat's fright.</summary>
    private IEnumerable<Wait> Steam()
    {
        var room = level.Room;
        var veil = room.At(room.MainCanvas, "过场/水汽yy");
        room.At(room.MainCanvas, "过场")?.Show();
        if (veil?.Get<Image>() is { } image)
        {
            image.CatchesTaps = false;
            image.Alpha = 0;
        }
        veil?.Show();
        Fade.ObjAppearOrDis(level, veil, 3, true, 0, 0.8f);
        level.Sound("Au/雾气生成音效")?.Play();
        foreach (var w in "ABCD")
            room.At(room.Wall(w), "水汽2")?.Show();
        yield return Wait.Seconds(2);
        level.Sound("Au/猫猫惊恐音效")?.Play();
        yield return Wait.Seconds(CutSceneStep - 2);
        level.Sound("Au/猫猫惊恐音效持续")?.Play();
        level.Sound("Au/呼吸声")?.Play();
    }
}
