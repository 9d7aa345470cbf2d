using FifthNight.Engine.Platform;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using FifthNight.Playtest;

namespace FifthNight.Game.Tests.CrossLevel;

/// <summary>
/// Each ending the ending scene plays, from a save that holds its marker: the game is booted, continued
/// from the menu, and played by pointer through the papers, the speech, the credits and the popup.
/// </summary>
public sealed class EndingPlaythroughTests : IDisposable
{
    private const string Zz = "MainCanvas/2/zz";
    private const string Paper = "MainCanvas/UI/文件特写";
    private const string Credits = "MainCanvas/UI/InterfaceGroup/各个界面/制作人员界面";
    private const string Popup = "MainCanvas/结局后";

    private readonly string data = Directory.CreateTempSubdirectory("fifthnight-ending-").FullName;
    private GameSession? session;

    public void Dispose()
    {
        session?.Dispose();
        Directory.Delete(data, recursive: true);
    }

    private static void Ok(Driver d, string command) => Assert.Equal("ok", d.Execute(command));

    /// <summary>Boots on a save whose game stands at the marker, and continues it from the menu.</summary>
    private Driver ContinueInto(string marker)
    {
        var save = new Save { PlayingLevelName = marker, ComLevel1 = true, End2 = marker == "LevelEnd4", ComLevel5 = marker == "LevelEnd4" };
        Assert.True(SaveFile.Write(Path.Combine(data, SaveFile.FileName), save, new MemoryLog()));
        session = GameStart.Boot(new GameSettings { DataFolder = data, Seed = 5, Log = new MemoryLog() });
        var d = new Driver(session.Runtime);
        Ok(d, "wait 6.2");
        Ok(d, "tap Canvas/LoginUI/NoLogin/NoLoginBtn");
        Ok(d, "tap Canvas/继续");
        // Through the loading screen; from here on the waits count from the scene's first frame.
        for (var i = 0; i < 100 && d.Execute("scene") != "LevelEnd1-3-4"; i++)
            Ok(d, "wait 0.1");
        Assert.Equal("LevelEnd1-3-4", d.Execute("scene"));
        return d;
    }

    private static void ReadPaper(Driver d, string button, string expected)
    {
        Ok(d, $"tap {Zz}/{button}");
        Ok(d, "wait 0.2");
        var open = $"{Paper}/{d.World.Find(Paper)!.Child(0).Name}";
        Assert.StartsWith(expected, d.Execute($"text {open}/Text1"));
        Ok(d, $"tap {open}/Button");
    }

    /// <summary>
    /// The speech's first and last lines, then the credits, their back button and the popup's confirm, whose
    /// line is the ending's own.
    /// </summary>
    private void SpeechCreditsAndConfirm(Driver d, string num, string farewell)
    {
        Ok(d, "wait 0.4");
        Assert.Equal("yes", d.Execute($"shown MainCanvas/2/zd"));
        Ok(d, "wait 1.5");
        Assert.Equal($"8{num}131", Box(d));
        Ok(d, "wait 52");
        Assert.Equal($"8{num}144", Box(d));
        // The machine is switched off at the last ending's "设备关闭。": the screen dark, its lamps out, no hum.
        var shutDown = num == "4";
        Assert.Equal(shutDown ? "no" : "yes", d.Execute($"shown {Zz}/LightGroup/yy4"));
        Assert.Equal(shutDown ? 1 : 0, d.World.Find($"{Zz}/暗")!.Get<Image>()!.Alpha);
        Assert.Equal(shutDown, !d.Execute("sounds").Contains("终端机持续运行"));
        Ok(d, "wait 10");
        Assert.Equal("yes", d.Execute($"shown {Credits}"));
        Assert.Equal("no", d.Execute("shown MainCanvas/2"));
        Ok(d, $"tap {Credits}/返回上级按钮/Btn");
        Assert.Equal("yes", d.Execute($"shown {Popup}"));
        Assert.Equal(farewell, d.Execute($"text {Popup}/结局弹窗/TextData/Text"));
        Ok(d, $"tap {Popup}/结局弹窗/是Btn/Btn");
        Ok(d, "wait 0.5");
        Assert.Equal("StartScene", d.Execute("scene"));
        // Back on the menu, which now offers the choice of nights.
        Ok(d, "wait 1");
        Assert.Contains("Canvas/选择关卡", d.Execute("targets").Split(' '));
        Assert.False(d.Failed);
    }

