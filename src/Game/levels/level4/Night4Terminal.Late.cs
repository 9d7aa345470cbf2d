using System.Numerics;
using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Devices;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night4;

/// <summary>
/// The terminal after the second charge: the burnt part and the seven power boxes, the third charge, the
/// extra socket and the fourth, the failure that takes the room into the dark, and the restart that ends the
/// night.
/// </summary>
public sealed partial class Night4Terminal
{
    public const string Panel1 = "特写/关卡4/编码输入特写1";
    public const string ExtraSlot = "关卡4/终端机额外插槽";
    public const string Printout = "特写/关卡4/治疗仪器特写/结尾弹窗";

    /// <summary>The seven power boxes' panels, in order, by wall.</summary>
    private static readonly (char Wall, int Panel)[] Panels = [('A', 1), ('B', 2), ('B', 3), ('C', 4), ('C', 5), ('D', 6), ('D', 7)];

    private static readonly (string Id, float Wait)[] Run3 =
        [("430071", 3), ("430072", 3), ("430073", 3), ("430074", 3), ("430075", 3), ("430076", 3.5f), ("430084", 0.5f)];

    private static readonly (string Id, float Wait)[] Run4 =
        [("430081", 3), ("430082", 3), ("430083", 3), ("430084", 3), ("430085", 3.5f), ("430084", 0.5f)];

    /// <summary>How long the dark holds the room after the failure, before the terminal starts again.</summary>
    public const float Dark = 13;

    public SceneObject? 三角组件 { get; private set; }
    public SceneObject? 修复好组件 { get; private set; }
    public SceneObject? 损坏组件 { get; private set; }

    private bool failed;

    private void WireLate()
    {
        三角组件 = Room.At(Room.QD, "关卡4/大柜组/4btn/4/下/三角组件");
        损坏组件 = Room.At(Room.QA, "关卡4/损坏/损坏组件");
        修复好组件 = Room.QA?.Find("特写/关卡4/时钟特写/内部/物件/获取物体btn1/修复好组件");
        Room.On(Wall, $"{CloseUp}/工作中3/完成后弹窗/btn", () =>
        {
            Swap("工作中3", "替换组件提示界面");
            level.Run(LogRun(Run3, () => { }, 0.5f));
            Grow("第一次充能后", "第二次充能后");
        });
        Room.On(Room.QA, "关卡4/编码输入btn", PanelOneButton);
        Room.On(Room.QA, Panel1 + "/退出特写btn", PanelOneClosed);
        Room.On(Wall, $"{CloseUp}/替换组件提示界面/完成后弹窗/btn", () => Work("工作中4", "替换组件提示界面"));
        Room.On(Wall, $"{CloseUp}/工作中4/完成后弹窗/btn", () => Swap("工作中4", Prompts[2]));
        Room.On(Wall, $"{CloseUp}/{Prompts[2]}/完成后弹窗/btn", () => Work("工作中5", Prompts[2], ArmExtraSlot));
        Room.On(Wall, $"{CloseUp}/工作中5/完成后弹窗/btn", () =>
        {
            Swap("工作中5", Prompts[3]);
            level.Run(LogRun(Run4, () => { }, 0.5f));
            Grow("第二次充能后", "第三次充能后");
        });
        Room.On(Wall, ExtraSlot, SeatTriangle);
        Room.On(Wall, $"{CloseUp}/{Prompts[3]}/完成后弹窗/btn", () =>
        {
            Swap(Prompts[3], "工作中6");
            level.Run(Overload());
        });
        Room.On(Wall, $"{CloseUp}/END/btn", End);
    }

    /// <summary>The room after a charge: the vines a step further on walls C and D, and their sound.</summary>
    private void Grow(string from, string to)
    {
        foreach (var wall in new[] { Room.QC, Room.QD })
        {
            wall?.Find("关卡4/过场/" + from)?.Hide();
            wall?.Find("关卡4/过场/" + to)?.Show();
        }
        level.Sound("Au/植物生长音效")?.Play();
    }

