/*
 * Turns the radio's knob and buttons on a DeviceStage and checks the station label, the lamp and
 * the record shown in the dialogue box. Each test builds its own stage and disposes of it, so dial
 * position and text table are not shared between tests. Box reduces the dialogue box to one
 * string, which lets a test compare what a station opened with what the radio's own id lookup
 * returns.
 */
using FifthNight.Game.Devices;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Devices;

public sealed class RadioTests
{
    private const string Radio = "QC/特写/收音机";

    /// <summary>
    /// A missing or hidden box gives "", so a stale id left in a closed box is not taken for a
    /// playing record.
    /// </summary>
    private static string Box(DeviceStage d) => d.World.Find("MainCanvas/UI/对话框") is { ActiveSelf: true } box ? box.Get<TextData>()!.TarID : "";

    [Fact]
    public void Knob_1_runs_up_the_dial_and_back_lighting_the_lamp_at_each_station()
    {
        using var d = new DeviceStage();
        var panel = d.Open(Radio);
        var radio = panel.Get<RadioManger>()!;
        Assert.Equal("90.9MHz", radio.Label);
        var seen = new List<string>();
        var lit = new List<int>();
        for (var i = 0; i < 24; i++)
        {
            d.Press(panel, "旋钮/旋钮1");
            seen.Add(radio.Label);
            if (DeviceStage.Shown(panel, "本体/light"))
                lit.Add(radio.Mhz1);
        }
        // Twelve presses climb from 91 to 102 and twelve more fall from 101 to 90. The top is not
        // repeated, and the stations at 93, 97 and 101 are met once each way, which gives the six
        // lamp entries.
        Assert.Equal([.. Enumerable.Range(91, 12), .. Enumerable.Range(90, 12).Reverse()], seen.Select(s => int.Parse(s.Split('.')[0], System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal([93, 97, 101, 101, 97, 93], lit);
        Assert.Equal("+", panel.Find("收音机显示器/频率text/提示1")!.Get<Engine.Ui.Label>()!.Text);
    }

    [Fact]
    public void A_station_plays_its_record_and_is_counted_while_its_neighbour_plays_nothing()
    {
        using var d = new DeviceStage();
        var panel = d.Open(Radio);
        d.Press(panel, "旋钮/旋钮1", "旋钮/旋钮1");
        Assert.Equal("", Box(d));
        d.Press(panel, "旋钮/旋钮1");
        Assert.Equal(panel.Get<RadioManger>()!.获取JsonData("93.9"), Box(d));
        Assert.True(d.World.Find("MainCanvas/UI/对话框")!.Get<TextData>()!.AutoPlay);
        Assert.Contains("93.9", d.World.Control()!.ActedRadioNumID);
    }

    [Fact]
    public void Tuned_to_102_9_it_draws_one_of_the_four_bedside_records()
    {
        using var d = new DeviceStage();
        var radio = d.Panel(Radio).Get<RadioManger>()!;
        // The target is set on the panel before it is opened, so the radio has it from its first
        // opening.
        radio.TarMhz4 = "102.9";
        var panel = d.Open(Radio);
        var ids = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            while (radio.Mhz1 != 102)
                d.Press(panel, "旋钮/旋钮1");
            ids.Add(Box(d));
            // This press moves off 102, so the loop above has to travel down to 90 and back up,
            // tuning in afresh for the next draw. If the box were closed at 102, "" would enter
            // the set and fail the subset check.
            d.Press(panel, "旋钮/旋钮1");
        }
        Assert.Subset(new HashSet<string> { "85021", "85022", "85023", "85024" }, ids);
        Assert.True(ids.Count > 1);
        Assert.All(ids, id => Assert.NotNull(TextTable.Of(d.World).FindById(id)));
    }

    [Fact]
    public void Button_2_without_the_plug_in_pulses_the_red_lamp_then_springs_back()
    {
        using var d = new DeviceStage();
        var panel = d.Open(Radio);
        d.Press(panel, "按钮2/按钮off");
        Assert.True(DeviceStage.Shown(panel, "按钮2/按钮on"));
        Assert.True(panel.Find("提示灯/右侧1/red")!.Get<ImageLight>()!.Enabled);
        d.Stage.Wait(1.6f);
        Assert.False(panel.Find("提示灯/右侧1/red")!.Get<ImageLight>()!.Enabled);
        Assert.True(DeviceStage.Shown(panel, "按钮2/按钮off"));
    }

    [Fact]
    public void The_id_walk_follows_every_match_to_the_last()
    {
        using var d = new DeviceStage();
        d.World.SetService(TextTable.Parse("""
            [{"TextID":"500","SpID":"96.3"},{"TextID":"501","SpID":"x"},{"TextID":"502","SpID":"500"}]
            """));
        var radio = d.Panel(Radio).Get<RadioManger>()!;
        // "96.3" matches the SpID of 500, and 500 is in turn the SpID of 502. Nothing points at
        // 502, so the walk ends there. A key with no match comes back unchanged.
        Assert.Equal("502", radio.获取JsonData("96.3"));
        Assert.Equal("77.7", radio.获取JsonData("77.7"));
    }
}
