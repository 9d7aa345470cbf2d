/*
 * Works the game's keypads through DeviceStage: two furniture locks and the radio's overclock pad.
 * All three share MiMaSuoInter, which turns key presses into text, keeps it in ShowInputNumber
 * beside the label and judges it when yes is pressed. A right or wrong mark then shows for up to
 * 1.6 seconds before the panel returns to rest. The overclock pad adds a key order that is
 * reshuffled at each confirm, and ODInter's bar, which confirms by itself when full.
 */
using FifthNight.Engine.Audio;
using FifthNight.Engine.Ui;
using FifthNight.Game.Devices;
using static FifthNight.Game.Tests.Devices.DeviceStage;

namespace FifthNight.Game.Tests.Devices;

public sealed class KeypadTests
{
    private const string Bedside = "QB/特写/床头柜下锁";
    private const string Cabinet = "QD/特写/大柜组4锁";
    private const string Pad = "QC/特写/收音机/超频ui界面";

    /// <summary>
    /// Each panel has its own key map. The bedside lock types the digits themselves, while on the
    /// cabinet 1 is a, 2 is d and 9 is r in both rows, so 2819 spells "dear".
    /// </summary>
    [Theory]
    [InlineData(Bedside, "1027", "1027")]
    [InlineData(Cabinet, "1029", "aldr")]
    [InlineData(Cabinet, "2819", "dear")]
    public void Keys_type_the_panels_own_map(string path, string keys, string typed)
    {
        using var d = new DeviceStage();
        var panel = d.Open(path);
        d.Type(panel, keys);
        Assert.Equal(typed, Text(panel));
        Assert.Equal(typed, panel.Get<MiMaSuoInter>()!.ShowInputNumber);
    }

    [Fact]
    public void Typing_stops_at_the_limit_and_delete_takes_the_last_character()
    {
        using var d = new DeviceStage();
        var panel = d.Open(Bedside);
        var lockState = panel.Get<MiMaSuoInter>()!;
        // Delete with nothing typed must be harmless.
        d.Press(panel, "NumberGroup/de");
        Assert.Equal("", Text(panel));
        // The fifth digit is dropped; it doesn't push out the first.
        d.Type(panel, "12345");
        Assert.Equal("1234", Text(panel));
        Assert.Equal("1234", lockState.ShowInputNumber);
        d.Press(panel, "NumberGroup/de", "NumberGroup/de");
        Assert.Equal("12", Text(panel));
        Assert.Equal("12", lockState.ShowInputNumber);
    }

    [Fact]
    public void The_first_opening_tags_the_twelve_keys_and_gives_each_a_silent_source()
    {
        using var d = new DeviceStage();
        var keys = d.Open(Bedside).Find("NumberGroup")!;
        Assert.All(keys.Children, k =>
        {
            Assert.Equal("SpAu", k.Tag);
            // The sources are added to keys that are being shown, so they must not start playing
            // on activation.
            Assert.False(k.Get<AudioSource>()!.PlayOnActivation);
        });
    }

    [Fact]
    public void A_wrong_code_shows_the_error_mark_and_locks_the_keys_until_the_reset()
    {
        using var d = new DeviceStage();
        var panel = d.Open(Bedside);
        d.Type(panel, "9999");
        d.Press(panel, "NumberGroup/yes");
        Assert.Equal("错误提示音", d.LastEffect);
        Assert.True(Shown(panel, "err"));
        Assert.False(Shown(panel, "idle"));
        // The keys stop responding while the error mark is up, so nothing can be typed into a code
        // that is about to be cleared.
        Assert.False(panel.Find("NumberGroup/1")!.Get<Button>()!.Responds);
        d.Stage.Wait(1.6f);
        Assert.False(Shown(panel, "err"));
        Assert.True(Shown(panel, "idle"));
        Assert.Equal("", Text(panel));
        // The reset clears the label but not the stored input, so ShowInputNumber still holds the
        // rejected code.
        Assert.Equal("9999", panel.Get<MiMaSuoInter>()!.ShowInputNumber);
        Assert.True(panel.Find("NumberGroup/1")!.Get<Button>()!.Responds);
    }

