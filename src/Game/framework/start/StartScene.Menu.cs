/*
 * Wires the start menu's buttons and decides which scene each one asks for. The stored
 * PlayingLevelName steers it: empty means no game is in progress, otherwise a new game asks for
 * confirmation first and Continue loads that name.
 */
namespace FifthNight.Game.Framework;

public sealed partial class StartScene
{
    /// <summary>
    /// Stored names that share one scene: Continue turns each of them into "LevelEnd1-3-4".
    /// </summary>
    internal static readonly string[] EndingMarkers = ["LevelEnd1", "LevelEnd3", "LevelEnd4"];

    private void WireMenu(GlobalControl g)
    {
        canvas.Wire("选择关卡", () => canvas.SetActive("关卡选择界面", true));
        canvas.Wire("关卡选择界面/返回上级按钮/Btn", () => canvas.SetActive("关卡选择界面", false));
        for (var n = 1; n <= 5; n++)
        {
            var scene = "level" + n;
            canvas.Wire($"关卡选择界面/Group/{n}/Btn", () => LoadThroughLoadingScreen(scene));
        }
        canvas.Wire("开始新游戏", () => StartNewGame(g));
        canvas.Wire(NewGamePopup + "/否Btn/Btn", () => canvas.SetActive(NewGamePopup, false));
        canvas.Wire(NewGamePopup + "/是Btn/Btn", () => RestartOver(g));
        canvas.Wire("继续", () => Continue(g));
        canvas.Wire("设置按钮", () => OpenSettings(g));
    }

    private void StartNewGame(GlobalControl g)
    {
        if (g.PlayingLevelName != "")
        {
            canvas.SetActive(NewGamePopup, true);
            return;
        }
        canvas.SetActive(LoadingScreen, true);
        g.PlayingLevelName = "level1";
        // Saved before loading, so Continue has a level to return to.
        g.SaveData();
        LoadThroughLoadingScreen("level1");
    }

    private void RestartOver(GlobalControl g)
    {
        canvas.SetActive(NewGamePopup, false);
        // Also sets PlayingLevelName to "level1", so the save that follows already holds the new
        // start.
        NewGame.ResetStory(g);
        g.SaveData();
        LoadThroughLoadingScreen("level1");
    }

    private void Continue(GlobalControl g)
    {
        var target = g.PlayingLevelName;
        if (EndingMarkers.Contains(target))
            target = "LevelEnd1-3-4";
        // A name that resolves to no scene is logged there and the menu stays.
        LoadThroughLoadingScreen(target);
    }

    private void OpenSettings(GlobalControl g)
    {
        const string icons = OutSettings + "/Group/开关声音按钮/kuang1/";
        // Set at each opening, because the flag can change outside this panel.
        canvas.SetActive(icons + "icon1", g.IsOpenAudio);
        canvas.SetActive(icons + "icon2", !g.IsOpenAudio);
        canvas.SetActive(OutSettings, true);
    }
}
