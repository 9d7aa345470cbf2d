using FifthNight.Engine.Scene;
using FifthNight.Game.Platform;

namespace FifthNight.Game.Framework;

/// <summary>
/// Wires the settings panels on "各个界面": the one of the start menu, the one of the in-game menu, and the
/// sub-panels both open. Most buttons only show or hide a panel; the table below says which.
/// </summary>
public sealed class SettingInter : Component
{
    public const string Out = "设置界面游戏外";
    public const string In = "设置界面游戏内";
    private const string Sound = "/Group/开关声音按钮";

    public SceneObject? CheckTextUI;

    /// <summary>Sub-panels both settings panels open, with the button that opens each.</summary>
    private static readonly (string Opener, string Panel)[] SubPanels =
    [
        ("Group/如何游玩按钮/Btn", "说明界面"),
        ("Group/收集品按钮/Btn", "收集品界面"),
        ("Group/写评论按钮/Btn", "写评论界面"),
        ("Group/制作人员按钮/Btn", "制作人员界面"),
        ("联系我们/Btn", "联系我们界面"),
    ];

    protected override void OnStart()
    {
        var audio = World.Control()?.IsOpenAudio ?? true;
        foreach (var panel in new[] { Out, In })
        {
            Object.SetActive(panel + Sound + "/kuang1/icon1", audio);
            Object.SetActive(panel + Sound + "/kuang1/icon2", !audio);
        }
        CheckTextUI = Object.Find("查看文件界面");
        WireShowHide();
        Object.Wire(Out + Sound + "/Btn", ToggleOutOfGameSound);
        Object.Wire(In + Sound + "/Btn", ToggleInGameSound);
        Object.Wire("写评论界面/Btn", OpenReviewPage);
        Object.Wire("返回主界面弹窗/是Btn/Btn", () => World.Scenes.Load("StartScene"));
        Object.Wire(Out + "/LogOut", LogOut);
        Object.Wire(In + "/LogOut", LogOut);
        WireDocuments();
    }

    private void WireShowHide()
    {
        foreach (var panel in new[] { Out, In })
        {
            Object.Wire(panel + "/返回上级按钮/Btn", () => Object.SetActive(panel, false));
            foreach (var (opener, sub) in SubPanels)
                Object.Wire(panel + "/" + opener, () => Object.SetActive(sub, true));
        }
        foreach (var (_, sub) in SubPanels)
            Object.Wire(sub + "/返回上级按钮/Btn", () => Object.SetActive(sub, false));
        Object.Wire(In + "/Group/返回主界面按钮/Btn", () => Object.SetActive("返回主界面弹窗", true));
        Object.Wire("返回主界面弹窗/否Btn/Btn", () => Object.SetActive("返回主界面弹窗", false));
    }

    private void WireDocuments()
    {
        if (CheckTextUI is not { } documents)
            return;
        documents.Wire("返回上级按钮/Btn", documents.Hide);
        Object.Wire(Out + "/Group/查看文件按钮/Btn", documents.Show);
        if (documents.Get<CheckFindedPaper>() is not { } paper)
            return;
        for (var k = 1; k <= 6; k++)
        {
            var tab = k;
            documents.Wire($"slot/LevelBtn/BtnView/Viewport/Content/{k}/Btn", () => paper.ChangeLevelNum(tab));
        }
    }

    /// <summary>Out of game the switch takes effect at once: every source is muted or unmuted, and saved.</summary>
    private void ToggleOutOfGameSound()
    {
        var on = FlipIcons(Out);
        var au = World.Find("GlobalObject/Au")?.Get<ClickAu>();
        if (on)
            au?.DisMuteAudio();
        else
            au?.MuteAudio();
    }

    /// <summary>In a level only the flag flips; the next scene applies it.</summary>
    private void ToggleInGameSound()
    {
        var on = FlipIcons(In);
        if (World.Control() is { } g)
            g.IsOpenAudio = on;
    }

    /// <summary>Swaps the panel's two sound icons; true when the sound-on icon is now shown.</summary>
    private bool FlipIcons(string panel)
    {
        var icons = panel + Sound + "/kuang1/";
        var on = !Object.IsShown(icons + "icon1");
        Object.SetActive(icons + "icon1", on);
        Object.SetActive(icons + "icon2", !on);
        return on;
    }

    /// <summary>Where the platform has no store page the button just closes the panel, so it never looks dead.</summary>
    private void OpenReviewPage()
    {
        var platform = GamePlatform.Of(World);
        if (!platform.HasReviewPage)
        {
            Object.SetActive("写评论界面", false);
            return;
        }
        platform.OpenReviewPage(PlatformSettings.Of(World).StoreAppId,
            opened => World.Log.Info(opened ? "打开游戏评论区成功" : "打开游戏评论区失败"));
    }

    private void LogOut()
    {
        World.Find("GlobalObject/LoginManger/Re")?.Hide();
        foreach (var panel in new[] { Out, In })
        {
            Object.SetActive(panel + "/LogOut", false);
            Object.SetActive(panel + "/Loginim", true);
        }
    }
}
