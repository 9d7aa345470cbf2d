using System.Globalization;
using FifthNight.Engine.Ui;
using FifthNight.Game.CrossLevel;
using FifthNight.Game.Devices;
using FifthNight.Game.Framework;
using FifthNight.Game.Tests.Play;

namespace FifthNight.Game.Tests;

/// <summary>The shared room in the first night's scene, played by taps alone.</summary>
public class RoomPlaythroughTests
{
    private const string Arrows = Hand.Arrows;

    /// <summary>The first night plays a short scene the first time the telephone is opened.</summary>
    private const string FirstNightPhoneScene = "10";

    /// <summary>Wall, opener, close-up and its exit, all below the wall root.</summary>
    public static TheoryData<string, string, string, string> CloseUps => new()
    {
        { "QA", "场景内变化/书架下锁关btn", "特写/书柜下层锁特写", "退出书柜下层锁特写btn" },
        { "QA", "场景内变化/猫眼btn", "特写/猫眼外", "退出猫眼特写btn" },
        { "QA", "场景内变化/书桌中间btn", "特写/书桌中间特写", "退出书桌中间特写btn" },
        { "QA", "场景内变化/书桌右侧btn", "特写/书桌右侧特写", "退出书桌右侧特写btn" },
        { "QB", "场景变化/床头柜/床头柜下特写btn", "特写/床头柜下锁", "退出特写btn" },
        { "QB", "场景变化/电话特写btn", "特写/电话", "退出特写btn" },
        { "QB", "场景变化/窗外特写btn", "特写/窗外", "退出特写btn" },
        { "QB", "望远镜btn", "特写/望远镜特写", "退出特写" },
        { "QC", "收音机btn", "特写/收音机", "关闭收音机特写btn" },
        { "QC", "仪器特写btn", "特写/合成仪器", "关闭仪器特写界面btn" },
        { "QD", "场景内变化/电视btn", "特写/电视", "退出电视特写btn" },
    };

    private static Hand Level1(Booted game)
    {
        var d = new Hand(game.Driver);
        d.Load("level1");
        return d;
    }

    private static void TurnTo(Hand d, string wall) => d.Face(wall[^1], "right");

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void EachCloseUpOpensFromItsRoomButtonHidesTheArrowsAndClosesWithItsExit(string wall, string opener, string panel, string exit)
    {
        using var game = new Booted();
        var d = Level1(game);
        TurnTo(d, wall);
        var root = $"MainCanvas/{wall}";
        if (opener.Contains("窗外") && d.Shown($"{root}/窗帘关"))
            d.Ok($"tap {root}/窗帘关");
        d.Ok($"tap {root}/{opener}");
        d.Ok("wait 0.3");
        Assert.True(d.Shown($"{root}/{panel}"));
        if (panel == "特写/电话")
            d.Ok("wait " + FirstNightPhoneScene);
        Assert.False(d.Shown($"{Arrows}"));
        d.Ok($"tap {root}/{panel}/{exit}");
        d.Ok("wait 0.3");
        Assert.False(d.Shown($"{root}/{panel}"));
        Assert.True(d.Shown($"{Arrows}"));
        Assert.False(d.Driver.Failed);
    }

    [Fact]
    public void TheBedsideKeypadRefusesAWrongCodeAndTakesItsOwnAfterAnEarlyExit()
    {
        using var game = new Booted();
        var d = Level1(game);
        const string Pad = "MainCanvas/QB/特写/床头柜下锁";
        void Type(string code)
        {
            foreach (var c in code)
                d.Ok($"tap {Pad}/NumberGroup/{c}");
            d.Ok($"tap {Pad}/NumberGroup/yes");
            d.Ok("wait 0.2");
        }
        d.Ok("tap MainCanvas/QB/场景变化/床头柜/床头柜下特写btn");
        d.Ok("wait 0.3");
        Type("1234");
        Assert.True(d.Shown($"{Pad}/err"));
        d.Ok($"tap {Pad}/退出特写btn");
        d.Ok("wait 0.5");
        d.Ok("tap MainCanvas/QB/场景变化/床头柜/床头柜下特写btn");
        d.Ok("wait 0.3");
        Assert.False(d.Shown($"{Pad}/err"));
        Type("1127");
        Assert.True(d.Shown($"{Pad}/right"));
        Assert.False(d.Driver.Failed);
    }