    private static string Box(Driver d) =>
        d.World.Find("MainCanvas/UI/对话框") is { ActiveSelf: true } box ? box.Get<TextData>()!.TarID : "(closed)";

    private (Save Saved, GlobalControl Live) After(Driver d)
    {
        var saved = SaveFile.Read(Path.Combine(data, SaveFile.FileName), new MemoryLog());
        Assert.NotNull(saved);
        return (saved, d.World.Control()!);
    }

    [Fact]
    public void TheMorningEndingRisesOnTheRoomThenTheTerminalAndEndsOnTheStart()
    {
        var d = ContinueInto("LevelEnd3");
        Assert.Equal("yes", d.Execute("shown MainCanvas/1/bl"));
        Ok(d, "wait 21.5");
        Assert.Equal("yes", d.Execute("shown MainCanvas/1"));
        Assert.Equal("MainCanvas/Music/EndSunRise", d.Execute("sounds"));
        Ok(d, "wait 1");
        Assert.Equal("no", d.Execute("shown MainCanvas/1"));
        Assert.Equal("no", d.Execute("shown MainCanvas/2"));
        Ok(d, "wait 2");
        Assert.Equal("no", d.Execute("shown MainCanvas/1"));
        Assert.Equal("yes", d.Execute("shown MainCanvas/2"));
        Assert.StartsWith("终端 · 唤醒记录", d.Execute($"text {Zz}/Text"));
        Assert.Equal("no", d.Execute($"shown {Zz}/End4Text"));
        ReadPaper(d, "Btn1", "终端 · 唤醒记录");
        Assert.Equal("no", d.Execute("shown MainCanvas/2/zd"));
        ReadPaper(d, "Btn2", "<b>基洛的便条</b>");
        SpeechCreditsAndConfirm(d, "3", "天亮了。这一夜结束了。");

        var (saved, live) = After(d);
        Assert.True(saved.End3);
        Assert.False(saved.End1 || saved.End4);
        Assert.Equal("level1", saved.PlayingLevelName);
        Assert.True(live.ReID[9111 - GlobalControl.FirstRewardId]);
        Assert.True(saved.ReID[9111 - GlobalControl.FirstRewardId]);
    }

    [Fact]
    public void StayingWithHerOpensOnTheTerminalAndItsHintsComeUntilThePapersAreRead()
    {
        var d = ContinueInto("LevelEnd1");
        Ok(d, "wait 0.1");
        Assert.Equal("no", d.Execute("shown MainCanvas/1"));
        Ok(d, "wait 2.5");
        Assert.Equal("yes", d.Execute("shown MainCanvas/2"));
        Ok(d, "wait 1");
        Assert.Equal("8001", Box(d));
        Ok(d, "wait 19");
        Assert.Equal("8002", Box(d));
        // Reading both papers while a hint is up: the hint is closed and the speech has the box to itself.
        ReadPaper(d, "Btn2", "<b>基洛的留言</b>");
        ReadPaper(d, "Btn1", "终端 · 回放记录");
        Ok(d, "wait 2");
        Assert.Equal("80131", Box(d));
        Ok(d, "wait 4.8");
        Assert.Equal("(closed)", Box(d));
        SpeechCreditsAndConfirmFromLine132(d);

        var (saved, live) = After(d);
        Assert.True(saved.End1);
        Assert.Equal("level1", saved.PlayingLevelName);
        Assert.True(live.ReID[9109 - GlobalControl.FirstRewardId]);
    }

