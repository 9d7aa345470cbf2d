/*
 * Holds the hint layer's state and connects its buttons to the request path. OnStart finds the
 * canvas objects and cooldown images, copies the progress flags, asks for a first advert, then
 * begins the evaluation and wires the taps. Most hint buttons lead to ChoseTips, which decides
 * between popup, picture and advert; CloseViewer undoes what OpenTips put on screen.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// The hint layer "Tips": which hint picture fits the view, and showing it. A picture costs a rewarded
/// advert the first time in a scene and is free after; every hint is followed by a cooldown.
/// </summary>
public sealed partial class TipsManger : Component
{
    public const string Popup = "InterfaceGroup/第一次提示界面";
    public const string UnfinishedPopup = "InterfaceGroup/未完成视频提示";
    public const string ProblemPopup = "InterfaceGroup/广告问题弹窗";
    public const string MenuButton = "MenuBtnGroup/tip";
    public const string HelpButton = "InterfaceGroup/各个界面/说明界面/提示按钮/Btn";
    public const string PopupButton = Popup + "/提示按钮/Btn";

    public SceneObject? QA;
    public SceneObject? QB;
    public SceneObject? QC;
    public SceneObject? QD;
    public SceneObject? UI;
    public string LevelName = "";
    public string CALevelName = "";

    /// <summary>The night of the scene, 0 outside the level scenes.</summary>
    public int Night { get; private set; }

    /// <summary>The night's own hint pictures, handed over by its script as it starts.</summary>
    public IReadOnlyList<HintRow> LevelRows { get; set; } = [];
    public bool IsChangeQabcdBtn;
    public string TipImgName = "";
    public string TipOutImgName = "";
    public bool IsOpenTipsBtn;
    public bool ComLevel3;
    public bool ComLevel4;
    public bool ComLevel5;
    public bool End1;
    public bool End2;
    public bool End3;
    public bool End4;
    public bool ActCharge4;
    public bool IsTipCooling;
    /// <summary>
    /// Cooldown length in seconds, read each time a cooldown starts.
    /// </summary>
    public float CoolTime1 = 13;
    public float CoolTime3;
    public float CoolTime4;
    public Image? CoolImg1;
    public Image? CoolImg2;
    public Image? CoolImg3;

    private bool AnyEnd => End1 || End2 || End3 || End4;

    /// <summary>
    /// Looked up on each use and null when the manager is absent; OpenSPGG then falls back to the
    /// simulated advert.
    /// </summary>
    private Example? Adverts => World.Find("GlobalObject/AdManger")?.Get<Example>();

    protected override void OnStart()
    {
        var canvas = World.Find("MainCanvas");
        QA = canvas?.Find("QA");
        QB = canvas?.Find("QB");
        QC = canvas?.Find("QC");
        QD = canvas?.Find("QD");
        UI = canvas?.Find("UI");
        LevelName = World.SceneName();
        Night = World.Night();
        // Drops the first five characters, so a name such as Level3 gives 关卡3; the length check
        // keeps a shorter name from throwing.
        CALevelName = "关卡" + (LevelName.Length > 5 ? LevelName[5..] : "");
        CoolImg1 = UI?.Find<Image>(MenuButton + "/Cooling1");
        CoolImg2 = UI?.Find<Image>(HelpButton + "/Cooling2");
        CoolImg3 = UI?.Find<Image>(Popup + "/提示按钮/Cooling3");

        // These are copies taken at start, so a later change on the control object does not reach
        // them by itself.
        if (World.Control() is { } glob)
        {
            ComLevel3 = glob.ComLevel3;
            ComLevel4 = glob.ComLevel4;
            ComLevel5 = glob.ComLevel5;
            End1 = glob.End1;
            End2 = glob.End2;
            End3 = glob.End3;
            End4 = glob.End4;
        }
        Adverts?.LoadRewardAd();

        var afterLevel5 = ComLevel5 || AnyEnd;
        // Night 5 alone shows only 墙d2, while a finished level 5 or any ending shows both walls.
        if (Night == 5 || afterLevel5)
            Object.Find("OutLoopImg/墙d1/墙d2")?.Show();
        if (afterLevel5)
            Object.Find("OutLoopImg/墙d1/墙d3")?.Show();

        BeginEvaluation();
        Wire();
    }

    /// <summary>
    /// Needs UI already set, because OnTap silently skips a missing root or button.
    /// </summary>
    private void Wire()
    {
        OnTap(UI, HelpButton, () =>
        {
            UI?.Find("InterfaceGroup/各个界面/说明界面")?.Hide();
            UI?.Find("InterfaceGroup/各个界面/设置界面游戏内")?.Hide();
            ChoseTips();
        });
        OnTap(UI, MenuButton, ChoseTips);
        OnTap(Object, "d/CloseBtn", CloseViewer);
        // The same handler as the menu button: with the popup now open, this press passes
        // ChoseTips' popup step and goes on to the picture or advert.
        OnTap(UI, PopupButton, ChoseTips);
        OnTap(UI, Popup + "/返回上级按钮/Btn", () => UI?.Find(Popup)?.Hide());
        // Countdown shows this button only after the count reaches nought, so a tap here means the
        // simulated advert was watched to its end.
        OnTap(Object, "GG/Btn", () =>
        {
            Object.Find("GG/Btn")?.Hide();
            Object.Find("GG")?.Hide();
            OpenTips();
        });
        OnTap(UI, "ChangeQabcd/left", () => IsChangeQabcdBtn = true);
        OnTap(UI, "ChangeQabcd/right", () => IsChangeQabcdBtn = true);
        // Goes straight to the advert, so the cooldown AfterSkip has just started does not block a
        // second try.
        OnTap(UI, UnfinishedPopup + "/是Btn/Btn", OpenSPGG);
        OnTap(UI, UnfinishedPopup + "/否Btn/Btn", () => UI?.Find(UnfinishedPopup)?.Hide());
        OnTap(UI, ProblemPopup + "/否Btn/Btn", () => UI?.Find(ProblemPopup)?.Hide());
    }

    private static void OnTap(SceneObject? root, string path, Action action) =>
        root?.Find<Button>(path)?.AddListener(action);

    private void CloseViewer()
    {
        Object.Find("d")?.Hide();
        // OpenTips has already cleared the picture names, so every child of both groups is hidden
        // rather than one looked up.
        foreach (var group in new[] { "Img", "OutLoopImg" })
        {
            if (Object.Find(group) is { } pictures)
            {
                foreach (var picture in pictures.Children)
                    picture.Hide();
            }
        }
        UI?.Show();
    }
}
