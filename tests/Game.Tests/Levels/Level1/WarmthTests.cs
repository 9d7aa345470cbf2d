/*
 * Checks the warmth count, Temp, and what depends on it. Each mended crack and the lit fire add
 * one, so it runs from 0 to 4. Tests raise it by using tapes and the match, then read the
 * thermometer's digit, its lamps, the wind and the hum. The thermometer shows a reading only once
 * its covers are off and its battery is in, so the order of warming and battery is tried both
 * ways.
 */
using FifthNight.Engine.Ui;
using FifthNight.Game.Levels.Night1;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Levels.Level1;

/// <summary>The cracks, the fire and the thermometer: what makes the room warm, and what shows it.</summary>
public sealed class WarmthTests
{
    private const string Cracks = WindowRepair.Cracks;

    [Theory]
    [InlineData("fix1", 1, true)]
    [InlineData("fix1", 2, false)]
    [InlineData("fix1", 3, false)]
    [InlineData("fix2", 1, false)]
    [InlineData("fix2", 2, true)]
    [InlineData("fix2", 3, true)]
    [InlineData("fix3", 1, false)]
    [InlineData("fix3", 3, true)]
    [InlineData("fix3", 0, false)]
    public void Each_crack_takes_only_its_own_tapes(string crack, int tape, bool mends)
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        // Tape 0 stands for empty hands: the selection is null, and the tap must mend nothing.
        var item = tape switch { 1 => n.Tape1, 2 => n.Tape2, 3 => n.Tape3, _ => null };
        n.Selection.SelectedOB = item;
        n.Tap('B', $"{Cracks}/{crack}");
        // Gives the tape time to land, since the mended picture appears only then.
        stage.Wait(0.4f);

