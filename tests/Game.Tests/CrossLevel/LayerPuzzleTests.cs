/*
 * Plays the layer's puzzles with a pointer on night 1, against a freshly booted game in each test.
 * LayerHand does the playing: it loads level1, collects and places items, turns to a wall and taps
 * nodes by path, while the tests read back which nodes are shown, the toast text and the sounds.
 * The waits are part of the checks, because a toast or glow left from an earlier tap would be
 * mistaken for the answer to the next one.
 */
using FifthNight.Game.Tests.Play;
using static FifthNight.Game.Tests.CrossLevel.LayerHand;

namespace FifthNight.Game.Tests.CrossLevel;

/// <summary>The layer's own feedback and take-backs, played by pointer on night 1.</summary>
public sealed class LayerPuzzleTests
{
    private const string ToastPanel = "MainCanvas/UI/点击文字反馈";

    /// <summary>The scene's own sounds playing now; the kept achievement popup's chime aside.</summary>
    private static string Heard(Hand n) => string.Join(' ', n.Sounds.Split(' ').Where(p => p.StartsWith("MainCanvas/", StringComparison.Ordinal)));

    [Fact]
    public void The_door_says_it_is_locked_only_while_the_latch_is_empty_and_opens_once_it_is_gone()
    {
        using var game = new Booted();
        var n = new LayerHand(game.Driver, 1);
        n.Load("level1");
        const string Door = QA + "/场景内变化/door";
        const string Light = QA + "/场景内变化/门闩/light";
        n.Triangle1();
        n.Triangle2();
        n.Face('A');
        n.Tap(Door);
        Assert.Equal("锁住了", n.Text(Hand.Toast));
        Assert.True(n.Shown(Light));
        // Long enough for the latch's glow to go out by itself; the toast must be gone too before
        // its absence is checked below.
        n.Wait(3.5f);
        Assert.False(n.Shown(Light));

        // The triangles go in crosswise: the first belongs to slot2, the second to slot1.
        n.Use("三角1", QA + "/场景内变化/门闩/slot2");
        n.Wait(3);
        Assert.False(n.Shown(ToastPanel));
        n.Tap(Door);
        Assert.False(n.Shown(ToastPanel), "one triangle in: no word");
        Assert.True(n.Shown(Light), "but the latch glows");
        Assert.False(n.Shown(QA + "/特写/门外"));

        // The tap on the half-filled latch lit it again, so the glow gets the same 3.5 seconds to
        // end before the second triangle goes in.
        n.Wait(3.5f);
        n.Use("三角2", QA + "/场景内变化/门闩/slot1");
        n.Wait(2);
        n.Tap(Door);
        Assert.True(n.Shown(QA + "/特写/门外"));
        Assert.False(n.Shown(ToastPanel), "the open door says nothing");
        Assert.Empty(game.Driver.World.Faults);
    }

    [Fact]
    public void The_wall_cabinet_takes_both_stones_in_either_slot_and_gives_each_back()
    {
        using var game = new Booted();
        var n = new LayerHand(game.Driver, 1);
        n.Load("level1");
        n.Ruby();
        n.Painting();
        // The copy in the frame catches nothing: the painting opens again through it.
        n.Tap(QD + "/场景内变化/场景内画/画btn");
        Assert.True(n.Shown(QD + "/特写/画特写"));
        n.Tap(QD + "/特写/画特写/退出特写btn");
        // Opening the painting again must not hang a second copy in the frame.
        Assert.Equal(1, game.Driver.World.Find(QD + "/场景内变化/场景内画/1")!.ChildCount);
        n.Crystal();

        const string Cabinet = QD + "/场景内变化/壁柜后";
        n.Face('D');
        n.Use("红宝石碎片", Cabinet + "/slot2btn");
        n.Wait(0.5f);
        Assert.True(n.Shown(Cabinet + "/slot2btn/1"));
        // A tap on a filled slot takes the stone out again, which clears the slot's picture and
        // puts the stone back among the held items.
        n.Tap(Cabinet + "/slot2btn", 1);
        Assert.False(n.Shown(Cabinet + "/slot2btn/1"));
        Assert.True(n.Has("红宝石碎片"), "the ruby comes back");

        n.Use("黑色水晶", Cabinet + "/slot1btn");
        n.Use("红宝石碎片", Cabinet + "/slot2btn");
        n.Wait(0.5f);
        // The picture's number follows the stone, not the slot: the ruby shows 1 in slot2 and the
        // crystal shows 2 in slot1.
        Assert.True(n.Shown(Cabinet + "/slot1btn/2"));
        Assert.True(n.Shown(Cabinet + "/anniu"));
        n.Tap(Cabinet + "/slot1btn", 1);
        Assert.True(n.Has("黑色水晶"));
        Assert.True(n.Shown(Cabinet + "/anniu"), "the button stays once shown");
        Assert.Empty(game.Driver.World.Faults);
    }

    [Fact]
    public void The_empty_sockets_answer_a_tap_that_places_nothing()
    {
        using var game = new Booted();
        var n = new LayerHand(game.Driver, 1);
        n.Load("level1");
        n.Face('C');
        n.Tap(QC + "/收音机btn", 0.5f);
        // Opening the radio can start a dialogue, which is talked through first so that the next
        // tap is meant for the socket.
        if (n.Shown(Hand.Box))
            n.Talk();
        n.Tap(QC + "/特写/收音机/ENC插件", 0.5f);
        Assert.True(n.Says(Game.CrossLevel.OutLoop.EmptySocket));
        // The overclock socket takes only its plug-in, silently.
        n.Wait(3);
        n.Tap(QC + "/特写/收音机/OD插件", 0.5f);
        // This holds only because of the wait before the tap: the other socket's toast would still
        // be showing without it.
        Assert.False(n.Shown(ToastPanel));
        Assert.False(n.Shown(QC + "/特写/收音机/OD插件/1"));
    }

    [Fact]
    public void Outside_only_the_landing_is_heard_and_back_inside_the_sound_switch_has_the_last_word()
    {
        using var game = new Booted();
        var n = new LayerHand(game.Driver, 1);
        n.Load("level1");
        n.Triangle1();
        n.Triangle2();
        n.Latch();
        Assert.Contains("MainCanvas/Music/Level1", Heard(n), StringComparison.Ordinal);
        n.Tap(QA + "/场景内变化/door", 1);
        // Compared whole, not with Contains, so that a room sound still running beside the landing
        // fails the test.
        Assert.Equal("MainCanvas/Music/OutDoor", Heard(n));

        n.Tap(UI + "/其他按钮组/门外btn2", 3);
        Assert.Contains("MainCanvas/Music/Level1", Heard(n), StringComparison.Ordinal);
        Assert.DoesNotContain("OutDoor", Heard(n), StringComparison.Ordinal);

        n.Tap(QA + "/场景内变化/door", 1);
        // The switch is tapped while outside. The first return restarted the room's music, so this
        // one shows whether coming back respects the switch.
        n.Tap(UI + "/MenuBtnGroup/MuON");
        n.Tap(UI + "/其他按钮组/门外btn2", 3);
        Assert.Equal("", Heard(n));
    }
}
