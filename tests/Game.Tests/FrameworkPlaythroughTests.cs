using FifthNight.Engine.Platform;
using FifthNight.Playtest;

namespace FifthNight.Game.Tests;

/// <summary>
/// The framework played as a player would: taps, waits and looks through the playtest driver only, over
/// several launches with one data folder.
/// </summary>
public sealed class FrameworkPlaythroughTests : IDisposable
{
    private const string Out = "Canvas/各个界面/设置界面游戏外";
    private readonly string data = Directory.CreateTempSubdirectory("fifthnight-play-").FullName;
    private readonly List<GameSession> sessions = [];

    public void Dispose()
    {
        foreach (var s in sessions)
            s.Dispose();
        Directory.Delete(data, recursive: true);
    }

    private Driver Launch()
    {
        var session = GameStart.Boot(new GameSettings
        {
            DataFolder = data,
            ContentRoot = TestContent.Root,
            RasterCacheFolder = TestContent.PictureCache,
            Seed = 3,
            Log = new MemoryLog(),
        });
        sessions.Add(session);
        return new Driver(session.Runtime);
    }

    private static void Ok(Driver d, string command) => Assert.Equal("ok", d.Execute(command));

    private static string[] Targets(Driver d) => d.Execute("targets").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Past the opening and the login panel, to the menu.</summary>
    private static void ToMenu(Driver d)
    {
        Ok(d, "wait 6.2");
        Ok(d, "tap Canvas/LoginUI/NoLogin/NoLoginBtn");
    }

    private static void LoadingScreenTakesUsTo(Driver d, string scene)
    {
        Ok(d, "wait 0.1");
        Assert.Equal("yes", d.Execute("shown Canvas/加载界面"));
        Ok(d, "wait 1");
        Assert.Equal("StartScene", d.Execute("scene"));
        Ok(d, "wait 4");
        Assert.Equal(scene, d.Execute("scene"));
    }

    [Fact]
    public void AFirstRunOpensOnTheLogoThenTheLoginAndANewGameReachesLevelOne()
    {
        var d = Launch();
        Ok(d, "wait 1");
        Assert.Equal("yes", d.Execute("shown Canvas/开场"));
        Ok(d, "wait 5.2");
        Assert.Equal("no", d.Execute("shown Canvas/开场"));
        Assert.Equal("yes", d.Execute("shown Canvas/LoginUI"));
        Assert.Contains("Canvas/Music/Main", d.Execute("sounds"));
        Assert.DoesNotContain("Canvas/继续", Targets(d));
        Assert.DoesNotContain("Canvas/选择关卡", Targets(d));

        Ok(d, "tap Canvas/LoginUI/NoLogin/NoLoginBtn");
        Assert.Equal("no", d.Execute("shown Canvas/LoginUI"));
        Assert.Contains("Canvas/开始新游戏", Targets(d));

        Ok(d, "tap Canvas/开始新游戏");
        Ok(d, "wait 0.3");
        var pictures = Enumerable.Range(1, 5).Count(n => d.Execute($"shown Canvas/加载界面/d/{n}") == "yes");
        Assert.Equal(1, pictures);
        var seen = new List<string>();
        for (var i = 0; i < 30 && d.Execute("scene") == "StartScene"; i++)
        {
            seen.Add(d.Execute("text Canvas/加载界面/Loading/text2"));
            Ok(d, "wait 0.1");
        }
        Assert.Equal("level1", d.Execute("scene"));
        Assert.DoesNotContain("100%", seen);
        Assert.True(seen.Count >= 12, $"the loading screen left after {seen.Count} looks");
        Assert.All(seen.Where(s => s.Length > 0), s => Assert.EndsWith("%", s));
        Assert.False(d.Failed);
    }

    [Fact]
    public void ContinueAndANewGameOverAGameInProgressWorkAcrossLaunches()
    {
        var first = Launch();
        ToMenu(first);
        Ok(first, "tap Canvas/开始新游戏");
        LoadingScreenTakesUsTo(first, "level1");

        var second = Launch();
        ToMenu(second);
        Assert.Contains("Canvas/继续", Targets(second));
        Ok(second, "tap Canvas/继续");
        LoadingScreenTakesUsTo(second, "level1");

        var third = Launch();
        ToMenu(third);
        Ok(third, "tap Canvas/开始新游戏");
        Assert.Equal("yes", third.Execute("shown Canvas/各个界面/新游戏弹窗"));
        Ok(third, "tap Canvas/各个界面/新游戏弹窗/否Btn/Btn");
        Assert.Equal("no", third.Execute("shown Canvas/各个界面/新游戏弹窗"));
        Ok(third, "tap Canvas/开始新游戏");
        Ok(third, "tap Canvas/各个界面/新游戏弹窗/是Btn/Btn");
        LoadingScreenTakesUsTo(third, "level1");
        Assert.False(first.Failed || second.Failed || third.Failed);
    }

