/*
 * Checks Night 1's opening from both sides: played through, and skipped. Each test builds a
 * Night1Room on its own Stage, lets time pass with Wait, and reads the state of scene objects,
 * labels and sounds in between. The waits add up, so a changed duration shifts the moment at which
 * the later checks look.
 */
using FifthNight.Engine.Audio;
using FifthNight.Engine.Ui;
using FifthNight.Game.Levels.Night1;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Levels.Level1;

/// <summary>Night 1's opening, played and skipped.</summary>
public sealed class OpeningTests
{
    [Fact]
    public void The_titles_the_guide_and_its_two_tasks_then_the_room_with_its_music_and_cold()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage, skipOpening: false);
        var cut = n.Canvas.Find("过场")!;
        var title1 = cut.Find("开场/Text1/text1")!.Get<Label>()!;
        var title2 = cut.Find("开场/Text2/text2")!.Get<Label>()!;
        Assert.False(n.Ui.ActiveSelf);
        Assert.True(n.Wall('B').ActiveSelf && !n.Wall('A').ActiveSelf);
        // Two seconds in, the first title has begun to fade in and the second has not; at six both
        // are fully opaque.
        stage.Wait(2);
        Assert.True(title1.Color.A > 0 && title2.Color.A <= 0);
        stage.Wait(4);
        Assert.Equal((1f, 1f), (title1.Color.A, title2.Color.A));
        Assert.True(n.Sound("Au/刮风持续").IsPlaying);

        stage.Wait(9);
        Assert.False(cut.Find("开场")!.ActiveSelf);
        Assert.True(cut.Find("初始引导")!.ActiveSelf);
        Assert.True(n.Canvas.Find("zd")!.ActiveSelf);

        // The task line is looked at 27 seconds after the start, when it has shrunk away and the
        // controls and music are back.
        stage.Wait(12);
        var task = cut.Find("初始引导/Text4/text")!;
        Assert.False(task.ActiveSelf);
        Assert.True(task.Scale.X < 1);
        Assert.True(n.Ui.ActiveSelf);
        Assert.False(n.Canvas.Find("zd")!.ActiveSelf);
        Assert.True(n.Sound("Music/Level1").IsPlaying);
        stage.Wait(3);
        Assert.False(cut.Find("初始引导")!.ActiveSelf);
        Assert.True(n.Sound("Au/温度计1").IsPlaying);
        Assert.True(n.At('B', Draughts.Slots + "/气体动画1").Get<AudioSource>()!.Enabled);
    }

    [Fact]
    public void Skipped_the_room_is_at_once_playable_silent_and_someone_still_knocks()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        Assert.True(n.Ui.ActiveSelf);
        stage.Wait(20);
        Assert.False(n.Sound("Music/Level1").IsPlaying);
        Assert.False(n.Sound("Au/温度计1").IsPlaying);
        Assert.False(n.At('B', Draughts.Slots + "/气体动画1").Get<AudioSource>()!.Enabled);
        Assert.InRange(n.Script.Knock.GirlCalltimeR, 85, 119);
        // With the 20 seconds above, 121 have passed, more than the 119 that GirlCalltimeR may be
        // at most.
        stage.Wait(101);
        Assert.True(n.Script.GirlCalling);
    }
}