    [Fact]
    public void The_right_code_unlocks_at_once_and_keeps_idle_mark_and_keys()
    {
        using var d = new DeviceStage();
        var panel = d.Open(Bedside);
        d.Type(panel, "1127");
        d.Press(panel, "NumberGroup/yes");
        Assert.True(panel.Get<MiMaSuoInter>()!.unlock);
        Assert.Equal("成功提示音", d.LastEffect);
        Assert.True(Shown(panel, "right"));
        // Unlike a wrong code, a right one leaves the idle mark on and the keys working; what is
        // typed meanwhile goes when the mark ends.
        Assert.True(Shown(panel, "idle"));
        d.Type(panel, "5");
        d.Stage.Wait(1.6f);
        Assert.False(Shown(panel, "right"));
        Assert.Equal("", Text(panel));
    }

    [Fact]
    public void Nothing_typed_is_wrong_even_when_the_answer_is_empty()
    {
        using var d = new DeviceStage();
        var panel = d.Panel(Bedside);
        // With an empty answer, a plain comparison would accept an empty input, so the lock has to
        // refuse it separately.
        panel.Get<MiMaSuoInter>()!.MiMaNumber = "";
        d.Open(Bedside);
        d.Press(panel, "NumberGroup/yes");
        Assert.True(Shown(panel, "err"));
        Assert.False(panel.Get<MiMaSuoInter>()!.unlock);
    }

    [Fact]
    public void Closing_during_a_mark_reopens_at_rest_and_still_accepts_the_code()
    {
        using var d = new DeviceStage();
        var panel = d.Open(Bedside);
        d.Type(panel, "1");
        d.Press(panel, "NumberGroup/yes");
        // Hidden in the middle of the error mark, then left for longer than the mark lasts: the
        // reset must not depend on the panel staying open.
        panel.Hide();
        d.Stage.Wait(3);
        d.Open(Bedside);
        Assert.False(Shown(panel, "err"));
        Assert.True(Shown(panel, "idle"));
        Assert.True(panel.Find("NumberGroup/1")!.Get<Button>()!.Responds);
        d.Type(panel, "1127");
        d.Press(panel, "NumberGroup/yes");
        Assert.True(panel.Get<MiMaSuoInter>()!.unlock);
    }

    [Fact]
    public void A_hook_added_before_the_first_opening_runs_first_and_sees_the_typed_text()
    {
        using var d = new DeviceStage();
        var panel = d.Panel(Bedside);
        string? seen = null;
        // Listeners run in the order they were added, and the panel adds its own at the first
        // opening. This hook therefore sees the full text before the lock has judged it.
        panel.Find("NumberGroup/yes")!.Get<Button>()!.AddListener(() => seen = Text(panel) + "|" + panel.Get<MiMaSuoInter>()!.unlock);
        d.Open(Bedside);
        d.Type(panel, "1127");
        d.Press(panel, "NumberGroup/yes");
        Assert.Equal("1127|False", seen);
    }

    [Fact]
    public void The_overclock_pad_reshuffles_on_every_confirm_and_keeps_keys_0_and_5()
    {
        using var d = new DeviceStage();
        // The pad lies inside the radio's close-up, so the radio is opened first.
        d.Open("QC/特写/收音机");
        var panel = d.Open(Pad);
        var pad = panel.Get<MiMaSuoInter>()!;
        var orders = new HashSet<string>();
        for (var i = 0; i < 6; i++)
        {
            var order = pad.KeyOrder;
            // Sorted, the order holds the eight digits other than 3 and 5, each once; those two
            // have fixed keys.
            Assert.Equal("01246789", string.Concat(order.Order()));
            orders.Add(order);
            d.Type(panel, "01");
            // Key 0 types 5 and key 1 types the first digit of the order; key 5 types 3 whatever
            // the shuffle.
            Assert.Equal("5" + order[0], Text(panel));
            d.Type(panel, "5");
            Assert.EndsWith("3", Text(panel));
            d.Press(panel, "NumberGroup/yes");
            d.Stage.Wait(1.6f);
        }
        // A shuffle may repeat an order by chance, so two different ones in six rounds are enough.
        Assert.True(orders.Count > 1);
    }

