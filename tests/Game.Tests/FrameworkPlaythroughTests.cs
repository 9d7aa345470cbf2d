/*
 * Plays the assembled game from boot to level through Hand, a wrapper round the playtest driver,
 * and judges it by what is shown, audible, tappable or written on screen. Launch boots a session
 * on a data folder that belongs to one test, so a second Launch in that test finds what the first
 * one saved. LoadingScreenTakesUsTo carries a test from a menu tap into a level, after which
 * PastOpening has to run before the level's own controls are used. Dispose ends the sessions and
 * then removes the folder.
 */
using FifthNight.Engine.Platform;
using FifthNight.Game.Tests.Play;
using FifthNight.Playtest;

namespace FifthNight.Game.Tests;

/// <summary>
/// The framework played as a player would: taps, waits and looks through the playtest driver only, over
/// several launches with one data folder.
/// </summary>
public sealed class FrameworkPlaythroughTests : IDisposable
{
    /// <summary>
    /// Path prefix of the settings page opened from the start menu; the page opened inside a level
    /// lives under another path.
    /// </summary>
    private const string Out = "Canvas/各个界面/设置界面游戏外";
    private readonly string data = Directory.CreateTempSubdirectory("fifthnight-play-").FullName;
    /// <summary>
    /// Earlier sessions stay open until the test ends. A later launch therefore sees only what was
    /// already written to the folder, not what a clean exit might add.
    /// </summary>
    private readonly List<GameSession> sessions = [];

    public void Dispose()
    {
        // Sessions go first, so none still uses the folder when it is deleted.
        foreach (var s in sessions)
            s.Dispose();
        Directory.Delete(data, recursive: true);
    }

    private Hand Launch()
    {
        // Only the data folder ties launches together; the log is new each time, and the fixed
        // seed keeps random choices repeatable.
        var session = GameStart.Boot(new GameSettings
        {
            DataFolder = data,
            ContentRoot = TestContent.Root,
            RasterCacheFolder = TestContent.PictureCache,
            Seed = 3,
            Log = new MemoryLog(),
        });
        sessions.Add(session);
        return new Hand(new Driver(session.Runtime));
    }

    private static void LoadingScreenTakesUsTo(Hand d, string scene)
    {
        // The loading screen must be up at 0.1 s, the start scene still active at 1.1 s and the
        // wanted scene reached by 5.1 s, which checks both the minimum stay and the arrival.
        d.Ok("wait 0.1");
        Assert.True(d.Shown("Canvas/加载界面"));
        d.Ok("wait 1");
        Assert.Equal("StartScene", d.Scene);
        d.Ok("wait 4");
        Assert.Equal(scene, d.Scene);
    }

    [Fact]
    public void AFirstRunOpensOnTheLogoThenTheLoginAndANewGameReachesLevelOne()
    {
        var d = Launch();
        d.Ok("wait 1");
        Assert.True(d.Shown("Canvas/开场"));
        d.Ok("wait 5.2");
        Assert.False(d.Shown("Canvas/开场"));
        Assert.True(d.Shown("Canvas/LoginUI"));
        Assert.Contains("Canvas/Music/Main", d.Sounds);
        // With no save these two buttons are on the menu but disabled, so they must be missing
        // from the tappable targets.
        Assert.DoesNotContain("Canvas/继续", d.Targets);
        Assert.DoesNotContain("Canvas/选择关卡", d.Targets);

        d.Ok("tap Canvas/LoginUI/NoLogin/NoLoginBtn");
        Assert.False(d.Shown("Canvas/LoginUI"));
        Assert.Contains("Canvas/开始新游戏", d.Targets);

        d.Ok("tap Canvas/开始新游戏");
        d.Ok("wait 0.3");
        // Counts the shown pictures of the five instead of naming one, as which one comes up is
        // not fixed by this test.
        var pictures = Enumerable.Range(1, 5).Count(n => d.Shown($"Canvas/加载界面/d/{n}"));
        Assert.Equal(1, pictures);
        var seen = new List<string>();
        // Looks every 0.1 s, at most 30 times, so a scene that never changes ends in a failed
        // check and not in an endless loop.
        for (var i = 0; i < 30 && d.Scene == "StartScene"; i++)
        {
            seen.Add(d.Text("Canvas/加载界面/Loading/text2"));
            d.Ok("wait 0.1");
        }
        Assert.Equal("level1", d.Scene);
        Assert.DoesNotContain("100%", seen);
        // Twelve looks mean the start scene was still up after eleven waits: 0.3 + 1.1 = 1.4 s
        // after the tap.
        Assert.True(seen.Count >= 12, $"the loading screen left after {seen.Count} looks");
        // Blank readings are left out, since the label may be looked at before it has a figure.
        Assert.All(seen.Where(s => s.Length > 0), s => Assert.EndsWith("%", s));
        Assert.False(d.Driver.Failed);
    }

