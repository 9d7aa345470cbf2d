using FifthNight.Playtest;

namespace FifthNight.Game.Tests;

/// <summary>The shared room in the first night's scene, played by taps alone.</summary>
public class RoomPlaythroughTests
{
    private const string Arrows = "MainCanvas/UI/ChangeQabcd";

    /// <summary>Wall, opener, close-up and its exit, all below the wall root.</summary>
    public static TheoryData<string, string, string, string> CloseUps => new()
    {
        { "QA", "场景内变化/书架下锁关btn", "特写/书柜下层锁特写", "退出书柜下层锁特写btn" },
        { "QA", "场景内变化/猫眼btn", "特写/猫眼外", "退出猫眼特写btn" },
        { "QA", "场景内变化/书桌中间btn", "特写/书桌中间特写", "退出书桌中间特写btn" },
        { "QA", "场景内变化/书桌右侧btn", "特写/书桌右侧特写", "退出书桌右侧特写btn" },
        { "QC", "收音机btn", "特写/收音机", "关闭收音机特写btn" },
        { "QC", "仪器特写btn", "特写/合成仪器", "关闭仪器特写界面btn" },
        { "QD", "场景内变化/电视btn", "特写/电视", "退出电视特写btn" },
    };

    private static Driver Level1(Booted game)
    {
        var d = game.Driver;
        Assert.Equal("ok", d.Execute("scene level1"));
        Levels.Level1.Night1Drive.PastOpening(d);
        return d;
    }

    /// <summary>Turns right until the wall is in view.</summary>
    private static void TurnTo(Driver d, string wall)
    {
        for (var i = 0; i < 4 && d.Execute($"shown MainCanvas/{wall}") != "yes"; i++)
        {
            Assert.Equal("ok", d.Execute($"tap {Arrows}/right"));
            Assert.Equal("ok", d.Execute("wait 1"));
        }
        Assert.Equal("yes", d.Execute($"shown MainCanvas/{wall}"));
    }

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void EachCloseUpOpensFromItsRoomButtonHidesTheArrowsAndClosesWithItsExit(string wall, string opener, string panel, string exit)
    {
        using var game = new Booted();
        var d = Level1(game);
        TurnTo(d, wall);
        var root = $"MainCanvas/{wall}";
        Assert.Equal("ok", d.Execute($"tap {root}/{opener}"));
        Assert.Equal("ok", d.Execute("wait 0.3"));
        Assert.Equal("yes", d.Execute($"shown {root}/{panel}"));
        Assert.Equal("no", d.Execute($"shown {Arrows}"));
        Assert.Equal("ok", d.Execute($"tap {root}/{panel}/{exit}"));
        Assert.Equal("ok", d.Execute("wait 0.3"));
        Assert.Equal("no", d.Execute($"shown {root}/{panel}"));
        Assert.Equal("yes", d.Execute($"shown {Arrows}"));
        Assert.False(d.Failed);
    }

    [Fact]
    public void TheBookcaseStripsOpenTheLockOnlyAtTheRightPositions()
    {
        using var game = new Booted();
        var d = Level1(game);
        TurnTo(d, "QA");
        const string Lock = "MainCanvas/QA/特写/书柜下层锁特写";
        void Tap(string key, int times = 1)
        {
            for (var i = 0; i < times; i++)
            {
                Assert.Equal("ok", d.Execute($"tap {Lock}/{key}"));
                Assert.Equal("ok", d.Execute("wait 0.4"));
            }
        }
        Assert.Equal("ok", d.Execute("tap MainCanvas/QA/场景内变化/书架下锁关btn"));
        Tap("BtnGroup/12", 2);
        Tap("BtnGroup/22", 2);
        Tap("BtnGroup/32", 3);
        Tap("CheckBtn");
        Assert.Equal("no", d.Execute($"shown {Lock}/yy"));
        Tap("ReBtn");
        Assert.Equal("ok", d.Execute("wait 2"));
        Tap("BtnGroup/12", 2);
        Tap("BtnGroup/22");
        Tap("BtnGroup/32", 3);
        Tap("CheckBtn");
        Assert.Equal("ok", d.Execute("wait 1"));
        Assert.Equal("yes", d.Execute($"shown {Lock}/yy"));
        Tap("退出书柜下层锁特写btn");
        Assert.Equal("yes", d.Execute("shown MainCanvas/QA/场景内变化/书架下锁关btn/书架下锁开"));
        Assert.False(d.Failed);
    }