    /// <summary>Presses whichever keys type the code under the pad's current order.</summary>
    private static void TypeCode(DeviceStage d, Engine.Scene.SceneObject panel, string code)
    {
        foreach (var c in code)
        {
            var order = panel.Get<MiMaSuoInter>()!.KeyOrder;
            var at = order.IndexOf(c);
            // Keys 1 to 4 take places 0 to 3 of the order and keys 6 to 9 take places 4 to 7,
            // skipping the fixed key 5. In the order 01246789, digit 4 at place 3 is key 4 and
            // digit 6 at place 4 is key 6. The digits 5 and 3 aren't in the order, so they are
            // handled before the place is used.
            var key = c == '5' ? 0 : c == '3' ? 5 : at < 4 ? at + 1 : at + 2;
            d.Press(panel, "NumberGroup/" + key);
        }
    }

    [Theory]
    [InlineData(false, "310553", true)]
    [InlineData(false, "271104", true)]
    [InlineData(false, "271105", false)]
    [InlineData(true, "310553", false)]
    public void The_pad_accepts_only_the_radios_codes(bool unlisted, string typed, bool ok)
    {
        using var d = new DeviceStage();
        var radio = d.Panel("QC/特写/收音机").Get<RadioManger>()!;
        // Taking a code off the radio before the pad opens makes that same code wrong, which shows
        // that the pad reads its answers from the radio.
        if (unlisted)
            radio.ODMhz1 = "";
        d.Open("QC/特写/收音机");
        var panel = d.Open(Pad);
        TypeCode(d, panel, typed);
        Assert.Equal(typed, Text(panel));
        d.Press(panel, "NumberGroup/yes");
        Assert.Equal(ok, Shown(panel, "right"));
        Assert.Equal(!ok, Shown(panel, "err"));
        // Here the idle mark goes off for a right code too, unlike on the bedside lock.
        Assert.False(Shown(panel, "idle"));
        // An accepted code also starts a dialogue, whose id the radio looks up under "OD-" and the
        // code.
        if (Shown(panel, "right"))
            Assert.Equal(radio.获取JsonData("OD-" + typed), d.World.Find("MainCanvas/UI/对话框")!.Get<FifthNight.Game.Framework.TextData>()!.TarID);
    }

    [Fact]
    public void The_bar_confirms_by_itself_when_full_then_waits_out_the_mark()
    {
        using var d = new DeviceStage();
        d.Open("QC/特写/收音机");
        var panel = d.Open(Pad);
        var cycle = panel.Get<ODInter>()!.CycleTime;
        var bar = panel.Find("JDT")!.Get<Image>()!;
        d.Stage.Wait(cycle / 2);
        // The range leaves room for frame rounding around the expected half.
        Assert.InRange(bar.FillAmount, 0.4f, 0.6f);
        var order = panel.Get<MiMaSuoInter>()!.KeyOrder;
        // Just past the full cycle. Nothing was typed, so the bar's own confirm counts as a wrong
        // code and reshuffles the keys.
        d.Stage.Wait(cycle / 2 + 0.1f);
        Assert.True(Shown(panel, "err"));
        Assert.NotEqual(order, panel.Get<MiMaSuoInter>()!.KeyOrder);
        Assert.Equal(0, bar.FillAmount);
        d.Stage.Wait(1.6f);
        Assert.False(Shown(panel, "err"));
        // The bar stands at zero while the mark shows and starts afresh afterwards, so one second
        // later it is only a little way in.
        d.Stage.Wait(1);
        Assert.InRange(bar.FillAmount, 0.05f, 0.2f);
    }

    [Fact]
    public void A_code_left_unconfirmed_is_accepted_by_the_bar()
    {
        using var d = new DeviceStage();
        d.Open("QC/特写/收音机");
        var panel = d.Open(Pad);
        TypeCode(d, panel, "310553");
        // The keys were clicked without waiting, so one cycle from here fills the bar, and the
        // extra 0.2 seconds still fall inside the mark.
        d.Stage.Wait(panel.Get<ODInter>()!.CycleTime + 0.2f);
        Assert.True(Shown(panel, "right"));
    }
}
