/*
 * Boots the whole game for each test and plays its start scene through the driver's text commands,
 * then checks the answers and the live world. Most tests first go through PastLogin, because the
 * opening and the login stand between a fresh boot and the menu. A new Booted has no progress, so
 * tests that need a later state write it straight into Control() and enable the menu button by
 * hand before tapping it. The tests on the loading screen advance tick by tick, so they can
 * compare the moment the bar fills with the moment the scene changes.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework.Start;

public class StartSceneTests
{

    /// <summary>
    /// Looks the canvas up again at each call instead of keeping it, so the result belongs to the
    /// scene loaded at that moment.
    /// </summary>
    private static SceneObject Canvas(Booted game) => game.Session.Runtime.World.Find("Canvas")!;

    private static bool Interactable(Booted game, string path) => Canvas(game).Find(path)!.Get<Button>()!.Interactable;

    private static void PastLogin(Booted game)
    {
        // The opening lasts six seconds; 6.2 leaves a margin so the login is up when its button is
        // tapped. The "ok" check makes a failed tap stop the test here and not in some later
        // assertion.
        game.Driver.Execute("wait 6.2");
        Assert.Equal("ok", game.Driver.Execute("tap Canvas/LoginUI/NoLogin/NoLoginBtn"));
    }

    [Fact]
    public void AFreshStartPlaysTheSixSecondOpeningThenShowsTheLoginAndADisabledContinue()
    {
        using var game = new Booted();
        var d = game.Driver;
        // The two waits bracket the six-second mark: at 5.9 s the opening must still show, at 6.1
        // s it must be gone.
        d.Execute("wait 5.9");
        Assert.Equal("yes", d.Execute("shown Canvas/开场"));
        d.Execute("wait 0.2");
        Assert.Equal("no", d.Execute("shown Canvas/开场"));
        Assert.Equal("yes", d.Execute("shown Canvas/LoginUI"));
        Assert.Equal("yes", d.Execute("shown Canvas/Music/Main"));
        Assert.Contains("存档不存在", game.Log.Lines);
        Assert.False(Interactable(game, "继续"));
        Assert.False(Interactable(game, "选择关卡"));
        Assert.True(Interactable(game, "开始新游戏"));

        d.Execute("tap Canvas/LoginUI/NoLogin/NoLoginBtn");
        Assert.Equal("no", d.Execute("shown Canvas/LoginUI"));
        Assert.Equal("no", d.Execute("shown GlobalObject/PlatformFCM"));
        Assert.Empty(game.Session.Runtime.World.Faults);
    }

    [Fact]
    public void ASecondVisitInTheSameRunSkipsTheOpeningAndTheLogin()
    {
        using var game = new Booted();
        PastLogin(game);
        // Reloads the scene inside the same session. What remembers the first visit therefore has
        // to outlive the scene's own objects.
        game.Session.Runtime.World.Scenes.Load("StartScene");
        game.Driver.Execute("wait 0.1");
        Assert.Equal("no", game.Driver.Execute("shown Canvas/开场"));
        Assert.Equal("no", game.Driver.Execute("shown Canvas/LoginUI"));
        Assert.Equal("yes", game.Driver.Execute("shown Canvas/Music/Main"));
    }

    [Fact]
    public void ContinueAfterAnEndingAsksForTheEndingScene()
    {
        using var game = new Booted();
        PastLogin(game);
        var world = game.Session.Runtime.World;
        // The stored name differs from the scene that is asked for: LevelEnd3 must lead to
        // LevelEnd1-3-4. TargetScene is read right after the tap, before any time passes.
        world.Control()!.PlayingLevelName = "LevelEnd3";
        Canvas(game).Find("继续")!.Get<Button>()!.Interactable = true;
        game.Driver.Execute("tap Canvas/继续");
        Assert.Equal("LevelEnd1-3-4", Canvas(game).Get<StartScene>()!.TargetScene);
        Assert.Empty(world.Faults);
    }

    [Fact]
    public void TheLoadingScreenWaitsForAFullBarAndNeverSwitchesBeforeTheShortestTime()
    {
        using var game = new Booted();
        PastLogin(game);
        var world = game.Session.Runtime.World;
        world.Control()!.End1 = true;
        Canvas(game).Find("选择关卡")!.Get<Button>()!.Interactable = true;
        game.Driver.Execute("tap Canvas/选择关卡");
        var bar = Canvas(game).Find("加载界面/Loading/b")!.Get<loading>()!;
        var fill = Canvas(game).Find("加载界面/Loading/b/t")!.Get<Image>()!;
        var copy = Canvas(game).Find("加载界面/Loading/text2")!.Get<Label>()!;
        game.Driver.Execute("tap Canvas/关卡选择界面/Group/3/Btn");
        Assert.Equal("yes", game.Driver.Execute("shown Canvas/加载界面"));

        var ticks = 0;
        // -1 means the bar has not yet been seen full.
        var fullAt = -1;
        var texts = new HashSet<string>();
        // The cap of 600 ticks ends the loop if the scene never changes; the check on the active
        // scene then fails instead of the test hanging.
        while (world.Scenes.ActiveName == "StartScene" && ticks < 600)
        {
            // Bar and text are read before the tick, so fullAt counts the ticks already done when
            // the bar was first seen full.
            if (fullAt < 0 && fill.FillAmount >= 1)
                fullAt = ticks;
            texts.Add(copy.Text);
            game.Driver.Ticks(1);
            ticks++;
        }
        Assert.Equal("level3", world.Scenes.ActiveName);
        // Demands at least one tick between the full bar and the switch. Had the scene changed in
        // the very tick that filled the bar, the loop would have ended with fullAt still -1.
        Assert.True(fullAt >= 0 && ticks > fullAt, $"switched at {ticks}, full at {fullAt}");
        Assert.True(ticks >= 72);
        Assert.DoesNotContain("100%", texts);
        Assert.Equal("", world.Control()!.PlayingLevelName);
        _ = bar;
    }

    [Fact]
    public void AFastBarStillWaitsTheShortestTime()
    {
        using var game = new Booted();
        PastLogin(game);
        var world = game.Session.Runtime.World;
        world.Control()!.End2 = true;
        Canvas(game).Find("选择关卡")!.Get<Button>()!.Interactable = true;
        game.Driver.Execute("tap Canvas/选择关卡");
        var bar = Canvas(game).Find("加载界面/Loading/b")!.Get<loading>()!;
        // Speeds this high take the bar out of the question, so the 72 ticks demanded below can
        // only come from the minimum time. They are set before the tap that brings up the loading
        // screen.
        bar.sp1 = bar.sp2 = bar.sp3 = 100000;
        game.Driver.Execute("tap Canvas/关卡选择界面/Group/1/Btn");
        var ticks = 0;
        while (world.Scenes.ActiveName == "StartScene" && ticks < 600)
        {
            game.Driver.Ticks(1);
            ticks++;
        }
        Assert.Equal("level1", world.Scenes.ActiveName);
        Assert.True(ticks >= 72, $"switched after {ticks} ticks");
    }

    [Fact]
    public void NewGameWithoutASaveGoesStraightToLevelOneAndWritesTheSave()
    {
        using var game = new Booted();
        PastLogin(game);
        game.Driver.Execute("tap Canvas/开始新游戏");
        Assert.Equal("yes", game.Driver.Execute("shown Canvas/加载界面"));
        // Checked before the wait, so the save must be written by the tap itself and not on
        // arrival in the level.
        Assert.True(File.Exists(game.Session.Runtime.World.Service<PlayerFolder>().SavePath));
        game.Driver.Execute("wait 5");
        Assert.Equal("level1", game.Session.Runtime.World.Scenes.ActiveName);
    }

    [Fact]
    public void NewGameOverAGameInProgressAsksThenClearsTheStoryButKeepsAchievements()
    {
        using var game = new Booted();
        PastLogin(game);
        var g = game.Session.Runtime.World.Control()!;
        // Builds a game in progress out of story flags, conversation counters and texts, plus
        // ReID[4], the one value here that must survive a new game.
        g.PlayingLevelName = "Level3";
        g.ComLevel1 = g.ComLevel2 = g.End2 = g.FirstGirlRoom = true;
        g.ReID[4] = true;
        g.leConNum[0] = 2;
        g.levelConTextID[0, 0] = "1201";
        game.Driver.Execute("tap Canvas/开始新游戏");
        Assert.Equal("yes", game.Driver.Execute("shown Canvas/各个界面/新游戏弹窗"));
        // Answering no must only close the popup. The progress is still there, so the next tap on
        // new game asks again.
        game.Driver.Execute("tap Canvas/各个界面/新游戏弹窗/否Btn/Btn");
        Assert.Equal("no", game.Driver.Execute("shown Canvas/各个界面/新游戏弹窗"));
        Assert.True(g.ComLevel1);

        game.Driver.Execute("tap Canvas/开始新游戏");
        game.Driver.Execute("tap Canvas/各个界面/新游戏弹窗/是Btn/Btn");
        // One false result for the joined condition proves that all four flags were cleared.
        Assert.False(g.ComLevel1 || g.ComLevel2 || g.End2 || g.FirstGirlRoom);
        Assert.Equal(0, g.leConNum[0]);
        Assert.Null(g.levelConTextID[0, 0]);
        Assert.True(g.ReID[4]);
        Assert.Equal("level1", g.PlayingLevelName);
        Assert.True(File.Exists(game.Session.Runtime.World.Service<PlayerFolder>().SavePath));
    }
}