    [Fact]
    public void TheRadioStepsThroughEveryWholeFrequencyAndBackAndLightsAtAStation()
    {
        using var game = new Booted();
        var d = Level1(game);
        TurnTo(d, "QC");
        const string Radio = "MainCanvas/QC/特写/收音机";
        Assert.Equal("ok", d.Execute("tap MainCanvas/QC/收音机btn"));
        Assert.Equal("ok", d.Execute("wait 0.5"));
        var seen = new List<string> { d.Execute($"text {Radio}/收音机显示器/频率text") };
        var lit = new List<string>();
        for (var i = 0; i < 24; i++)
        {
            Assert.Equal("ok", d.Execute($"tap {Radio}/旋钮/旋钮1"));
            Assert.Equal("ok", d.Execute("wait 0.3"));
            var text = d.Execute($"text {Radio}/收音机显示器/频率text");
            seen.Add(text);
            if (d.Execute($"shown {Radio}/本体/light") == "yes")
                lit.Add(text);
        }
        Assert.True(seen.Distinct().Count() == 13, string.Join(" / ", seen));
        Assert.Equal(seen[0], seen[^1]);
        Assert.Contains(seen, s => s.Contains("102.9"));
        Assert.Contains(seen, s => s.Contains("90.9"));
        Assert.Contains(lit, s => s.Contains("93.9"));
        Assert.DoesNotContain(lit, s => s.Contains("92.9"));
        Assert.False(d.Failed);
    }

    /// <summary>The first power-on of night 1 runs its flashback under a blocker first.</summary>
    [Fact]
    public void TheTelevisionSwitchesOnAndOff()
    {
        using var game = new Booted();
        var d = Level1(game);
        TurnTo(d, "QD");
        const string Tv = "MainCanvas/QD/特写/电视";
        Assert.Equal("ok", d.Execute("tap MainCanvas/QD/场景内变化/电视btn"));
        Assert.Equal("ok", d.Execute("wait 0.5"));
        Assert.Equal("yes", d.Execute($"shown {Tv}/节目/关机"));
        Assert.Equal("ok", d.Execute($"tap {Tv}/遥控器本体/ON"));
        Assert.Equal("ok", d.Execute("wait 2.6"));
        Assert.Equal(("no", "yes"), (d.Execute($"shown {Tv}/节目/关机"), d.Execute($"shown {Tv}/电视框架/灯/on")));
        Assert.Equal("ok", d.Execute($"tap {Tv}/遥控器本体/ON"));
        Assert.Equal("ok", d.Execute("wait 1.5"));
        Assert.Equal("yes", d.Execute($"shown {Tv}/节目/关机"));
        Assert.False(d.Failed);
    }

    [Fact]
    public void TheInstrumentRunsItsBarAndOnTheFirstNightEndsOnItsErrorPanel()
    {
        using var game = new Booted();
        var d = Level1(game);
        TurnTo(d, "QC");
        const string Synth = "MainCanvas/QC/特写/合成仪器";
        Assert.Equal("ok", d.Execute("tap MainCanvas/QC/仪器特写btn"));
        Assert.Equal("ok", d.Execute($"tap {Synth}/ui_main/btn1"));
        Assert.Equal("ok", d.Execute($"tap {Synth}/ui_mode1/btn60"));
        Assert.Equal("ok", d.Execute("wait 0.5"));
        Assert.Equal("yes", d.Execute($"shown {Synth}/ui_loading"));
        Assert.Equal("ok", d.Execute("wait 3"));
        Assert.Equal("yes", d.Execute($"shown {Synth}/ui_cuowu"));
        Assert.Equal("ok", d.Execute($"tap {Synth}/ui_cuowu/返回btn"));
        Assert.Equal("yes", d.Execute($"shown {Synth}/ui_main"));
        Assert.False(d.Failed);
    }
}