    [Fact]
    public void ContinueAndANewGameOverAGameInProgressWorkAcrossLaunches()
    {
        var first = Launch();
        first.ToMenu();
        first.Ok("tap Canvas/开始新游戏");
        LoadingScreenTakesUsTo(first, "level1");

        var second = Launch();
        second.ToMenu();
        // Continue can be tapped only because the first launch's new game left a save behind.
        Assert.Contains("Canvas/继续", second.Targets);
        second.Ok("tap Canvas/继续");
        LoadingScreenTakesUsTo(second, "level1");

        var third = Launch();
        third.ToMenu();
        third.Ok("tap Canvas/开始新游戏");
        Assert.True(third.Shown("Canvas/各个界面/新游戏弹窗"));
        // No must leave the game in progress alone, which is why the same button can be tapped
        // again and still brings up the popup.
        third.Ok("tap Canvas/各个界面/新游戏弹窗/否Btn/Btn");
        Assert.False(third.Shown("Canvas/各个界面/新游戏弹窗"));
        third.Ok("tap Canvas/开始新游戏");
        third.Ok("tap Canvas/各个界面/新游戏弹窗/是Btn/Btn");
        LoadingScreenTakesUsTo(third, "level1");
        Assert.False(first.Driver.Failed || second.Driver.Failed || third.Driver.Failed);
    }

    [Fact]
    public void TheSoundSwitchIsKeptAcrossLaunchesAndAppliedInALevel()
    {
        var first = Launch();
        first.ToMenu();
        first.Ok("tap Canvas/设置按钮");
        // icon1 shows while the sound is on, icon2 once it is off.
        Assert.True(first.Shown($"{Out}/Group/开关声音按钮/kuang1/icon1"));
        first.Ok($"tap {Out}/Group/开关声音按钮/Btn");
        Assert.True(first.Shown($"{Out}/Group/开关声音按钮/kuang1/icon2"));
        Assert.Equal("", first.Sounds);

        var second = Launch();
        second.ToMenu();
        second.Ok("tap Canvas/设置按钮");
        // The switch is read back from the save before anything in this launch has touched it.
        Assert.True(second.Shown($"{Out}/Group/开关声音按钮/kuang1/icon2"));
        second.Ok($"tap {Out}/返回上级按钮/Btn");
        second.Ok("tap Canvas/开始新游戏");
        LoadingScreenTakesUsTo(second, "level1");
        second.PastOpening();
        second.Ok("wait 0.5");
        // The level has its own sound button, so the saved setting must reach that one as well.
        Assert.True(second.Shown("MainCanvas/UI/MenuBtnGroup/MuOff"));
        Assert.Equal("", second.Sounds);
        Assert.False(first.Driver.Failed || second.Driver.Failed);
    }

    [Fact]
    public void BeforeAnyNightTheFoundDocumentsPageSaysWhyItIsBare()
    {
        var d = Launch();
        d.ToMenu();
        d.Ok("tap Canvas/设置按钮");
        d.Ok($"tap {Out}/Group/查看文件按钮/Btn");
        // The page shows its "nothing here" notice in place of the first text row.
        Assert.True(d.Shown("Canvas/各个界面/查看文件界面/无"));
        Assert.False(d.Shown("Canvas/各个界面/查看文件界面/slot/TextGroup/0"));
        Assert.False(d.Driver.Failed);
    }

