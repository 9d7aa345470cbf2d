/*
 * Prepares the start scene from the loaded save and hands over to the menu. OnStart needs the
 * global control; without it, it logs and wires nothing. It loads the data first, since the
 * opening, the button states and the menu all depend on it. The opening then runs as a coroutine
 * while the rest of the setup completes.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Platform;

namespace FifthNight.Game.Framework;

/// <summary>
/// The start scene on "Canvas": reads the save, plays the logo opening once per run, shows the login panel,
/// and runs the menu. Every way into a level goes through the loading screen.
/// </summary>
public sealed partial class StartScene : Component
{
    public const string OutSettings = "各个界面/设置界面游戏外";
    public const string NewGamePopup = "各个界面/新游戏弹窗";

    public bool SkipOpening;
    public bool FCM_Direct;
    public bool FCM_Checked;
    public bool OpenJumpUI;
    public bool OpenDebugUI;
    public bool OpenDeSaveUI;
    public bool OpenSaveLoadUI;

    /// <summary>
    /// Set in OnStart before any button is wired, so the handlers can use it without a null check.
    /// </summary>
    private SceneObject canvas = null!;
    private GlobalControl? control;

    protected override void OnStart()
    {
        control = World.Control();
        if (control is null)
        {
            World.Log.Info("StartScene: no GlobalObject");
            return;
        }
        control.LoadData();
        Clock.TargetFrameRate = 60;
        canvas = World.Find("Canvas") ?? Object;
        // A value already set on the component wins; otherwise the control's flag decides, which
        // Opening raises when it ends. Skipping also hides the login panel and starts the music at
        // once.
        if (!SkipOpening)
            SkipOpening = control.SkipOpening;
        SetUpDebug(control);
        canvas.SetActive("LoginUI", true);
        canvas.Wire("LoginUI/NoLogin/NoLoginBtn", Login);
        if (SkipOpening)
        {
            canvas.SetActive("开场", false);
            canvas.SetActive("LoginUI", false);
            canvas.SetActive("Music/Main", true);
        }
        else
        {
            canvas.SetActive("开场", true);
            Run(Opening(control));
        }
        if (FCM_Checked)
            control.Object.SetActive("PlatformFCM", true);
        control.Object.SetActive("AdManger", true);
        if (canvas.Find("jump/leid")?.Get<TextInput>() is { } jump)
            jump.EditEnded += text => control.PlayingLevelName = text;
        // Continue needs a stored level name, and level selection needs AnyEnd. Both are decided
        // here, after the load.
        canvas.SetInteractable("继续", control.PlayingLevelName != "");
        canvas.SetInteractable("选择关卡", control.AnyEnd);
        WireMenu(control);
    }

    private void SetUpDebug(GlobalControl g)
    {
        canvas.SetActive("jump", OpenJumpUI);
        g.Object.SetActive("调试台", OpenDebugUI);
        canvas.SetActive("DeSaveData", OpenDeSaveUI);
        if (OpenDeSaveUI)
            canvas.Wire("DeSaveData/Btn", DeleteSave);
        canvas.SetActive("save", OpenSaveLoadUI);
        canvas.SetActive("load", OpenSaveLoadUI);
        canvas.Wire("save", g.SaveData);
        canvas.Wire("load", g.LoadData);
    }

    private void DeleteSave()
    {
        var path = World.Service<PlayerFolder>().SavePath;
        try
        {
            // File.Delete accepts a file that doesn't exist. An IOException, such as for a file in
            // use, is logged and the menu carries on.
            File.Delete(path);
        }
        catch (IOException e)
        {
            World.Log.Info("删除存档失败: " + e.Message);
        }
    }

    /// <summary>
    /// Each wait equals the length given to the fade before it, so change the two together. The
    /// whole takes 0.1 + 3 + 2 + 0.5 + 0.4 = 6 seconds. The skip flags are raised at the end, so an
    /// opening cut short doesn't mark itself as seen.
    /// </summary>
    private IEnumerable<Wait> Opening(GlobalControl g)
    {
        var cover = canvas.Find("开场/d1b");
        yield return Wait.Seconds(0.1f);
        Fade.ObjAppearOrDis(this, cover, 3f, false, 0, 1);
        yield return Wait.Seconds(3f);
        Fade.ObjAppearOrDis(this, cover, 2f, true, 0, 1);
        yield return Wait.Seconds(2f);
        canvas.SetActive("开场/d2w", false);
        canvas.SetActive("开场/logo", false);
        yield return Wait.Seconds(0.5f);
        Fade.ObjAppearOrDis(this, cover, 0.4f, false, 0, 1);
        yield return Wait.Seconds(0.4f);
        canvas.SetActive("开场", false);
        SkipOpening = true;
        g.SkipOpening = true;
        canvas.SetActive("Music/Main", true);
    }

    private void Login()
    {
        // FCM_Direct wins when both flags are set and simply hides the panel. FCM_Checked starts
        // the platform's compliance check and leaves the panel up.
        if (FCM_Direct)
        {
            canvas.SetActive("LoginUI", false);
        }
        else if (FCM_Checked)
        {
            GamePlatform.Of(World).StartCompliance(PlatformFCM.UserId);
            World.Log.Info(PlatformFCM.UserId);
        }
    }
}