    /// <summary>The third bar full: the burnt power box shows, and the seven panels wait for their entry.</summary>
    private void WakePanels()
    {
        Room.At(Room.QA, "关卡4/损坏")?.Show();
        foreach (var (wall, panel) in Panels)
            Room.Wall(wall)?.Find($"特写/关卡4/编码输入特写{panel}")?.Get<BianMaShuRu>()?.OpenText2();
    }

    /// <summary>Panel 1's room button: the mended part goes in and the terminal may go on; otherwise the panel opens.</summary>
    private void PanelOneButton()
    {
        var button = Room.At(Room.QA, "关卡4/编码输入btn");
        if (level.Flight.UseSelectOB([修复好组件], button, ItemFate.Consumed, Vector3.One) is null)
        {
            Room.At(Room.QA, Panel1)?.Show();
            return;
        }
        foreach (var (wall, panel) in Panels)
            Room.Wall(wall)?.Find($"特写/关卡4/编码输入特写{panel}")?.Get<BianMaShuRu>()?.OpenText1();
        Label("替换组件提示界面", "完成后弹窗")?.Show();
    }

    /// <summary>Closing panel 1 once it has taken the right entry hands out the burnt part, once.</summary>
    private void PanelOneClosed()
    {
        var panel = Room.At(Room.QA, Panel1);
        panel?.Hide();
        if (panel?.Get<BianMaShuRu>() is not { CompPuzz: true } device || 损坏组件 is null)
            return;
        device.CompPuzz = false;
        损坏组件.Show();
        损坏组件.Get<interObject>()?.CollObject();
    }

    private void ArmExtraSlot()
    {
        if (Room.At(Wall, ExtraSlot)?.Get<Button>() is { } button)
            button.Interactable = true;
        Room.At(Wall, ExtraSlot + "/三角x")?.Show();
        Room.At(Wall, ExtraSlot + "/lightY")?.Show();
    }

    private void SeatTriangle()
    {
        var slot = Room.At(Wall, ExtraSlot);
        if (level.Flight.UseSelectOB([三角组件], slot, ItemFate.Parked, Vector3.One) is null)
            return;
        Room.At(Wall, ExtraSlot + "/1")?.Show();
        Room.At(Wall, ExtraSlot + "/lightG")?.Show();
        Room.At(Wall, ExtraSlot + "/lightY")?.Hide();
        Room.At(Wall, ExtraSlot + "/三角x")?.Hide();
    }

    /// <summary>The third and fourth charges: 8750 on the panels; then the extra socket filled.</summary>
    private void JudgeLate(int index)
    {
        var third = Prompts[2];
        if (index == 2)
        {
            var ok = Text(Label(third, "NumberGroup/1/11")) == "8750";
            Label(third, "右下/1")?.SetActive(!ok);
            Label(third, "右下/2")?.SetActive(ok);
            Label(third, "完成后弹窗")?.SetActive(ok);
            return;
        }
        var fourth = Prompts[3];
        SetText(Label(fourth, "NumberGroup/1/11"), Text(Label(third, "NumberGroup/1/11")));
        if (Room.At(Wall, ExtraSlot + "/1")?.ActiveSelf != true)
            return;
        Label(fourth, "额外插槽/空")?.Hide();
        Label(fourth, "额外插槽/有")?.Show();
        SetText(Label(fourth, "NumberGroup/1/11"), "99999");
        Label(fourth, "右下/1")?.Hide();
        Label(fourth, "右下/2")?.Show();
        Label(fourth, "完成后弹窗")?.Show();
    }