    [Fact]
    public void TheAchievementListShowsAllTwentyThreeAndHidesWhatIsHidden()
    {
        var d = Launch();
        d.ToMenu();
        d.Ok("tap Canvas/设置按钮");
        d.Ok($"tap {Out}/Group/收集品按钮/Btn");
        const string List = "Canvas/各个界面/收集品界面";
        // 9101 to 9123 inclusive makes the twenty-three entries.
        for (var id = 9101; id <= 9123; id++)
            Assert.True(d.Shown($"{List}/slot/Content/{id}"));
        // 9110 is a hidden achievement: until it is unlocked, its details give a stock title and
        // text.
        d.Ok($"tap {List}/slot/Content/9110/Btn");
        Assert.Equal("隐藏成就", d.Text($"{List}/成就详情界面/text1"));
        Assert.Equal("继续游玩解锁该成就", d.Text($"{List}/成就详情界面/text2"));
        Assert.Equal("(未解锁)", d.Text($"{List}/成就详情界面/Unlock"));
        // The details page is closed before the next entry in the list is tapped.
        d.Ok($"tap {List}/成就详情界面/退出界面Btn");
        d.Ok($"tap {List}/slot/Content/9101/Btn");
        // 9101 is just as locked, but as it is not hidden its own title may be read.
        Assert.NotEqual("隐藏成就", d.Text($"{List}/成就详情界面/text1"));
        Assert.Equal("(未解锁)", d.Text($"{List}/成就详情界面/Unlock"));
        Assert.False(d.Driver.Failed);
    }

    [Fact]
    public void InALevelTheArrowsTurnTheRoomAndTheMenuLeadsBackToTheStart()
    {
        var d = Launch();
        d.ToMenu();
        d.Ok("tap Canvas/开始新游戏");
        LoadingScreenTakesUsTo(d, "level1");
        d.PastOpening();
        d.Ok("wait 0.5");
        Assert.True(d.Shown("MainCanvas/QB"));

        d.Ok("tap MainCanvas/UI/ChangeQabcd/right");
        d.Ok("wait 0.8");
        // Compares both walls at once: the old one must be gone, not merely covered by the new.
        Assert.Equal((false, true), (d.Shown("MainCanvas/QB"), d.Shown("MainCanvas/QC")));
        d.Ok("tap MainCanvas/UI/ChangeQabcd/left");
        d.Ok("wait 0.8");
        Assert.True(d.Shown("MainCanvas/QB"));
        for (var i = 0; i < 4; i++)
        {
            d.Ok("tap MainCanvas/UI/ChangeQabcd/right");
            d.Ok("wait 0.8");
        }
        Assert.True(d.Shown("MainCanvas/QB"));

        // Every press leaves a ripple that is gone within half a second, and clicks.
        d.Ok("click 1400 330 0.05");
        Assert.True(d.Shown("MainCanvas/UI/ClickEffect(Clone)"));
        d.Ok("wait 0.5");
        Assert.Null(d.World.Find("MainCanvas/UI/ClickEffect(Clone)"));

        // An empty inventory, opened by hand, closes by itself; a tap on its list puts that off.
        d.Ok("tap MainCanvas/UI/backpack/BPClose/open");
        d.Ok("click 1400 330");
        // 1.8 + 3 = 4.8 s after the press the list is still open, past the 3.5 s countdown, so the
        // tap on its background must have restarted it. One more second brings it to 4 s since
        // that tap, and it closes.
        d.Ok("wait 1.8");
        d.Ok("tap MainCanvas/UI/backpack/BPOpen/BPView/BPD");
        d.Ok("wait 3");
        Assert.True(d.Shown("MainCanvas/UI/backpack/BPOpen"));
        d.Ok("wait 1");
        Assert.False(d.Shown("MainCanvas/UI/backpack/BPOpen"));

        d.Ok("tap MainCanvas/UI/MenuBtnGroup/MuON");
        Assert.True(d.Shown("MainCanvas/UI/MenuBtnGroup/MuOff"));
        Assert.Equal("", d.Sounds);
        // Sound goes back on here because the start scene's music must be heard at the end.
        d.Ok("tap MainCanvas/UI/MenuBtnGroup/MuOff");

        d.Ok("tap MainCanvas/UI/MenuBtnGroup/menu");
        Assert.True(d.Shown("MainCanvas/UI/InterfaceGroup/各个界面/设置界面游戏内"));
        d.Ok("tap MainCanvas/UI/InterfaceGroup/各个界面/设置界面游戏内/Group/返回主界面按钮/Btn");
        // The first round answers no and stays in the level; the button is then pressed again to
        // leave with yes.
        d.Ok("tap MainCanvas/UI/InterfaceGroup/各个界面/返回主界面弹窗/否Btn/Btn");
        Assert.False(d.Shown("MainCanvas/UI/InterfaceGroup/各个界面/返回主界面弹窗"));
        d.Ok("tap MainCanvas/UI/InterfaceGroup/各个界面/设置界面游戏内/Group/返回主界面按钮/Btn");
        d.Ok("tap MainCanvas/UI/InterfaceGroup/各个界面/返回主界面弹窗/是Btn/Btn");
        d.Ok("wait 0.5");
        Assert.Equal("StartScene", d.Scene);
        // Coming back within one run must skip both the opening and the login.
        Assert.False(d.Shown("Canvas/开场"));
        Assert.False(d.Shown("Canvas/LoginUI"));
        Assert.Contains("Canvas/Music/Main", d.Sounds);
        Assert.False(d.Driver.Failed);
    }