    private void SpeechCreditsAndConfirmFromLine132(Driver d)
    {
        Ok(d, "wait 1");
        Assert.Equal("80132", Box(d));
        Ok(d, "wait 46.5");
        Assert.Equal("80144", Box(d));
        Ok(d, "wait 10");
        Ok(d, $"tap {Credits}/返回上级按钮/Btn");
        Ok(d, $"tap {Popup}/结局弹窗/是Btn/Btn");
        Ok(d, "wait 0.5");
        Assert.Equal("StartScene", d.Execute("scene"));
        Assert.False(d.Failed);
    }

    [Fact]
    public void TheLastEndingWaitsForHeviLetterAsWellAsBothPapers()
    {
        var d = ContinueInto("LevelEnd4");
        Ok(d, "wait 3");
        Assert.Contains("MainCanvas/Music/EndSelfKill", d.Execute("sounds"));
        Assert.Contains("MainCanvas/Au/终端机持续运行", d.Execute("sounds"));
        Assert.Equal("yes", d.Execute($"shown {Zz}/End4Text"));
        ReadPaper(d, "Btn1", "终端 · 末次报告");
        Ok(d, "wait 1.5");
        // Each paper glints until it has been opened.
        Assert.Equal(["no", "yes", "yes"], new[] { "Btn1", "Btn2", "End4Text" }.Select(p => d.Execute($"shown {Zz}/{p}/glint")));

        // The letter is open when the second hint falls due (at 21.7 s): the hint waits until it is closed.
        Ok(d, "wait 14.5");
        Ok(d, $"tap {Zz}/End4Text");
        Ok(d, "wait 5");
        Assert.Equal("(closed)", Box(d));
        var letter = $"{Paper}/{d.World.Find(Paper)!.Child(0).Name}";
        Assert.StartsWith("给拉沃", d.Execute($"text {letter}/Text1"));
        Ok(d, $"tap {letter}/Button");
        Ok(d, "wait 0.5");
        Assert.Equal("8402", Box(d));
        Assert.Equal("no", d.Execute("shown MainCanvas/2/zd"));
        ReadPaper(d, "Btn2", "<b>夜班记录</b>");
        SpeechCreditsAndConfirm(d, "4", "房间里的灯都熄了。");

        var (saved, live) = After(d);
        Assert.True(saved.End4);
        Assert.True(saved.End2);
        Assert.Equal("level1", saved.PlayingLevelName);
        Assert.True(live.ReID[9112 - GlobalControl.FirstRewardId]);
    }

    [Fact]
    public void WithNoEndingSavedTheSceneStillPlaysAndItsConfirmLeavesWithoutRecordingAnything()
    {
        session = GameStart.Boot(new GameSettings { DataFolder = data, Seed = 5, Log = new MemoryLog() });
        var d = new Driver(session.Runtime);
        Ok(d, "wait 6.2");
        Ok(d, "scene LevelEnd1-3-4");
        // The scene's own values: the sunrise first, then the first ending's papers, and no music.
        Ok(d, "wait 3");
        Assert.Equal("", d.Execute("sounds"));
        Ok(d, "wait 22");
        ReadPaper(d, "Btn1", "终端 · 回放记录");
        ReadPaper(d, "Btn2", "<b>基洛的留言</b>");
        Ok(d, "wait 63");
        Ok(d, $"tap {Credits}/返回上级按钮/Btn");
        Ok(d, $"tap {Popup}/结局弹窗/是Btn/Btn");
        Ok(d, "wait 0.5");
        Assert.Equal("StartScene", d.Execute("scene"));
        var g = d.World.Control()!;
        Assert.False(g.End1 || g.End3 || g.End4);
        Assert.Equal("", g.PlayingLevelName);
        Assert.False(d.Failed);
    }
}
