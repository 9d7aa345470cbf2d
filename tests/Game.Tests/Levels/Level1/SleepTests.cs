/*
 * Checks what going to bed does to Night 1. Sleep succeeds when three mended cracks and a lit fire
 * are all in place, and ComPuzzL1 records that success; otherwise a cold scene plays and the night
 * continues. After success the room changes in a fixed chain: the door line, the peephole, the
 * radio, the closing lines, and the load of night 2. The last test walks that chain in order,
 * since each link opens the next.
 */
using FifthNight.Engine.Ui;
using FifthNight.Game.Levels.Night1;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Levels.Level1;

/// <summary>Going to bed too early, sleeping well, the changed room, and the radio that ends the night.</summary>
public sealed class SleepTests
{
    /// <summary>
    /// The id of the record in the dialogue box tells which line was started, without comparing its
    /// text.
    /// </summary>
    private static string Talk(Night1Room n) => n.Box.TarID;

    /// <summary>
    /// Each name is the one condition left out, so the theory proves that none of the four can be
    /// spared.
    /// </summary>
    public static TheoryData<string> Unready => new() { "fire", "fix1", "fix2", "fix3" };

    [Theory]
    [MemberData(nameof(Unready))]
    public void Without_one_of_the_four_the_cold_keeps_him_awake_and_the_night_goes_on(string missing)
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        var tapes = new Dictionary<string, Engine.Scene.SceneObject> { ["fix1"] = n.Tape1, ["fix2"] = n.Tape2, ["fix3"] = n.Tape3 };
        // Every tape but the missing one goes to the crack of its own name; when \"fire\" is
        // missing no key matches, and all three are used.
        foreach (var (crack, tape) in tapes.Where(t => t.Key != missing))
            n.Use(tape, 'B', $"{WindowRepair.Cracks}/{crack}");
        if (missing != "fire")
            n.LightFire();
        var hum = n.Sound("Au/温度计1");
        // Started by hand because the skipped opening leaves the hum silent; the test needs it
        // running to see it stop for the scene and come back.
        hum.Play();
        n.Face('B');

        n.Sleep();
        stage.Wait(2);
        Assert.True(n.Canvas.Find("过场/未完成解密睡觉")!.ActiveSelf);
        Assert.False(n.Ui.ActiveSelf);
        Assert.False(hum.IsPlaying);
        // Fourteen seconds after going to bed the scene is over, and the controls, the hum and the
        // bed button must all be back.
        stage.Wait(12);
        Assert.Equal(SleepCheck.TooCold, Talk(n));
        Assert.True(n.Ui.ActiveSelf);
        Assert.False(n.Canvas.Find("过场")!.ActiveSelf);
        Assert.True(hum.IsPlaying);
        Assert.False(n.Script.ComPuzzL1);
        Assert.True(n.At('B', "床").Get<Button>()!.Enabled);

