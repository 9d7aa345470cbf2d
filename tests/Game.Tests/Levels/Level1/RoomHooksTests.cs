/*
 * Checks how Night 1 ties its own events to devices in the room. Each test builds a Night1Room
 * with the opening skipped, acts by tapping paths on walls A to D, and reads which objects are
 * shown. Several hooks work one time only, so these tests repeat the same tap and expect a
 * different result. The order of taps and waits inside a test is therefore part of what it checks.
 */
using FifthNight.Game.Levels.Night1;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Levels.Level1;

/// <summary>Night 1's hooks on the room's devices: the television, the fireplace lock, the phone, the radio, the draughts.</summary>
public sealed class RoomHooksTests
{
    [Fact]
    public void The_flashback_plays_under_its_blocker_on_the_first_power_tap_only()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        n.Face('D');
        n.At('D', TvFlashback.Tv).Show();
        // Both pictures are up for part of the run only, so every tick is sampled and a set keeps
        // whatever was seen at least once.
        var seen = new HashSet<string>();
        n.Tap('D', TvFlashback.Tv + "/遥控器本体/ON");
        for (var t = 0; t < 150; t++)
        {
            stage.Tick();
            if (n.Shown('D', TvFlashback.Tv + "/节目/关卡1/new1"))
                seen.Add("new1");
            if (n.Shown('D', Fireplace.Programme))
                seen.Add("fire");
            if (t == 100)
                Assert.True(n.Shown('D', TvFlashback.Tv + "/遮挡"));
        }
        // The set has no order of its own; sorting makes the comparison stable, and \"fire\" sorts
        // before \"new1\".
        Assert.Equal(["fire", "new1"], seen.Order());
        Assert.False(n.Shown('D', TvFlashback.Tv + "/遮挡"));
        Assert.True(n.Shown('D', TvFlashback.Tv + "/节目/噪点"));

        // The second tap must bring back neither the blocker nor the flashback picture.
        n.Tap('D', TvFlashback.Tv + "/遥控器本体/ON");
        stage.Wait(0.3f);
        Assert.False(n.Shown('D', TvFlashback.Tv + "/遮挡"));
        Assert.False(n.Shown('D', TvFlashback.Tv + "/节目/关卡1/new1"));
    }

    [Fact]
    public void Behind_the_fireplace_wall_the_lock_until_it_opens_then_the_inside_and_its_page()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        n.OpenFireplace();
        // The loose brick comes out first, then the hole behind it is tapped.
        n.Tap('D', Fireplace.Programme + "/墙壁btn1");
        n.Tap('D', Fireplace.Programme + "/墙壁btn1/墙壁btn2");
        Assert.True(n.Shown('D', Fireplace.Lock));
        Assert.False(n.Shown('D', Fireplace.Inside));

        // The lock is put in its solved state directly, so only the confirming tap and what
        // follows it are under test.
        n.Lock.unlock = true;
        n.Tap('D', Fireplace.Lock + "/NumberGroup/yes");
        // The lock stays up for about a second after the confirming tap: still there at 0.9
        // seconds, gone at 1.1.
        stage.Wait(0.9f);
        Assert.True(n.Shown('D', Fireplace.Lock));
        stage.Wait(0.2f);
        Assert.False(n.Shown('D', Fireplace.Lock));
        Assert.True(n.Shown('D', Fireplace.Inside));

        // With the inside closed again, the same hole now leads straight to it, because the lock
        // is already open.
        n.At('D', Fireplace.Inside).Hide();
        n.Tap('D', Fireplace.Programme + "/墙壁btn1/墙壁btn2");
        Assert.True(n.Shown('D', Fireplace.Inside));
    }

    [Fact]
    public void The_phone_shows_its_note_once_and_the_first_choice_hangs_up_on_the_doctor_once()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        var call = n.Canvas.Find("过场/电话流程")!;
        n.Tap('B', "场景变化/电话特写btn");
        Assert.True(n.Shown('B', "特写/电话"));
        Assert.True(call.ActiveInHierarchy);
        stage.Wait(9);
        Assert.True(call.Find("zd")!.ActiveSelf);
        stage.Wait(1);
        Assert.False(call.Find("zd")!.ActiveSelf);
        Assert.True(call.Find("num/1")!.ActiveSelf);
        n.Tap('B', "特写/电话/退出特写btn");
        Assert.False(call.ActiveSelf);

        var choice = n.Ui.Find("对话框/ChoiceGroup/Cont/1/btn")!;
        // Offers a choice by hand: shows the box, then everything from ChoiceGroup down so the
        // button can be clicked, and sets Cho1 to the id that this first button stands for.
        void Choose(int first)
        {
            n.Box.Object.Show();
            stage.Tick();
            foreach (var o in choice.Parent!.Parent!.Parent!.SelfAndDescendants())
                o.Show();
            n.Box.Cho1 = first;
            n.Click(choice);
        }
        // An id other than HangUpChoice leaves the number in place, which shows that the next call
        // is what clears it.
        Choose(120032);
        Assert.Equal("743-650-219", n.Phone.CallNumber3);
        Choose(PhoneCutscene.HangUpChoice);
        Assert.Equal("", n.Phone.CallNumber3);
        // The number is put back by hand so that a second hang-up would be noticed if it cleared
        // it again.
        n.Phone.CallNumber3 = "743-650-219";
        Choose(PhoneCutscene.HangUpChoice);
        Assert.Equal("743-650-219", n.Phone.CallNumber3);
    }

    [Fact]
    public void After_the_knock_the_radio_answers_the_knock_once_and_then_opens()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        var hiss = n.Sound("Au/收音机底噪");
        // Longer than the 119 seconds that the knock can take to come.
        stage.Wait(125);
        Assert.True(n.Script.GirlCalling);
        Assert.True(hiss.IsPlaying);

        n.Tap('C', "收音机btn");
        Assert.False(n.Shown('C', "特写/收音机"));
        Assert.Equal(RadioAnswer.KnockAnswer, n.Box.TarID);
        Assert.False(hiss.IsPlaying);
        Assert.False(n.Script.GirlCalling);

        n.Tap('C', "收音机btn");
        Assert.True(n.Shown('C', "特写/收音机"));
    }

    [Fact]
    public void Puffs_rise_at_open_cracks_while_wall_b_is_in_view()
    {
        using var stage = new Stage();
        var n = new Night1Room(stage);
        // Crack 1 is taped first, so slot 1 must stay empty while slots 2 and 3 puff.
        n.Use(n.Tape1, 'B', $"{WindowRepair.Cracks}/fix1");
        var slots = n.At('B', Draughts.Slots);
        // A puff may be gone again by a later tick, so slots are collected over 720 ticks instead
        // of being read once at the end.
        var puffed = new HashSet<string>();
        for (var t = 0; t < 60 * 12; t++)
        {
            stage.Tick();
            foreach (var slot in new[] { "1", "2", "3" })
            {
                if (slots.Find(slot)!.ChildCount > 0)
                    puffed.Add(slot);
            }
        }
        Assert.Equal(["2", "3"], puffed.Order());

        n.Face('A');
        // Long enough for puffs already in the air to end, with no new ones while wall B is out of
        // view.
        stage.Wait(14);
        Assert.All(new[] { "1", "2", "3" }, s => Assert.Equal(0, slots.Find(s)!.ChildCount));
        Assert.True(slots.Find("begin")!.ActiveSelf);
        n.Face('B');
        stage.Tick();
        Assert.False(slots.Find("begin")!.ActiveSelf);
    }
}
