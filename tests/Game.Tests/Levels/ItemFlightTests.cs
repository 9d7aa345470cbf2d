/*
 * Checks how a selected item is used on a target: a copy flies down to it, the item itself is put
 * away, kept or parked, and the target's done state may appear on landing. Build supplies a room,
 * a target with a hidden child "1" as that done state, and the ItemFlight under test. UseSelectOB
 * compares the room's selection with the items it is given and starts the flight; ticks then carry
 * the copy, with movetimecount counting the steps until it lands.
 */
using System.Numerics;
using FifthNight.Engine.Ui;
using FifthNight.Game.Levels;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Levels;

public sealed class ItemFlightTests
{
    /// <summary>
    /// The doneState flag decides whether landing shows the target's child "1". The target sits
    /// away from the origin, so a copy placed without regard to its parent would fail the position
    /// checks.
    /// </summary>
    private static (KitRoom Room, ItemFlight Flight, Engine.Scene.SceneObject Target, Engine.Scene.SceneObject Done) Build(Stage stage, bool doneState = true)
    {
        var room = new KitRoom(stage);
        var target = room.Make(room.Wall('B'), "特写/窗/fix1", button: true);
        target.Position = new(300, 100);
        var done = room.Make(target, "1", active: false);
        return (room, new ItemFlight(room.Host, doneState), target, done);
    }

    [Fact]
    public void A_used_item_flies_from_60_above_at_375_per_second_and_lands_after_16_steps()
    {
        using var stage = new Stage();
        var (room, flight, target, done) = Build(stage);
        var tape = room.Item("胶带1");
        room.Selection.SelectedOB = tape;

        var used = flight.UseSelectOB([tape], target, copyScale: Vector3.One);

        Assert.Same(tape, used);
        var copy = flight.SelectOB!;
        Assert.Equal("胶带1(Clone)", copy.Name);
        Assert.Same(target, copy.Parent);
        Assert.Equal(target.WorldPosition + new Vector2(0, 60), copy.WorldPosition);
        // The item goes to "laji" at once, hidden, before any tick; what is seen flying is the
        // clone.
        Assert.Same(room.Laji, tape.Parent);
        Assert.False(tape.ActiveSelf);

        stage.Tick();
        Assert.Equal(60 - 375 * stage.World.Clock.DeltaTime, copy.WorldPosition.Y - target.WorldPosition.Y, 3);
        Assert.False(copy.Get<Button>()!.Enabled);
        // A choice made during the flight doesn't last: by step 15 the selection is null although
        // the copy is still on its way.
        room.Selection.SelectedOB = room.Item("火柴");
        stage.Tick(14);
        Assert.Null(room.Selection.SelectedOB);
        Assert.False(done.ActiveSelf);
        Assert.False(copy.IsDestroyed);
        // The sixteenth step lands: the done state shows, the copy is destroyed, and SelectOB and
        // the counter are reset for the next flight.
        stage.Tick();
        Assert.True(done.ActiveSelf);
        Assert.True(copy.IsDestroyed);
        Assert.Null(flight.SelectOB);
        Assert.Equal(0, flight.movetimecount);
    }

    [Fact]
    public void The_one_argument_end_leaves_the_done_state_alone_and_a_kept_tool_stays_where_it_was()
    {
        using var stage = new Stage();
        var (room, flight, target, done) = Build(stage, doneState: false);
        var pliers = room.Item("钳子");
        var home = pliers.Parent;
        room.Selection.SelectedOB = pliers;
        // Kept still sends a copy through the 16 steps, but the item keeps its parent and stays
        // active, so it can be used again.
        flight.UseSelectOB([pliers], target, ItemFate.Kept);
        stage.Tick(16);
        Assert.True(flight.SelectOB is null);
        Assert.False(done.ActiveSelf);
        Assert.Same(home, pliers.Parent);
        Assert.True(pliers.ActiveSelf);
    }

    [Fact]
    public void A_parked_item_waits_hidden_at_its_target()
    {
        using var stage = new Stage();
        var (room, flight, target, _) = Build(stage);
        var part = room.Item("原料");
        room.Selection.SelectedOB = part;
        // Parked moves the item itself under the target straight away, so its place is checked
        // without a tick.
        flight.UseSelectOB([part], target, ItemFate.Parked);
        Assert.Same(target, part.Parent);
        Assert.Equal(target.WorldPosition, part.WorldPosition);
        Assert.False(part.ActiveSelf);
    }

    [Fact]
    public void Two_flights_started_together_share_the_counter_and_end_after_8_and_24_steps()
    {
        using var stage = new Stage();
        var (room, flight, target, _) = Build(stage);
        var other = room.Make(room.Wall('B'), "特写/窗/fix2");
        var first = stage.World.Create("a", target);
        var second = stage.World.Create("b", other);
        // Both flights add to movetimecount, so it rises by two a tick and reaches 16 on tick 8.
        // One flight lands and sets it back to zero; the other, now alone, needs 16 more ticks and
        // lands on tick 24.
        flight.StartMove(first, target);
        flight.StartMove(second, other);
        int Landed() => (first.IsDestroyed ? 1 : 0) + (second.IsDestroyed ? 1 : 0);
        stage.Tick(7);
        Assert.Equal(0, Landed());
        stage.Tick();
        Assert.Equal(1, Landed());
        stage.Tick(15);
        Assert.Equal(1, Landed());
        stage.Tick();
        Assert.Equal(2, Landed());
    }

    /// <summary>
    /// The cases are nothing selected, a wrong item without a toast, and a wrong item with one.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(true, "好像不行")]
    public void A_wrong_item_or_none_changes_nothing_and_shows_only_the_toast_given(bool somethingSelected, string? toast)
    {
        using var stage = new Stage();
        var (room, flight, target, done) = Build(stage);
        var tape = room.Item("胶带1");
        var match = room.Item("火柴");
        room.Selection.SelectedOB = somethingSelected ? match : null;

        Assert.Null(flight.UseSelectOB([tape], target, wrongToast: toast));
        // Twenty ticks are more than the 16 a flight takes, so one started by mistake would have
        // landed and shown the done state.
        stage.Tick(20);

        // The one child is the done state made by Build; a second would be a flying copy.
        Assert.Equal(1, target.ChildCount);
        Assert.False(done.ActiveSelf);
        Assert.True(match.ActiveSelf);
        Assert.Same(room.Wall('A'), match.Parent);
        Assert.Equal(toast is not null, room.Toast.isShowing);
        if (toast is not null)
            Assert.Equal(toast, room.Ui.Find("点击文字反馈/d/Text")!.Get<Label>()!.Text);
    }
}