    [Fact]
    public void TheTelephoneRingsOutAndGoesUnansweredForANumberNoOneHas()
    {
        using var game = new Booted();
        var d = Level1(game);
        const string Phone = "MainCanvas/QB/特写/电话";
        d.Ok("tap MainCanvas/QB/场景变化/电话特写btn");
        d.Ok("wait " + FirstNightPhoneScene);
        foreach (var c in "111222333")
            d.Ok($"tap {Phone}/号码/{c}");
        d.Ok($"tap {Phone}/call");
        d.Ok("wait 0.5");
        var texts = new List<string>();
        for (var i = 0; i < 20; i++)
        {
            texts.Add(d.Text($"{Phone}/" + game.Session.Runtime.World.Find(Phone)!.Child(1).Name));
            d.Ok("wait 0.5");
        }
        Assert.Contains(texts, t => t.Contains("拨打中..."));
        Assert.Contains(texts, t => t.Contains("未接听"));
        Assert.False(d.Driver.Failed);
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
                d.Ok($"tap {Lock}/{key}");
                d.Ok("wait 0.4");
            }
        }
        d.Ok("tap MainCanvas/QA/场景内变化/书架下锁关btn");
        Tap("BtnGroup/12", 2);
        Tap("BtnGroup/22", 2);
        Tap("BtnGroup/32", 3);
        Tap("CheckBtn");
        Assert.False(d.Shown($"{Lock}/yy"));
        Tap("ReBtn");
        d.Ok("wait 2");
        Tap("BtnGroup/12", 2);
        Tap("BtnGroup/22");
        Tap("BtnGroup/32", 3);
        Tap("CheckBtn");
        d.Ok("wait 1");
        Assert.True(d.Shown($"{Lock}/yy"));
        Tap("退出书柜下层锁特写btn");
        Assert.True(d.Shown("MainCanvas/QA/场景内变化/书架下锁关btn/书架下锁开"));
        Assert.False(d.Driver.Failed);
    }

    [Fact]
    public void TheRadioStepsThroughEveryWholeFrequencyAndBackAndLightsAtAStation()
    {
        using var game = new Booted();
        var d = Level1(game);
        TurnTo(d, "QC");
        const string Radio = "MainCanvas/QC/特写/收音机";
        d.Ok("tap MainCanvas/QC/收音机btn");
        d.Ok("wait 0.5");
        var seen = new List<string> { d.Text($"{Radio}/收音机显示器/频率text") };
        var lit = new List<string>();
        var answered = new List<string>();
        for (var i = 0; i < 24; i++)
        {
            d.Ok($"tap {Radio}/旋钮/旋钮1");
            d.Ok("wait 0.3");
            var text = d.Text($"{Radio}/收音机显示器/频率text");
            seen.Add(text);
            if (d.Shown($"{Radio}/本体/light"))
                lit.Add(text);
            // A station plays its programme in the dialogue box, which covers the dial until it is closed.
            if (d.Shown("MainCanvas/UI/对话框"))
            {
                answered.Add(text);
                // Past its first line it plays by itself; the hand taps whichever of the box's buttons takes a tap.
                d.Talk();
            }
        }
        Assert.True(seen.Distinct().Count() == 13, string.Join(" / ", seen));
        Assert.Equal(seen[0], seen[^1]);
        Assert.Contains(seen, s => s.Contains("102.9"));
        Assert.Contains(seen, s => s.Contains("90.9"));
        Assert.Contains(lit, s => s.Contains("93.9"));
        Assert.DoesNotContain(lit, s => s.Contains("92.9"));
        foreach (var station in new[] { "93.9", "97.9", "101.9" })
            Assert.Contains(answered, s => s.Contains(station));
        Assert.False(d.Driver.Failed);
    }

    /// <summary>The first power-on of night 1 runs its flashback under a blocker first.</summary>
    [Fact]
    public void TheTelevisionSwitchesOnAndOff()
    {
        using var game = new Booted();
        var d = Level1(game);
        TurnTo(d, "QD");
        const string Tv = "MainCanvas/QD/特写/电视";
        d.Ok("tap MainCanvas/QD/场景内变化/电视btn");
        d.Ok("wait 0.5");
        Assert.True(d.Shown($"{Tv}/节目/关机"));
        d.Ok($"tap {Tv}/遥控器本体/ON");
        d.Ok("wait 2.6");
        Assert.Equal((false, true), (d.Shown($"{Tv}/节目/关机"), d.Shown($"{Tv}/电视框架/灯/on")));
        d.Ok($"tap {Tv}/遥控器本体/ON");
        d.Ok("wait 1.5");
        Assert.True(d.Shown($"{Tv}/节目/关机"));
        Assert.False(d.Driver.Failed);
    }

    [Fact]
    public void TheInstrumentRunsItsBarAndOnTheFirstNightEndsOnItsErrorPanel()
    {
        using var game = new Booted();
        var d = Level1(game);
        TurnTo(d, "QC");
        const string Synth = "MainCanvas/QC/特写/合成仪器";
        d.Ok("tap MainCanvas/QC/仪器特写btn");
        d.Ok($"tap {Synth}/ui_main/btn1");
        d.Ok($"tap {Synth}/ui_mode1/btn60");
        d.Ok("wait 0.5");
        Assert.True(d.Shown($"{Synth}/ui_loading"));
        d.Ok("wait 3");
        Assert.True(d.Shown($"{Synth}/ui_cuowu"));
        d.Ok($"tap {Synth}/ui_cuowu/返回btn");
        Assert.True(d.Shown($"{Synth}/ui_main"));
        Assert.False(d.Driver.Failed);
    }

    /// <summary>
    /// A later night names a hidden programme and its key sequence on the set; the remote then calls it up.
    /// The last key may also be a channel key, which must not start a second switch.
    /// </summary>
    [Theory]
    [InlineData("2442")]
    [InlineData("2431")]
    [InlineData("4213")]
    public void TheRemoteCallsUpAHiddenProgrammeByItsKeySequence(string sequence)
    {
        using var game = new Booted();
        var d = Level1(game);
        TurnTo(d, "QD");
        const string Tv = "MainCanvas/QD/特写/电视";
        var world = game.Session.Runtime.World;
        var set = world.Find(Tv)!;
        var programme = world.Create("隐藏节目", set.Find("节目/关卡1")!, active: false);
        programme.Add(new Image());
        var manager = set.Get<TVManger>()!;
        (manager.SPTV1, manager.SPTVNum1) = (programme, sequence);

        d.Ok("tap MainCanvas/QD/场景内变化/电视btn");
        d.Ok("wait 0.5");
        d.Ok($"tap {Tv}/遥控器本体/ON");
        d.Ok("wait 2.6");
        foreach (var key in "4" + sequence)
        {
            d.Ok($"tap {Tv}/遥控器本体/btn{key}");
            d.Ok("wait 0.8");
        }
        Assert.True(d.Shown($"{Tv}/节目/关卡1/隐藏节目"));
        Assert.True(d.Shown($"{Tv}/遥控器本体/解密状态Light"));
        Assert.False(d.Shown($"{Tv}/遥控器本体/zd"));
        foreach (var channel in new[] { "频道1", "壁炉节目", "频道3", "频道4" })
            Assert.False(d.Shown($"{Tv}/节目/关卡1/{channel}"));

        d.Ok($"tap {Tv}/遥控器本体/RE");
        d.Ok("wait 0.8");
        Assert.Equal((false, true), (d.Shown($"{Tv}/节目/关卡1/隐藏节目"), d.Shown($"{Tv}/节目/关卡1/频道1")));
        Assert.False(d.Driver.Failed);
    }

    /// <summary>Cabinet 4's lock is opened by a later night; from there it types letters, and takes "dear".</summary>
    [Fact]
    public void TheLetterLockTypesLettersAndOpensOnItsWord()
    {
        using var game = new Booted();
        var d = Level1(game);
        TurnTo(d, "QD");
        const string Pad = "MainCanvas/QD/特写/大柜组4锁";
        game.Session.Runtime.World.Find(Pad)!.Show();
        d.Ok("wait 0.3");
        // the keys read l a d v y o h j e r
        void Type(string keys)
        {
            foreach (var k in keys)
                d.Ok($"tap {Pad}/NumberGroup/{k}");
        }
        Type("9812");
        Assert.Equal("read", d.Text($"{Pad}/text"));
        d.Ok($"tap {Pad}/NumberGroup/yes");
        d.Ok("wait 0.2");
        Assert.True(d.Shown($"{Pad}/err"));
        d.Ok("wait " + (MiMaSuoInter.MarkTime + 0.3f));
        Type("2819");
        Assert.Equal("dear", d.Text($"{Pad}/text"));
        d.Ok($"tap {Pad}/NumberGroup/yes");
        d.Ok("wait 0.2");
        Assert.True(d.Shown($"{Pad}/right"));
        Assert.True(game.Session.Runtime.World.Find(Pad)!.Get<MiMaSuoInter>()!.unlock);
        Assert.False(d.Driver.Failed);
    }

    /// <summary>
    /// The overclock pad is opened on the radio by a later night's part. It has no confirm key of its own: a
    /// full bar confirms what is typed. Eight of its keys are scrambled, so each is tried and taken back first.
    /// </summary>
    [Fact]
    public void TheOverclockPadConfirmsByItselfWhenItsBarIsFull()
    {
        using var game = new Booted();
        var d = Level1(game);
        TurnTo(d, "QC");
        const string Pad = "MainCanvas/QC/特写/收音机/超频ui界面";
        d.Ok("tap MainCanvas/QC/收音机btn");
        d.Ok("wait 0.5");
        game.Session.Runtime.World.Find(Pad)!.Show();
        bool Shows(string mark) => d.Shown($"{Pad}/{mark}");
        void WaitFor(string mark)
        {
            for (var i = 0; i < 60 && !Shows(mark); i++)
                d.Ok("wait 0.25");
            Assert.True(Shows(mark), mark);
        }

        // Nothing typed: the first full bar is a wrong answer, and the next bar starts empty after the mark.
        WaitFor("err");
        d.Ok("wait " + (MiMaSuoInter.MarkTime + 0.1f));
        Assert.False(Shows("err"));

        // The keys are scrambled anew after every verdict: each is tried and taken back before a code is typed.
        void TypeCode(string code)
        {
            var typedBy = new Dictionary<char, int>();
            foreach (var key in new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })
            {
                d.Ok($"tap {Pad}/NumberGroup/{key}");
                typedBy[d.Text($"{Pad}/text").Single()] = key;
                d.Ok($"tap {Pad}/NumberGroup/de");
            }
            Assert.Equal("0123456789", string.Concat(typedBy.Keys.Order()));
            foreach (var c in code)
                d.Ok($"tap {Pad}/NumberGroup/{typedBy[c]}");
            Assert.Equal(code, d.Text($"{Pad}/text"));
        }
        TypeCode("580926");
        Assert.False(Shows("err"));
        WaitFor("right");
        // The broadcast on that code goes on into a second line; it is heard out before the next code.
        d.Wait(0.5f);
        d.Talk();
        WaitFor("err");
        d.Ok("wait " + (MiMaSuoInter.MarkTime + 0.1f));
        Assert.False(game.Session.Runtime.World.Find("MainCanvas/QA/OutLoopDA")!.ActiveSelf);

        // The jump-out code reveals the hidden layer on every wall, then its achievement.
        d.Ok("wait " + (MiMaSuoInter.MarkTime + 0.5f));
        TypeCode("310553");
        WaitFor("right");
        d.Ok("wait 0.5");
        // The walls not faced are hidden, so the layer is asked whether it is on, not whether it is seen.
        var world = game.Session.Runtime.World;
        foreach (var wall in "ABCD")
        {
            Assert.True(world.Find($"MainCanvas/Q{wall}/OutLoopD{wall}")!.ActiveSelf, wall.ToString());
            Assert.True(world.Find($"MainCanvas/Q{wall}/OutLoopZW{wall}")!.ActiveSelf, wall.ToString());
        }
        Assert.True(world.Control()!.ReID[int.Parse(OutLoop.RevealReward, CultureInfo.InvariantCulture) - GlobalControl.FirstRewardId]);
        Assert.False(d.Driver.Failed);
    }
}