    /// <summary>The sixth bar stops at three quarters, where the overload catches it; then the failure.</summary>
    private IEnumerable<Wait> Overload()
    {
        var bar = Label("工作中6", "b");
        var fill = Label("工作中6", "b/t")?.Get<Image>();
        while (fill is not null && fill.FillAmount < 0.75f)
            yield return Wait.Seconds(0.05f);
        if (bar?.Get<loading>() is { } loading)
        {
            loading.sp1 = loading.sp2 = loading.sp3 = 0;
            loading.Enabled = false;
        }
        yield return Wait.Seconds(0.85f);
        var blocker = Room.At(Room.MainCanvas, "zd");
        blocker?.Show();
        level.Sound("Au/终端机持续告警音")?.Play();
        Screen("Wrong")?.Show();
        yield return Wait.Seconds(2.5f);
        level.Sound("Au/终端机持续告警音")?.Stop();
        level.Sound("Au/终端机持续运行")?.Stop();
        level.Sound("Au/设备停止工作断电音效")?.Play();
        Label("Wrong", "1")?.Hide();
        Label("Wrong", "2")?.Show();
        yield return Wait.Seconds(1);
        level.Sound("Au/终端机关闭音效")?.Play();
        Room.At(Wall, "关卡4/过场/第三次充能后")?.Hide();
        Room.At(Wall, "关卡4/过场/第四次充能后")?.Show();
        failed = true;
        blocker?.Hide();
    }

    /// <summary>Leaving the dead terminal: the room falls into the dark; the terminal starts again on its own.</summary>
    private void FallIntoTheDark()
    {
        if (!failed)
            return;
        failed = false;
        level.Run(TheDark());
    }

    private IEnumerable<Wait> TheDark()
    {
        var blocker = Room.At(Room.MainCanvas, "zd");
        Room.UI?.Hide();
        blocker?.Show();
        level.Sound("Music/Level4")?.Stop();
        level.Sound("Music/Level4EndHole")?.Play();
        level.Sound("Au/黑洞低沉持续音效")?.Play();
        yield return Wait.For(BlackFade.To(blocker, 1, 0.02f));
        var hole = Room.At(Room.MainCanvas, "过场/结尾");
        hole?.Show();
        Room.At(Room.MainCanvas, "过场")?.Show();
        yield return Wait.For(BlackFade.To(blocker, 0, 0.02f));
        var one = hole?.Find("黑洞效果/MoveLight1");
        var two = hole?.Find("黑洞效果/MoveLight2");
        for (var t = 0f; t < Dark; t += 0.05f)
        {
            yield return Wait.Seconds(0.05f);
            if (one is not null)
                one.Angle -= 0.6f;
            if (two is not null)
                two.Angle += 0.9f;
        }
        yield return Wait.For(BlackFade.To(blocker, 1, 0.02f));
        hole?.Hide();
        level.Sound("Au/黑洞低沉持续音效")?.Stop();
        level.Sound("Music/Level4EndHole")?.Stop();
        level.Sound("Au/终端机启动音效")?.Play();
        Screen("工作中6")?.Hide();
        Screen("Wrong")?.Hide();
        Screen("END")?.Show();
        Screen("文字界面/red")?.Show();
        // The treatment unit prints what became of the night.
        SetText(Room.At(Room.QC, Printout + "/字"), level.Line("41011") ?? "");
        Room.At(Room.QC, Printout)?.Show();
        level.Sound("Au/开灯亮起音效")?.Play();
        yield return Wait.For(BlackFade.To(blocker, 0, 0.02f));
        blocker?.Hide();
        Room.UI?.Show();
        level.Sound("Music/Level4")?.Play();
    }

    /// <summary>The restarted terminal's only key: the closing words typed, the sound gone, the dark, the next night.</summary>
    private void End()
    {
        Screen("END")?.Hide();
        Screen("EndLevel4")?.Show();
        level.Run(Closing());
    }

    private IEnumerable<Wait> Closing()
    {
        var blocker = Room.At(Room.MainCanvas, "zd");
        blocker?.Show();
        var typing = Screen("EndLevel4/TextEffect")?.Get<TextEffects>();
        var full = Text(Screen("EndLevel4/text"));
        while (typing is not null && Text(Screen("EndLevel4/TextEffect")).Length < full.Length)
            yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(2);
        foreach (var root in new[] { "Au", "Music" })
        {
            foreach (var source in level.Object.Find(root)?.Children ?? [])
                source.Get<AudioSource>()?.Stop();
        }
        yield return Wait.For(BlackFade.To(blocker, 1, 0.02f));
        yield return Wait.Seconds(2.5f);
        LevelEnd.EndLevel(level.World, Level4.Level);
    }
}
