/*
 * Operates the television through its remote and knobs, and reads back channels, lamps, the typed
 * string and the room's lighting. The constructor loads the room, creates four channels and a
 * hidden programme as inactive objects, assigns them to the TVManger and opens the set switched
 * off. Most tests therefore press ON first and start on channel 1. Press and Type click a key and
 * let time pass, since a channel switch takes a moment and blocks the remote meanwhile. OnScreen
 * turns the programmes' active flags into one number to compare.
 */
using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Devices;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Devices;

/// <summary>The television in the level-1 room with four fixture channels and one hidden programme.</summary>
public sealed class TelevisionTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly SceneObject tv;
    private readonly SceneObject[] channels;
    private readonly SceneObject hidden;

    public TelevisionTests()
    {
        stage.Global();
        stage.LoadRoom();
        stage.Tick();
        tv = stage.World.Find("MainCanvas")!.Find("QD/特写/电视")!;
        // the shell shows wall B at start; wall D comes into view as the player turns to it
        tv.Parent!.Parent!.Show();
        // The programmes hang under 关卡1 when the loaded set has it, otherwise under 关卡.
        var level = tv.Find("节目/关卡1") ?? tv.Find("节目/关卡")!;
        SceneObject Programme(string name)
        {
            var o = stage.World.Create(name, level, active: false);
            o.Add(new Image());
            return o;
        }
        // Array order is channel order: OnScreen reports index plus one, and other tests use
        // channels[1] as channel 2.
        channels = [Programme("频道1"), Programme("频道2"), Programme("频道3"), Programme("频道4")];
        hidden = Programme("三角2");
        var m = Inter;
        (m.DETV1, m.DETV2, m.DETV3, m.DETV4, m.SPTV1, m.SPTVNum1) = (channels[0], channels[1], channels[2], channels[3], hidden, "1342");
        tv.Show();
        stage.Tick();
    }

    private TVManger Inter => tv.Get<TVManger>()!;

    private SceneObject Remote => tv.Find("遥控器本体")!;

    private bool Shown(string path) => tv.Find(path)!.ActiveSelf;

    /// <summary>The one programme on screen: 1..4, 0 for the hidden one, -1 for none or several.</summary>
    private int OnScreen()
    {
        var on = channels.Select((c, i) => (c, i)).Where(p => p.c.ActiveSelf).Select(p => p.i + 1).ToList();
        if (hidden.ActiveSelf)
            on.Add(0);
        // Anything but exactly one visible programme gives -1, so two channels left on together
        // fail a test just as a blank screen does.
        return on.Count == 1 ? on[0] : -1;
    }

    /// <summary>
    /// The default settle outlasts a channel switch, so the next key is not blocked. Tests pass 0.1
    /// to look at the set while a switch is still running.
    /// </summary>
    private void Press(string key, float settle = 0.5f)
    {
        stage.Ui.SimulateClick(Remote.Find(key)!);
        stage.Wait(settle);
    }

    private void Type(string digits, float settle = 0.5f)
    {
        foreach (var d in digits)
            Press("btn" + d, settle);
    }

    [Fact]
    public void ThePowerKeySwitchesTheSetOnAtChannelOneAndOffUnderTheBlankScreen()
    {
        Assert.True(Shown("节目/关机"));
        Assert.True(Shown("遥控器本体/灯/LightRed"));
        Assert.True(Shown("电视框架/灯/off"));
        // With the set off the key must have no effect: nothing is on screen here, and after ON
        // the set is on channel 1, not 2.
        Type("3");
        Assert.Equal(-1, OnScreen());

        Press("ON");
        Assert.False(Shown("节目/关机"));
        Assert.Equal(1, OnScreen());
        Assert.True(Shown("遥控器本体/灯/LightGre"));
        Assert.False(Shown("遥控器本体/灯/LightRed"));
        Assert.True(Shown("电视框架/灯/on"));
        Assert.False(Shown("电视框架/灯/off"));
        Assert.False(Shown("节目/切换节目"));
        Assert.False(Shown("遥控器本体/zd"));

        Type("3");
        Press("ON");
        Assert.True(Shown("节目/关机"));
        Assert.Equal(1f, tv.Find("节目/关机")!.Get<Image>()!.Color.A, 3);
        Assert.Equal("", Inter.InputStr);
        Assert.True(Shown("遥控器本体/灯/LightRed"));
        Assert.True(Shown("电视框架/灯/off"));
    }

    /// <summary>
    /// Key 3 steps up and key 1 steps down from channel 1, stopping at the ends: "3333" shows 2, 3,
    /// 4 and 4 again. Keys 2 and 4 leave the channel alone.
    /// </summary>
    [Theory]
    [InlineData("1", "1")]
    [InlineData("3333", "2344")]
    [InlineData("33311", "23432")]
    [InlineData("2424", "1111")]
    public void KeysOneAndThreeStepTheChannelsWithinOneToFour(string keys, string screens)
    {
        Press("ON");
        for (var i = 0; i < keys.Length; i++)
        {
            Press("btn" + keys[i]);
            // Subtracting '0' turns the expected digit character into its number, so '3' becomes
            // 3.
            Assert.Equal(screens[i] - '0', OnScreen());
        }
    }

    [Fact]
    public void TheLowestKeyOnTheFirstChannelStillFlashesTheSwitch()
    {
        Press("ON");
        Press("btn1", 0.1f);
        Assert.True(Shown("节目/切换节目"));
        stage.Wait(0.4f);
        Assert.Equal(1, OnScreen());
    }

    [Fact]
    public void TheSwitchFlashesWhiteAndBlocksTheRemoteUntilItLands()
    {
        Press("ON");
        Press("btn1", 0.1f);
        Assert.True(Shown("节目/切换节目"));
        Assert.True(Shown("遥控器本体/zd"));
        stage.Wait(0.4f);
        Assert.False(Shown("节目/切换节目"));
        Assert.False(Shown("遥控器本体/zd"));
        Assert.Equal(1, OnScreen());
    }

    /// <summary>The last key of a sequence may also be a channel key: it still makes one switch, to the programme.</summary>
    [Theory]
    [InlineData("1342", "313")]
    [InlineData("2431", "2")]
    [InlineData("4213", "2")]
    public void ItsSequenceCallsUpTheHiddenProgrammeAndDecodeModeUntilReset(string sequence, string before)
    {
        Inter.SPTVNum1 = sequence;
        Press("ON");
        // The keys typed first are not part of the sequence, so it is enough that the input ends
        // with it. For "1342" the input is "3131342", whose channel keys still switch as usual
        // until the final 2 brings up the programme.
        Type(before + sequence[..^1], 0.5f);
        Type(sequence[^1..], 1f);
        Assert.Equal(0, OnScreen());
        Assert.True(Shown("遥控器本体/解密状态Light"));
        Assert.True(Shown("遥控器本体/灯/LightYe"));
        Assert.False(Shown("遥控器本体/灯/LightGre"));

        // in decode mode the channel keys no longer switch; each press leaves a glyph on the screen
        Press("btn3", 0.1f);
        Assert.Equal(1, Remote.Find("解密反馈/Showing")!.ChildCount);
        stage.Wait(0.6f);
        Assert.Equal(0, Remote.Find("解密反馈/Showing")!.ChildCount);
        Assert.Equal(0, OnScreen());

        // Reset returns to channel 1 and empties the typed string but does not leave decode mode.
        Press("RE");
        Assert.Equal(1, OnScreen());
        Assert.Equal("", Inter.InputStr);
        Assert.True(Shown("遥控器本体/解密状态Light"));
    }

    /// <summary>
    /// The rows fit one rule: a key is yellow while the keys since the last red form a run found in
    /// the sequence, and the breaking key is not carried over. In "123412" the fifth key makes
    /// "12341", which is not in "1234", so it is red. The 2 after it is judged alone and is yellow,
    /// though the sequence begins with 1.
    /// </summary>
    [Theory]
    [InlineData("1234", "111", "YRY")]
    [InlineData("1234", "123412", "YYYYRY")]
    [InlineData("4442", "44442", "YYYRY")]
    [InlineData("4442", "31", "RR")]
    public void InDecodeModeYellowFollowsTheSequenceAndRedMarksABreak(string sequence, string keys, string colours)
    {
        Inter.SPTVNum1 = sequence;
        // Without a hidden programme, completing "1234" in the second row changes no screen, and
        // the keys after it are still judged.
        Inter.SPTV1 = null;
        Press("ON");
        Press("解密btn");
        for (var i = 0; i < keys.Length; i++)
        {
            // Clicked without Press because the colour is read before any time passes. The red
            // light goes out by itself within the 0.6 seconds that follow.
            stage.Ui.SimulateClick(Remote.Find("btn" + keys[i])!);
            var red = Shown("遥控器本体/解密状态Light/LightRed1");
            Assert.True(colours[i] == (red ? 'R' : 'Y'), $"key {i + 1} of {keys}");
            stage.Wait(0.6f);
        }
        Assert.False(Shown("遥控器本体/解密状态Light/LightRed1"));
        Assert.False(Shown("遥控器本体/灯/LightRed"));
    }

    /// <summary>The room view's screen follows the set: dark when off, cold when on, warm while the fire burns.</summary>
    [Fact]
    public void TheRoomViewsScreenIsLitWithTheSetAndWarmWhileTheFireBurns()
    {
        var room = stage.World.Create("亮屏", stage.World.Find("MainCanvas")!, active: false);
        var cold = stage.World.Create("冷", room);
        var warm = stage.World.Create("暖", room);
        // The fire is a child of channel 2, so it is visible just while that channel is on screen,
        // even when its own flag stays on. That is why going back to channel 1 turns the room cold
        // again.
        var fire = stage.World.Create("火", channels[1], active: false);
        (Inter.RoomScreen, Inter.WarmLight) = (room, fire);
        (bool, bool, bool) Room() => (room.ActiveSelf, cold.ActiveSelf, warm.ActiveSelf);

        Press("ON");
        Assert.Equal((true, true, false), Room());
        Press("btn3");
        Assert.Equal((true, true, false), Room());
        fire.Show();
        stage.Tick();
        Assert.Equal((true, false, true), Room());

        // the close-up shut keeps the fire as it was; the set switched off darkens it
        tv.Hide();
        stage.Tick();
        Assert.Equal((true, false, true), Room());
        tv.Show();
        Press("btn1");
        Assert.Equal((true, true, false), Room());
        Press("ON");
        Assert.False(room.ActiveSelf);
    }

    /// <summary>How far a knob has turned clockwise from where it started, in degrees.</summary>
    private float Turned(string knob) => ((-tv.Find(knob)!.Angle % 360) + 360) % 360;

    /// <summary>The knobs tune nothing: a tap turns one a notch with its click, and a tap mid-turn is not taken.</summary>
    [Fact]
    public void AKnobTapTurnsItOneNotchWithAClickAndLeavesTheChannel()
    {
        Press("ON");
        Press("btn3");
        Assert.Equal(2, OnScreen());
        var click = tv.Find("Au/电视旋钮音效")!.Get<AudioSource>()!;

        stage.Ui.SimulateClick(tv.Find("电视框架/旋钮1")!);
        stage.Wait(0.07f);
        Assert.InRange(Turned("电视框架/旋钮1"), 1f, 29f);
        Assert.True(click.IsPlaying);
        // This second tap lands 0.07 seconds into the turn. Were it accepted or queued, the knob
        // would end at 60 degrees rather than 30.
        stage.Ui.SimulateClick(tv.Find("电视框架/旋钮1")!);
        stage.Wait(0.3f);
        Assert.Equal(30f, Turned("电视框架/旋钮1"), 3);
        Assert.Equal(0f, Turned("电视框架/旋钮2"), 3);

        stage.Ui.SimulateClick(tv.Find("电视框架/旋钮1")!);
        // Tapped while the first knob is still turning: a turn blocks its own knob but not the
        // other one.
        stage.Ui.SimulateClick(tv.Find("电视框架/旋钮2")!);
        stage.Wait(0.3f);
        Assert.Equal((60f, 30f), (Turned("电视框架/旋钮1"), Turned("电视框架/旋钮2")));
        Assert.Equal(2, OnScreen());
        Assert.False(Shown("节目/切换节目"));
    }

    /// <summary>Closing the panel mid-turn leaves the knob on a notch and live, not stuck part-way.</summary>
    [Fact]
    public void AKnobCutShortByClosingLandsOnANotchAndStillTurns()
    {
        stage.Ui.SimulateClick(tv.Find("电视框架/旋钮2")!);
        stage.Wait(0.1f);
        tv.Hide();
        stage.Tick();
        tv.Show();
        stage.Tick();
        // The remainder by 30 accepts either end of the interrupted notch, 0 or 30 degrees. The
        // next tap is therefore measured from wherever the knob came to rest.
        Assert.Equal(0f, Turned("电视框架/旋钮2") % 30, 3);
        var before = Turned("电视框架/旋钮2");
        stage.Ui.SimulateClick(tv.Find("电视框架/旋钮2")!);
        stage.Wait(0.3f);
        Assert.Equal((before + 30) % 360, Turned("电视框架/旋钮2"), 3);
    }

    /// <summary>The fire's light on the case shows only while the set is on and the fire shows on it.</summary>
    [Fact]
    public void TheFiresGlowOnTheCaseGoesWithTheChannelAndThePower()
    {
        // Created active under channel 2, so the glow can follow the channel alone. After the set
        // is switched off and on it starts at channel 1, so key 3 is needed again to reach the
        // fire, and once more to pass it.
        var fire = stage.World.Create("火", channels[1]);
        Inter.WarmLight = fire;
        var glow = tv.Find(TVManger.FireGlowPath)!;
        Assert.False(glow.Get<Image>()!.CatchesTaps);

        Press("ON");
        Assert.False(glow.ActiveSelf);
        Press("btn3");
        Assert.True(glow.ActiveSelf);
        Press("ON");
        Assert.False(glow.ActiveSelf);
        Press("ON");
        Press("btn3");
        Assert.True(glow.ActiveSelf);
        Press("btn3");
        Assert.False(glow.ActiveSelf);
    }

    [Fact]
    public void TheTypedStringKeepsItsLastSixOnceItReachesTen()
    {
        Press("ON");
        // Keys 2 and 4 start no channel switch, so 0.05 seconds between them is enough and no key
        // is blocked.
        Type("4444424444", 0.05f);
        stage.Wait(1);
        Assert.Equal("424444", Inter.InputStr);
        Type("44444", 0.05f);
        // From "424444", four more 4s reach ten characters and cut the string to "444444". The
        // fifth 4 and this 2 make "44444442", so a sequence typed across the cut is still whole at
        // the end.
        Type("2", 0.05f);
        Assert.EndsWith("444442", Inter.InputStr);
    }

    [Fact]
    public void TheDecodeKeyIsIgnoredWhileTheSetIsOff()
    {
        Press("解密btn");
        Assert.False(Shown("遥控器本体/解密状态Light"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSnowGetsAQuietLoopingHissThatTheSoundSwitchSilences(bool audioOn)
    {
        // A separate stage is needed because the sound switch is set before the room loads, and
        // the shared stage has loaded its room already.
        using var other = new Stage();
        other.Global().IsOpenAudio = audioOn;
        other.LoadRoom();
        other.Tick();
        var set = other.World.Find("MainCanvas")!.Find("QD/特写/电视")!;
        set.Parent!.Parent!.Show();
        set.Show();
        other.Tick();
        var hiss = set.Find("节目/噪点")!.Get<AudioSource>()!;
        Assert.True(hiss.Loop && hiss.PlayOnActivation);
        Assert.Equal(!audioOn, hiss.Mute);
    }

    public void Dispose() => stage.Dispose();
}