    [Fact]
    public void AHintIsAskedForThroughItsPopupPaidForWithTheShortVideoAndThenCoolsDown()
    {
        var d = Launch();
        d.ToMenu();
        d.Ok("tap Canvas/开始新游戏");
        LoadingScreenTakesUsTo(d, "level1");
        d.PastOpening();
        d.Ok("wait 1");

        d.Ok("tap MainCanvas/UI/MenuBtnGroup/tip");
        d.Ok("wait 0.5");
        // The first request must stop at the explaining popup, with the short video not yet
        // started.
        Assert.True(d.Shown("MainCanvas/UI/InterfaceGroup/第一次提示界面"));
        Assert.False(d.Shown("MainCanvas/Tips/GG"));
        d.Ok("tap MainCanvas/UI/InterfaceGroup/第一次提示界面/提示按钮/Btn");
        var counts = new List<string>();
        // The label is read before each wait, so six looks a second apart catch every figure from
        // 5 down to 0.
        for (var i = 0; i < 6; i++)
        {
            counts.Add(d.Text("MainCanvas/Tips/GG/TimeCount"));
            d.Ok("wait 1");
        }
        Assert.Equal(["5", "4", "3", "2", "1", "0"], counts);
        Assert.True(d.Shown("MainCanvas/UI/MenuBtnGroup/tip/Cooling1"));
        // Tapped only after the count has reached 0. The hint then takes the place of the level's
        // interface until it is closed.
        d.Ok("tap MainCanvas/Tips/GG/Btn");
        d.Ok("wait 0.2");
        Assert.Equal((false, true), (d.Shown("MainCanvas/UI"), d.Shown("MainCanvas/Tips/d")));
        d.Ok("tap MainCanvas/Tips/d/CloseBtn");
        Assert.True(d.Shown("MainCanvas/UI"));

        // Asked again during the cooldown, the button answers with a toast and opens no popup.
        d.Ok("tap MainCanvas/UI/MenuBtnGroup/tip");
        d.Ok("wait 0.3");
        Assert.Equal("提示冷却中", d.Text("MainCanvas/UI/点击文字反馈/d/Text"));
        Assert.False(d.Shown("MainCanvas/UI/InterfaceGroup/第一次提示界面"));
        Assert.False(d.Driver.Failed);
    }
}