    [Fact]
    public void TheSoundSwitchIsKeptAcrossLaunchesAndAppliedInALevel()
    {
        var first = Launch();
        ToMenu(first);
        Ok(first, "tap Canvas/设置按钮");
        Assert.Equal("yes", first.Execute($"shown {Out}/Group/开关声音按钮/kuang1/icon1"));
        Ok(first, $"tap {Out}/Group/开关声音按钮/Btn");
        Assert.Equal("yes", first.Execute($"shown {Out}/Group/开关声音按钮/kuang1/icon2"));
        Assert.Equal("", first.Execute("sounds"));

        var second = Launch();
        ToMenu(second);
        Ok(second, "tap Canvas/设置按钮");
        Assert.Equal("yes", second.Execute($"shown {Out}/Group/开关声音按钮/kuang1/icon2"));
        Ok(second, $"tap {Out}/返回上级按钮/Btn");
        Ok(second, "tap Canvas/开始新游戏");
        LoadingScreenTakesUsTo(second, "level1");
        Levels.Level1.Night1Drive.PastOpening(second);
        Ok(second, "wait 0.5");
        Assert.Equal("yes", second.Execute("shown MainCanvas/UI/MenuBtnGroup/MuOff"));
        Assert.Equal("", second.Execute("sounds"));
        Assert.False(first.Failed || second.Failed);
    }

    [Fact]
    public void BeforeAnyNightTheFoundDocumentsPageSaysWhyItIsBare()
    {
        var d = Launch();
        ToMenu(d);
        Ok(d, "tap Canvas/设置按钮");
        Ok(d, $"tap {Out}/Group/查看文件按钮/Btn");
        Assert.Equal("yes", d.Execute("shown Canvas/各个界面/查看文件界面/无"));
        Assert.Equal("no", d.Execute("shown Canvas/各个界面/查看文件界面/slot/TextGroup/0"));
        Assert.False(d.Failed);
    }

    [Fact]
    public void TheAchievementListShowsAllTwentyThreeAndHidesWhatIsHidden()
    {
        var d = Launch();
        ToMenu(d);
        Ok(d, "tap Canvas/设置按钮");
        Ok(d, $"tap {Out}/Group/收集品按钮/Btn");
        const string List = "Canvas/各个界面/收集品界面";
        for (var id = 9101; id <= 9123; id++)
            Assert.Equal("yes", d.Execute($"shown {List}/slot/Content/{id}"));
        Ok(d, $"tap {List}/slot/Content/9110/Btn");
        Assert.Equal("隐藏成就", d.Execute($"text {List}/成就详情界面/text1"));
        Assert.Equal("继续游玩解锁该成就", d.Execute($"text {List}/成就详情界面/text2"));
        Assert.Equal("(未解锁)", d.Execute($"text {List}/成就详情界面/Unlock"));
        Ok(d, $"tap {List}/成就详情界面/退出界面Btn");
        Ok(d, $"tap {List}/slot/Content/9101/Btn");
        Assert.NotEqual("隐藏成就", d.Execute($"text {List}/成就详情界面/text1"));
        Assert.Equal("(未解锁)", d.Execute($"text {List}/成就详情界面/Unlock"));
        Assert.False(d.Failed);
    }

