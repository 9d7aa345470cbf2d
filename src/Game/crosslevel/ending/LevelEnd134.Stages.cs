using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;

namespace FifthNight.Game.CrossLevel.Ending;

public sealed partial class LevelEnd134
{
    public const string Credits = "InterfaceGroup/各个界面/制作人员界面";
    public const string Hum = "终端机持续运行";

    /// <summary>The suffix of the after-ending popup's line, one for each ending.</summary>
    public const string Farewell = "50";

    /// <summary>The hints while the papers lie unread: each line, how long it stays, the pause after it.</summary>
    public static readonly IReadOnlyList<(string Suffix, float Shown, float After)> Hints =
    [
        ("01", 3, 15),
        ("02", 4, 20),
        ("03", 5, 15),
        ("03", 5, 10),
        ("03", 5, 0),
    ];

    /// <summary>The closing speech after its first two lines: each line and how long it stays.</summary>
    public static readonly IReadOnlyList<(string Suffix, float Shown)> Speech =
    [
        ("133", 3), ("134", 4.4f), ("135", 4), ("136", 3), ("137", 3), ("138", 3),
        ("139", 4), ("140", 4), ("141", 3), ("142", 3), ("143", 3), ("144", 6.5f),
    ];

    private EndingBox? box;

    private EndingBox Box => box ??= new EndingBox(this, UI);

    private SceneObject? Layer(string name) => canvas?.Find(name);

    private void Sound(string name, Action<AudioSource> act)
    {
        if (Au?.Find<AudioSource>(name) is { } source)
            act(source);
    }

    private void HumAt(float volume) => Sound(Hum, s => s.Volume = volume);

    /// <summary>The sunrise: the dark lifts, the dream's night room fades, the morning comes in.</summary>
    private IEnumerable<Wait> LiuC1()
    {
        yield return Wait.Seconds(1);
        Fade.ObjAppearOrDis(this, bl, 4, false, 0, 1);
        yield return Wait.Seconds(2);
        Fade.ObjAppearOrDis(this, zpdd, 10, false, 0, 1);
        yield return Wait.Seconds(2);
        Fade.ObjAppearOrDis(this, LightD1, 16, true, 0, 1);
        Fade.ObjAppearOrDis(this, LightD11, 16, true, 0, 0.8f);
        Fade.ObjAppearOrDis(this, LightD2, 16, true, 0, 1);
        Fade.ObjAppearOrDis(this, LightD21, 16, true, 0, 1);
        yield return Wait.Seconds(17);
        Run(LiuC2());
    }

    /// <summary>The terminal wakes, and hints come while its papers lie unread.</summary>
    private IEnumerable<Wait> LiuC2()
    {
        box = new EndingBox(this, UI);
        Layer("1")?.Hide();
        yield return Wait.Seconds(2);
        Sound("终端机启动音效", s => s.Play());
        yield return Wait.NextTick();
        Sound(Hum, s => s.Play());
        Sound("开灯亮起音效", s => s.Play());
        yield return Wait.Seconds(0.3f);
        Layer("2")?.Show();
        yield return Wait.Seconds(1);
        foreach (var (suffix, shown, after) in Hints)
        {
            // A hint never plays under an open paper: it waits for the paper to be closed.
            while (PaperOpen)
                yield return Wait.NextTick();
            if (CheckText3 || AllOpened)
                yield break;
            var id = Id(suffix);
            Box.Open(id);
            yield return Wait.Seconds(shown);
            // The speech may have begun meanwhile; its lines are not this hint's to close.
            if (Box.Shows(id))
                Box.FadeOut();
            yield return Wait.Seconds(EndingBox.FadeTime);
            if (Box.Shows(id))
                Box.Press();
            yield return Wait.Seconds(after);
        }
    }

    /// <summary>The closing speech, with the lamps coming on one by one and the hum growing.</summary>
    private IEnumerable<Wait> LiuC3()
    {
        Layer("2/zd")?.Show();
        HumAt(0.65f);
        Box.Close();
        yield return Wait.Seconds(1);
        Box.Open(Id("131"));
        yield return Wait.Seconds(5);
        Box.FadeOut();
        yield return Wait.Seconds(EndingBox.FadeTime);
        Box.Press();
        yield return Wait.Seconds(0.4f);
        Layer("2/zz/LightGroup/yy2")?.Show();
        HumAt(0.75f);
        yield return Wait.Seconds(0.5f);
        Box.Open(Id("132"));
        yield return Wait.Seconds(3);
        foreach (var (suffix, shown) in Speech)
        {
            Box.FadeOut();
            yield return Wait.Seconds(EndingBox.FadeTime);
            Box.Press();
            Box.Open(Id(suffix));
            OnLine(suffix);
            yield return Wait.Seconds(shown);
        }
        Box.Press();
        Run(LiuC4());
    }

    private void OnLine(string suffix)
    {
        var lights = Layer("2/zz/LightGroup");
        switch (suffix)
        {
            case "133": HumAt(0.8f); break;
            case "134": Run(After(0.4f, () => lights?.Find("yy3")?.Show())); break;
            case "135": lights?.Find("light")?.Show(); break;
            case "136": lights?.Find("yy4")?.Show(); HumAt(0.9f); break;
            case "137": HumAt(1); break;
            case "140": Fade.ObjAppearOrDis(this, lights?.Find("light2"), 7, true, 0, 0.5f); break;
            case "143" when ending is { ShutDown: true }: ShutDown(lights); break;
            case "143": Fade.ObjAppearOrDis(this, lights?.Find("light2"), 5, true, 0, 0.85f); break;
            case "144": MusicFade.DelayToInMusic(this, PlayMusic, 0.005f, 0.05f, 1); break;
        }
    }

    /// <summary>The machine switched off as its last line says so: the screen goes dark, the lamps and the room light go out, the hum stops.</summary>
    private void ShutDown(SceneObject? lights)
    {
        Fade.ObjAppearOrDis(this, Layer("2/zz/暗"), 1.2f, true, 0, 1);
        Fade.ObjAppearOrDis(this, Layer("2/zz/Text"), 1.2f, false, 0, 1);
        Fade.ObjAppearOrDis(this, lights?.Find("light"), 1.2f, false, 0, 1);
        Fade.ObjAppearOrDis(this, lights?.Find("light2"), 2.5f, false, 0, 1);
        foreach (var lamp in new[] { "yy2", "yy3", "yy4" })
            lights?.Find(lamp)?.Hide();
        Sound(Hum, s => s.Stop());
    }

    private static IEnumerable<Wait> After(float seconds, Action act)
    {
        yield return Wait.Seconds(seconds);
        act();
    }

    /// <summary>To black, then the credits roll; their back button opens the popup that ends the game.</summary>
    private IEnumerable<Wait> LiuC4()
    {
        Sound(Hum, s => s.Stop());
        Layer("1")?.Hide();
        Layer("2")?.Hide();
        var black = UI?.Find("black");
        Fade.ObjAppearOrDis(this, black, 1, true, 0, 1);
        yield return Wait.Seconds(3);
        var panel = UI?.Find(Credits);
        var scroll = panel?.Get<ProducerScroll>();
        if (scroll is not null)
            scroll.Enabled = false;
        panel?.Show();
        Fade.ObjAppearOrDis(this, black, 3.5f, false, 0, 1);
        if (panel?.Find<Button>("返回上级按钮/Btn") is { } back)
        {
            back.RemoveAllListeners();
            back.AddListener(() => canvas?.Find("结局后")?.Show());
        }
        yield return Wait.Seconds(3.7f);
        if (scroll is not null)
            scroll.Enabled = true;
    }
}