        Assert.Equal(mends, n.Shown('B', $"{Cracks}/{crack}/1"));
        Assert.Equal(mends ? 1 : 0, n.Script.Temp);
        // A tape that was used up is moved under Laji; a refused one must stay out of it.
        if (item is not null)
            Assert.Equal(mends, item.Parent == n.Laji);
    }

    [Fact]
    public void A_mended_crack_takes_no_second_tape_and_one_tap_uses_one_tape()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        n.Use(n.Tape2, 'B', $"{Cracks}/fix2");
        // Tape 3 does fit this crack, so it is refused only because the crack is already mended.
        // It must stay usable, which the third crack then proves by taking it.
        n.Use(n.Tape3, 'B', $"{Cracks}/fix2");
        Assert.Equal(1, n.Script.Temp);
        Assert.NotEqual(n.Laji, n.Tape3.Parent);
        n.Use(n.Tape3, 'B', $"{Cracks}/fix3");
        Assert.Equal(2, n.Script.Temp);
    }

    [Fact]
    public void The_third_crack_stops_the_wind_even_before_its_tape_lands()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        var wind = n.Sound("Au/刮风持续");
        wind.Play();
        n.LightFire();
        n.Use(n.Tape1, 'B', $"{Cracks}/fix1");
        n.Use(n.Tape2, 'B', $"{Cracks}/fix2");
        // At a count of 3 the wind still blows, so the last crack is what stops it.
        Assert.True(wind.IsPlaying);
        n.Selection.SelectedOB = n.Tape3;
        n.Tap('B', $"{Cracks}/fix3");
        // Two ticks are too short for the tape to land, yet the count is already 4. Temp therefore
        // moves at the tap, ahead of the picture.
        stage.Tick(2);
        Assert.False(n.Shown('B', $"{Cracks}/fix3/1"));
        Assert.False(wind.IsPlaying);
        Assert.Equal(4, n.Script.Temp);
    }

    [Fact]
    public void The_match_lights_the_fire_once()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        var fire = Fireplace.Programme + "/huo2Btn";
        n.OpenFireplace();
        // A tape is tried first, to show that the fireplace takes no other item than the match
        // here.
        n.Use(n.Tape1, 'D', fire);
        Assert.False(n.Shown('D', fire + "/1"));
        n.Use(n.Match, 'D', fire);
        Assert.True(n.Shown('D', fire + "/1"));
        // The button goes dead once lit, so a second tap cannot add warmth again.
        Assert.False(n.At('D', fire).Get<Button>()!.Interactable);
        Assert.Equal(1, n.Script.Temp);
    }

    [Fact]
    public void Four_taps_peel_the_covers_and_the_reading_follows_the_warmth_once_the_battery_is_in()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        var covers = Thermometer.Group + "/温度计遮挡组";
        var peel = n.Sound(Thermometer.PeelClip);
        for (var i = 1; i <= 4; i++)
        {
            // Stopping the sound first means that hearing it after the tap proves this tap started
            // it, not the one before.
            peel.Stop();
            n.Tap('C', covers);
            var cover = n.At('C', $"{covers}/温度计遮挡{i}");
            Assert.True(peel.IsPlaying);
            // It fades as it comes away, then is gone; the group goes with the last.
            stage.Wait(Thermometer.Peel / 2);
            Assert.True(cover.ActiveSelf);
            Assert.InRange(cover.Get<Image>()!.Color.A, 0.01f, 0.99f);
            stage.Wait(Thermometer.Peel / 2 + 0.05f);
            Assert.False(cover.ActiveSelf);
            // The group is still shown after covers 1 to 3 and hidden after the fourth.
            Assert.Equal(i < 4, n.Shown('C', covers));
        }

        n.Use(n.Tape1, 'B', $"{Cracks}/fix1");
        n.LightFire();
        // Joins every digit that is shown, so two lit at once would give \"24\" and fail; an empty
        // string means that the display is dark.
        string Reading() => string.Concat(Enumerable.Range(0, 5).Select(i => n.Shown('C', $"{Thermometer.CloseUp}/温度计数值Group/{i}") ? i.ToString() : ""));
        // The room is already at 2, but without a battery nothing may show.
        Assert.Equal("", Reading());

        n.Tap('C', "关卡1/电池btn");
        Assert.False(n.Shown('C', "关卡1/电池btn"));
        n.Tap('C', Thermometer.Group + "/温度计本体/btn");
        Assert.True(n.Shown('C', Thermometer.CloseUp));
        n.Use(n.Battery, 'C', Thermometer.CloseUp + "/温度计电池btn");
        stage.Wait(0.1f);
        // One crack and the fire make 2, and the reading catches up with warmth gained before the
        // battery.
        Assert.Equal("2", Reading());
        Assert.True(n.Shown('C', Thermometer.Group + "/温度计本体/WdGroup/2"));
        Assert.True(n.Shown('C', Thermometer.CloseUp + "/温度计灯3"));
        Assert.False(n.Shown('C', Thermometer.CloseUp + "/温度计灯2"));
        Assert.False(n.At('C', Thermometer.CloseUp + "/温度计电池btn").Get<Button>()!.Enabled);

        // The cold hum is started by hand so that its stop can be seen when the count reaches 4;
        // at 3 the warm sound must still be silent.
        var cold = n.Sound("Au/温度计1");
        cold.Play();
        n.Use(n.Tape2, 'B', $"{Cracks}/fix2");
        Assert.Equal("3", Reading());
        Assert.False(n.Sound("Au/温度计3").IsPlaying);
        n.Use(n.Tape3, 'B', $"{Cracks}/fix3");
        Assert.Equal("4", Reading());
        Assert.True(n.Sound("Au/温度计3").IsPlaying);
        Assert.False(cold.IsPlaying);
    }

    [Fact]
    public void With_the_battery_put_in_last_the_warm_room_shows_at_once()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        // All four are done before the battery, so no further change of warmth can trigger the
        // display: putting the battery in has to do it.
        n.MendAll();
        Assert.False(n.Sound("Au/温度计3").IsPlaying);
        n.Tap('C', Thermometer.Group + "/温度计本体/btn");
        n.Use(n.Battery, 'C', Thermometer.CloseUp + "/温度计电池btn");
        stage.Wait(0.1f);
        Assert.True(n.Shown('C', Thermometer.CloseUp + "/温度计数值Group/4"));
        Assert.True(n.Sound("Au/温度计3").IsPlaying);
    }

    [Fact]
    public void The_cold_hum_is_loudest_at_the_thermometer()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        var hum = n.Sound("Au/温度计1");
        hum.Play();
        n.Face('B');
        // The volume depends on the view: 0.3 from another wall, 0.6 facing wall C, and full in
        // the close-up.
        Assert.Equal(0.3f, hum.Volume);
        n.Face('C');
        Assert.Equal(0.6f, hum.Volume);
        n.Tap('C', Thermometer.Group + "/温度计本体/btn");
        stage.Tick();
        Assert.Equal(1f, hum.Volume);
    }
}
