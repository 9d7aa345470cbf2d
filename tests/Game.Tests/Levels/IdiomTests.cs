/*
 * Checks the small timed effects that levels share: music fades, the knock timer, a text drifting
 * to its target and stepwise turns. Each test builds a KitRoom, starts one effect with the room's
 * host script, then advances the stage by ticks or seconds and reads the result. Expected values
 * come from step size times step count, so a change to either shows up as a wrong number here.
 */
using FifthNight.Engine.Audio;
using FifthNight.Engine.Ui;
using FifthNight.Game.Levels;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Levels;

public sealed class IdiomTests
{
    /// <summary>
    /// The step count is volume over step: 0.3 / 0.005 is 60 and 1.0 / 0.008 is 125. A start at
    /// zero counts as 1, since the volume is first read after a round of ticks.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.005f, 60)]
    [InlineData(0.0f, 0.005f, 1)]
    [InlineData(1.0f, 0.008f, 125)]
    public void Music_fades_down_step_by_step_and_stops_at_zero(float volume, float step, int steps)
    {
        using var stage = new Stage();
        var room = new KitRoom(stage);
        var music = new AudioSource { Volume = volume, Loop = true };
        stage.Add("Level1", stage.Add("Music", room.Canvas), music);
        MusicFade.DelayToOutMusic(room.Host, music, step);
        var stoppedAt = -1;
        for (var i = 1; i <= steps + 2 && stoppedAt < 0; i++)
        {
            // One round is three ticks and is counted as one fade step. If the volume doesn't
            // reach zero within steps + 2 rounds, stoppedAt stays -1 and the range check fails.
            stage.Tick(3);
            if (music.Volume <= 0)
                stoppedAt = i;
        }
        // One step either way is allowed, as repeated float subtraction may reach zero slightly
        // early or late.
        Assert.InRange(stoppedAt, steps - 1, steps + 1);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Music_ramps_up_to_exactly_its_top()
    {
        using var stage = new Stage();
        var room = new KitRoom(stage);
        var music = new AudioSource { Volume = 0.59f };
        stage.Add("m", room.Canvas, music);
        // From 0.59, two steps of 0.005 reach 0.6. The 0.4 seconds leave time for more steps at
        // 0.075 each, so the exact comparison also shows that the volume doesn't pass its top.
        MusicFade.DelayToInMusic(room.Host, music, 0.005f, 0.075f, 0.6f);
        stage.Wait(0.4f);
        Assert.Equal(0.6f, music.Volume);
    }

    /// <summary>
    /// The timer counts in fives, so a draw of 85 is met at 85, while 119 is first passed at 120.
    /// </summary>
    [Theory]
    [InlineData(85, 85)]
    [InlineData(119, 120)]
    public void The_knock_comes_at_the_first_five_seconds_at_or_after_its_draw_and_only_once(int drawn, int knockAt)
    {
        using var stage = new Stage();
        var room = new KitRoom(stage);
        var au = stage.Add("Au", room.Canvas);
        var three = new AudioSource();
        stage.Add("敲门声3连", au, three);
        stage.Add("敲门声4连", au, new AudioSource());
        stage.Add("收音机底噪", au, new AudioSource());
        var knock = new KnockTimer(room.Host);
        knock.GirlCall(knock.ThreeThenFour);
        Assert.InRange(knock.GirlCalltimeR, 85, 119);
        // Replaces the random draw after the call has started; the timer compares against this
        // field as it runs, so the new value takes effect.
        knock.GirlCalltimeR = drawn;
        stage.Wait(knockAt - 0.1f);
        Assert.Equal(knockAt - 5, knock.Girltimer);
        stage.Wait(3.2f);
        Assert.Equal(knockAt, knock.Girltimer);
        Assert.True(knock.GirlCalling);
        // With the flag cleared by hand, another 30 seconds would bring six more counts if the
        // timer still ran. An unchanged Girltimer shows it has ended.
        knock.GirlCalling = false;
        stage.Wait(30);
        Assert.Equal(knockAt, knock.Girltimer);
        Assert.False(knock.GirlCalling);
    }

    [Fact]
    public void A_text_drifts_into_its_target_shrinking_and_turning_then_hides()
    {
        using var stage = new Stage();
        var room = new KitRoom(stage);
        var target = stage.Add("床头柜上文件", room.Wall('B'));
        var text = stage.Add("text", room.Canvas, new Label());
        text.Position = new(65, 0);
        TextMover.Start(room.Host, text, target);
        stage.Tick();
        // The first tick covers a tenth of the 65 units: 65 - 6.5 = 58.5. The angle goes 0.7 below
        // zero and reads as 359.3.
        Assert.Equal(58.5f, text.Position.X, 3);
        Assert.Equal(0.993f, text.Scale.X, 4);
        Assert.Equal(359.3f, text.Angle, 3);
        stage.Tick(10);
        Assert.False(text.ActiveSelf);
    }

    [Fact]
    public void A_turn_lands_exactly_on_the_start_less_the_total_and_a_tap_meanwhile_does_nothing()
    {
        using var stage = new Stage();
        var room = new KitRoom(stage);
        var frame = room.Make(room.Wall('B'), "相框组/1", button: true);
        frame.Angle = 350;
        var button = frame.Get<Button>()!;
        // 90 degrees at 4.5 a step takes 20 ticks, from 350 to 260. The tap after tick 10 meets a
        // disabled button; had it counted, the frame would not rest at 260 through the last 30
        // ticks.
        button.AddListener(() => StepRotate.Turn(room.Host, frame, null, 4.5f, 90, button));
        room.Click(frame);
        stage.Tick(10);
        room.Click(frame);
        stage.Tick(9);
        Assert.False(button.Enabled);
        Assert.NotEqual(260f, frame.Angle);
        stage.Tick();
        Assert.True(button.Enabled);
        Assert.Equal(260f, frame.Angle);
        stage.Tick(30);
        Assert.Equal(260f, frame.Angle);
    }

    [Fact]
    public void A_hand_turns_with_its_partner_by_30_in_ten_steps()
    {
        using var stage = new Stage();
        var room = new KitRoom(stage);
        var hand = room.Make(room.Wall('A'), "时针/1");
        var partner = room.Make(room.Wall('A'), "时针/2");
        hand.Angle = 10;
        partner.Angle = 200;
        // Ten steps of 3 make 30. The hand goes from 10 to -20, read as 340, and the partner from
        // 200 to 170; null means there is no button to lock meanwhile.
        StepRotate.Turn(room.Host, hand, partner, 3, 30, null);
        stage.Tick(10);
        Assert.Equal(340f, hand.Angle);
        Assert.Equal(170f, partner.Angle);
    }
}