    [Fact]
    public void InALevelTheArrowsTurnTheRoomAndTheMenuLeadsBackToTheStart()
    {
        var d = Launch();
        ToMenu(d);
        Ok(d, "tap Canvas/开始新游戏");
        LoadingScreenTakesUsTo(d, "level1");
        Levels.Level1.Night1Drive.PastOpening(d);
        Ok(d, "wait 0.5");
        Assert.Equal("yes", d.Execute("shown MainCanvas/QB"));

        Ok(d, "tap MainCanvas/UI/ChangeQabcd/right");
        Ok(d, "wait 0.8");
        Assert.Equal(("no", "yes"), (d.Execute("shown MainCanvas/QB"), d.Execute("shown MainCanvas/QC")));
        Ok(d, "tap MainCanvas/UI/ChangeQabcd/left");
        Ok(d, "wait 0.8");
        Assert.Equal("yes", d.Execute("shown MainCanvas/QB"));
        for (var i = 0; i < 4; i++)
        {
            Ok(d, "tap MainCanvas/UI/ChangeQabcd/right");
            Ok(d, "wait 0.8");
        }
        Assert.Equal("yes", d.Execute("shown MainCanvas/QB"));

        // Every press leaves a ripple that is gone within half a second, and clicks.
        Ok(d, "click 1400 330 0.05");
        Assert.Equal("yes", d.Execute("shown MainCanvas/UI/ClickEffect(Clone)"));
        Ok(d, "wait 0.5");
        Assert.Null(d.World.Find("MainCanvas/UI/ClickEffect(Clone)"));

        // An empty inventory, opened by hand, closes by itself; a tap on its list puts that off.
        Ok(d, "tap MainCanvas/UI/backpack/BPClose/open");
        Ok(d, "click 1400 330");
        Ok(d, "wait 1.8");
        Ok(d, "tap MainCanvas/UI/backpack/BPOpen/BPView/BPD");
        Ok(d, "wait 3");
        Assert.Equal("yes", d.Execute("shown MainCanvas/UI/backpack/BPOpen"));
        Ok(d, "wait 1");
        Assert.Equal("no", d.Execute("shown MainCanvas/UI/backpack/BPOpen"));

        Ok(d, "tap MainCanvas/UI/MenuBtnGroup/MuON");
        Assert.Equal("yes", d.Execute("shown MainCanvas/UI/MenuBtnGroup/MuOff"));
        Assert.Equal("", d.Execute("sounds"));
        Ok(d, "tap MainCanvas/UI/MenuBtnGroup/MuOff");

        Ok(d, "tap MainCanvas/UI/MenuBtnGroup/menu");
        Assert.Equal("yes", d.Execute("shown MainCanvas/UI/InterfaceGroup/各个界面/设置界面游戏内"));
        Ok(d, "tap MainCanvas/UI/InterfaceGroup/各个界面/设置界面游戏内/Group/返回主界面按钮/Btn");
        Ok(d, "tap MainCanvas/UI/InterfaceGroup/各个界面/返回主界面弹窗/否Btn/Btn");
        Assert.Equal("no", d.Execute("shown MainCanvas/UI/InterfaceGroup/各个界面/返回主界面弹窗"));
        Ok(d, "tap MainCanvas/UI/InterfaceGroup/各个界面/设置界面游戏内/Group/返回主界面按钮/Btn");
        Ok(d, "tap MainCanvas/UI/InterfaceGroup/各个界面/返回主界面弹窗/是Btn/Btn");
        Ok(d, "wait 0.5");
        Assert.Equal("StartScene", d.Execute("scene"));
        Assert.Equal("no", d.Execute("shown Canvas/开场"));
        Assert.Equal("no", d.Execute("shown Canvas/LoginUI"));
        Assert.Contains("Canvas/Music/Main", d.Execute("sounds"));
        Assert.False(d.Failed);
    }

    [Fact]
    public void AHintIsAskedForThroughItsPopupPaidForWithTheShortVideoAndThenCoolsDown()
    {
        var d = Launch();
        ToMenu(d);
        Ok(d, "tap Canvas/开始新游戏");
        LoadingScreenTakesUsTo(d, "level1");
        Levels.Level1.Night1Drive.PastOpening(d);
        Ok(d, "wait 1");

        Ok(d, "tap MainCanvas/UI/MenuBtnGroup/tip");
        Ok(d, "wait 0.5");
        Assert.Equal("yes", d.Execute("shown MainCanvas/UI/InterfaceGroup/第一次提示界面"));
        Assert.Equal("no", d.Execute("shown MainCanvas/Tips/GG"));
        Ok(d, "tap MainCanvas/UI/InterfaceGroup/第一次提示界面/提示按钮/Btn");
        var counts = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            counts.Add(d.Execute("text MainCanvas/Tips/GG/TimeCount"));
            Ok(d, "wait 1");
        }
        Assert.Equal(["5", "4", "3", "2", "1", "0"], counts);
        Assert.Equal("yes", d.Execute("shown MainCanvas/UI/MenuBtnGroup/tip/Cooling1"));
        Ok(d, "tap MainCanvas/Tips/GG/Btn");
        Ok(d, "wait 0.2");
        Assert.Equal(("no", "yes"), (d.Execute("shown MainCanvas/UI"), d.Execute("shown MainCanvas/Tips/d")));
        Ok(d, "tap MainCanvas/Tips/d/CloseBtn");
        Assert.Equal("yes", d.Execute("shown MainCanvas/UI"));

        Ok(d, "tap MainCanvas/UI/MenuBtnGroup/tip");
        Ok(d, "wait 0.3");
        Assert.Equal("提示冷却中", d.Execute("text MainCanvas/UI/点击文字反馈/d/Text"));
        Assert.Equal("no", d.Execute("shown MainCanvas/UI/InterfaceGroup/第一次提示界面"));
        Assert.False(d.Failed);
    }
}