        // What was met stays met: the last step and a second sleep now win.
        if (missing == "fire")
            n.LightFire();
        else
            n.Use(tapes[missing], 'B', $"{WindowRepair.Cracks}/{missing}");
        // The bed is on wall B, and LightFire works at wall D, so the view is set again before
        // sleeping.
        n.Face('B');
        n.Sleep();
        stage.Wait(5);
        Assert.True(n.Script.ComPuzzL1);
    }

    [Fact]
    public void After_a_good_sleep_no_one_knocks_and_the_radio_stays_the_radio()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        n.MendAll();
        n.Face('B');
        n.Sleep();
        // Past the longest time a knock can take, so silence here means that the good sleep called
        // it off.
        stage.Wait(125);
        Assert.False(n.Script.GirlCalling);
        n.Tap('C', "收音机btn");
        Assert.True(n.Shown('C', "特写/收音机"));
    }

    [Fact]
    public void A_tape_still_in_flight_does_not_count_yet()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        n.Use(n.Tape1, 'B', $"{WindowRepair.Cracks}/fix1");
        n.Use(n.Tape2, 'B', $"{WindowRepair.Cracks}/fix2");
        n.LightFire();
        n.Face('B');
        // Selecting and tapping directly, with Sleep right after, gives the third tape no time to
        // land. Its crack is then still open when the conditions are read: Cond1, Cond2 and Cond4
        // hold, Cond3 does not.
        n.Selection.SelectedOB = n.Tape3;
        n.Tap('B', $"{WindowRepair.Cracks}/fix3");
        n.Sleep();
        stage.Wait(1);
        Assert.False(n.Script.ComPuzzL1);
        Assert.True(n.Script.Cond1 && n.Script.Cond2 && n.Script.Cond4);
        Assert.False(n.Script.Cond3);
    }

    [Fact]
    public void A_good_sleep_changes_the_room_the_peephole_shows_it_and_then_the_radio_ends_the_night()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        string? loaded = null;
        // The handler keeps the name of the last scene loaded, so the end of the test can tell
        // that night 2 was asked for.
        stage.World.Scenes.Loaded += name => loaded = name;
        n.MendAll();
        var music = n.Sound("Music/Level1");
        music.Play();
        n.Face('B');

        n.Sleep();
        stage.Wait(1);
        Assert.True(n.Script.ComPuzzL1);
        Assert.False(n.At('B', "床").Get<Button>()!.Enabled);
        Assert.False(n.Canvas.Find("Au")!.ActiveSelf);
        stage.Wait(4);
        Assert.True(n.Ui.ActiveSelf);
        Assert.True(n.Canvas.Find("过场/解密完成/yy")!.ActiveSelf);
        Assert.False(n.Canvas.Find("过场/解密完成/d")!.ActiveSelf);
        Assert.True(n.Shown('A', "关卡1/过场内容/解密完成后/这里"));
        Assert.True(n.Sound("Music/Level1EndVelmo").IsPlaying);
        Assert.Equal(SleepCheck.DoorLine, Talk(n));
        // The night's music is checked only now, eleven seconds after going to bed, well after the
        // end music has started.
        stage.Wait(6);
        Assert.False(music.IsPlaying);

        // Before the peephole the radio is still the radio.
        n.Tap('C', "收音机btn");
        Assert.True(n.Shown('C', "特写/收音机"));
        // The close-up is put away so that the later check on the same object can fail if the
        // radio opens again.
        n.At('C', "特写/收音机").Hide();

        n.Tap('A', "场景内变化/猫眼btn");
        Assert.False(n.Shown('A', "关卡1/过场内容/解密完成后/这里"));
        Assert.True(n.Shown('A', "关卡1/过场内容/解密完成后/不要回头"));
        Assert.True(n.Shown('C', "关卡1/过场内容/解密完成后"));
        Assert.False(n.Shown('C', Thermometer.Group));
        Assert.False(n.Shown('C', "关卡1/相框组"));
        var hiss = n.Sound(SleepCheck.Hiss);
        Assert.False(hiss.IsPlaying);
        stage.Wait(1.6f);
        Assert.True(hiss.IsPlaying);
        Assert.Equal(SleepCheck.RadioLine, Talk(n));

        n.Tap('C', "收音机btn");
        Assert.False(hiss.IsPlaying);
        Assert.False(n.Shown('C', "特写/收音机"));
        Assert.True(n.Canvas.Find("zd")!.ActiveSelf);
        Assert.Equal("130096", Talk(n));
        Assert.Equal(NightClosing.AutoPlaySeconds, n.Box.AutoPlayDeTime);
        // A missing object counts as hidden here, because the null result falls back to false.
        Assert.False(n.Ui.Find("ChangeQabcd")?.ActiveSelf ?? false);

        // The radio's records play by themselves, then the closing lines, then night 2.
        var closing = NightClosing.Lines.Sum(l => l.Stay + l.Out + l.After) + 6;
        // The records have no fixed length here, so the loop steps a second at a time until the
        // box closes, up to 120 seconds; the next assert tells an end from a timeout.
        for (var t = 0; t < 120 && n.Box.Object.ActiveSelf; t++)
            stage.Wait(1);
        Assert.False(n.Box.Object.ActiveSelf, "the radio's records end");
        // The sum of all lines' stay, fade and pause, plus six seconds to spare for the scene
        // change.
        stage.Wait(closing);
        Assert.True(n.Control.ComLevel1);
        Assert.Equal("Level2", n.Control.PlayingLevelName);
        Assert.True(n.Control.ReID[0]);
        Assert.Equal("level2", loaded);
    }
}
