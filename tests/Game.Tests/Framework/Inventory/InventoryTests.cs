/*
 * Plays picking up, slot upkeep, selection and list growth on an InventoryRoom, which holds the
 * real inventory column. Each test makes its own stage and room, taps items or an empty spot, and
 * waits for items to fly into their slots before it reads slot names, item names and frames. An
 * item in a slot hangs under a holder inside that slot, so the tests climb two parents to learn
 * where it landed.
 */
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework.Inventory;

public sealed class InventoryTests
{
    /// <summary>
    /// The order in time after the tap: the item at once becomes a child of the interface and
    /// rises; at 0.2 seconds the inventory is still closed, at 0.3 it is open, and at 0.5 the item
    /// has landed.
    /// </summary>
    [Fact]
    public void First_pick_up_opens_the_inventory_a_quarter_second_later_and_lands_in_slot1()
    {
        using var stage = new Stage();
        var room = new InventoryRoom(stage);
        var key = room.Item("钥匙");
        var start = key.WorldPosition.Y;

        stage.Tap(key);
        Assert.Equal(room.Ui, key.Parent);
        Assert.True(room.Shell.FirstObject);
        stage.Wait(0.2f);
        Assert.False(room.Backpack.FindOrFail("BPOpen").ActiveSelf);
        Assert.True(key.WorldPosition.Y > start + 50);
        stage.Wait(0.1f);
        Assert.True(room.Backpack.FindOrFail("BPOpen").ActiveSelf);
        Assert.False(room.Backpack.FindOrFail("BPClose").ActiveSelf);
        stage.Wait(0.2f);

        var slot1 = room.List.FindOrFail("slot1");
        Assert.Equal(slot1.Child(0), key.Parent);
        Assert.True(Slots.Icon(slot1)!.ActiveSelf);
        Assert.True(Slots.Mark(slot1)!.ActiveSelf);
        Assert.True(key.Get<Button>()!.Enabled);
        Assert.Equal(["钥匙"], room.Items);

        // Later pick-ups leave the inventory as the player set it.
        room.Backpack.Get<Backpack>()!.closebackpack();
        room.PickUp(room.Item("火柴"));
        Assert.False(room.Backpack.FindOrFail("BPOpen").ActiveSelf);
        Assert.Equal(["钥匙", "火柴"], room.Items);
        Assert.Contains("2空", stage.Log.Lines);
    }

    /// <summary>
    /// The second tap comes while the first item is still flying, so the slot meant for "甲" must
    /// already count as taken, or both would land in "slot1".
    /// </summary>
    [Fact]
    public void Two_pick_ups_in_quick_succession_take_two_slots()
    {
        using var stage = new Stage();
        var room = new InventoryRoom(stage);
        var a = room.Item("甲", -300);
        var b = room.Item("乙", 300);
        stage.Tap(a);
        stage.Tap(b);
        stage.Wait(0.6f);
        Assert.Equal(["甲", "乙"], room.Items);
        Assert.Equal("slot2", b.Parent!.Parent!.Name);
    }

    [Fact]
    public void A_seventh_item_adds_a_slot_and_emptied_extra_slots_go_at_the_next_press()
    {
        using var stage = new Stage();
        var room = new InventoryRoom(stage);
        var items = new List<Engine.Scene.SceneObject>();
        // Six slots are fixed, so items seven and eight each add one.
        for (var n = 1; n <= 8; n++)
        {
            items.Add(room.Item("物" + n));
            room.PickUp(items[^1]);
        }
        Assert.Equal(["slot1", "slot2", "slot3", "slot4", "slot5", "slot6", "slot7", "slot8"], room.SlotNames);
        Assert.Equal(8, room.Items.Count);

        // Using the seventh item empties "slot7"; the next press sheds it and "slot8" takes its name.
        items[6].SetParent(room.Canvas);
        // The spot lies far from the items, which were laid out at height 0; the press itself
        // triggers the clean-up, not what it hits.
        stage.Tap(-1000, -600);
        stage.Tick();
        Assert.Equal(["slot1", "slot2", "slot3", "slot4", "slot5", "slot6", "slot7"], room.SlotNames);
        Assert.Equal("物8", Slots.Item(room.List.FindOrFail("slot7"))!.Name);

        // An emptied fixed slot stays.
        items[0].SetParent(room.Canvas);
        // Seven slots remain: the six fixed ones, with "slot1" now empty, and "slot7" holding
        // "物8".
        stage.Tap(-1000, -600);
        stage.Tick();
        Assert.Equal(7, room.SlotNames.Count);
    }

    /// <summary>
    /// Two frames after the tap the seventh slot exists but is empty, because its item is still on
    /// the way. A press then must not shed it as it sheds an emptied extra slot, or the item would
    /// lose its target.
    /// </summary>
    [Fact]
    public void A_press_while_an_item_flies_to_a_new_slot_keeps_that_slot()
    {
        using var stage = new Stage();
        var room = new InventoryRoom(stage);
        for (var n = 1; n <= 6; n++)
            room.PickUp(room.Item("物" + n));
        var late = room.Item("迟");
        stage.Tap(late);
        stage.Tick(2);
        Assert.Equal(7, room.SlotNames.Count);
        stage.Tap(-1000, -600);
        stage.Wait(0.5f);
        Assert.Equal("slot7", late.Parent!.Parent!.Name);
    }

    [Fact]
    public void Selecting_shows_the_name_slip_and_lights_only_the_selected_slot()
    {
        using var stage = new Stage();
        var room = new InventoryRoom(stage);
        var key = room.Item("钥匙");
        key.FindOrFail("名称/Text").Get<Label>()!.Text = "旧钥匙";
        room.PickUp(key);
        room.PickUp(room.Item("火柴"));
        var slot1 = room.List.FindOrFail("slot1");
        var slot2 = room.List.FindOrFail("slot2");

        // A tap on the item itself selects it and lights its slot's frame, not a frame lit before.
        slot2.Get<Image>()!.Picture = room.Res.Sprite(Slots.Selected);
        stage.Tap(key);
        Assert.Equal(key, room.Selection.SelectedOB);
        // Exactly one slip may exist, although two items were picked up; it stands 700 units left
        // of the selected item.
        var slip = Assert.Single(room.Names.Children);
        Assert.True(slip.ActiveSelf);
        Assert.Equal("旧钥匙", slip.FindOrFail("Text").Get<Label>()!.Text);
        Assert.Equal(key.WorldPosition.X - 700, slip.WorldPosition.X, 0.01);
        Assert.Equal(room.Res.Sprite(Slots.Selected), slot1.Get<Image>()!.Picture);
        Assert.Equal(room.Res.Sprite(Slots.Normal), slot2.Get<Image>()!.Picture);

        // A tap on the rim selects too and moves the light to that frame.
        var rim = slot2.WorldPosition + new System.Numerics.Vector2(-68, 0);
        // The point is 68 units left of the slot's centre, on the frame and beside the item, so
        // the slot has to pass the selection on to the item it holds.
        stage.Tap(rim.X, rim.Y);
        Assert.Equal("火柴", room.Selection.SelectedOB!.Name);
        Assert.Equal(room.Res.Sprite(Slots.Selected), slot2.Get<Image>()!.Picture);
        Assert.Equal(room.Res.Sprite(Slots.Normal), slot1.Get<Image>()!.Picture);
        Assert.Equal(slot2, slot2.Get<BpSlotBtn>()!.BpSeleobj!.Parent!.Parent);
    }

    /// <summary>
    /// The height is the slots plus the gaps between them, with none at the ends: six slots need
    /// 150 * 6 + 20 * 5 = 1000, and the seventh brings it to 1050 + 120 = 1170.
    /// </summary>
    [Fact]
    public void The_list_grows_past_its_view_only_when_the_slots_need_it()
    {
        using var stage = new Stage();
        var room = new InventoryRoom(stage);
        var size = room.List.Get<Backpacksize>()!;
        for (var n = 1; n <= 6; n++)
            room.PickUp(room.Item("物" + n));
        Assert.Equal((150f, 20f), (size.BPH1, size.SpacingY));
        Assert.Equal(1000, room.List.SizeDelta.Y);
        room.PickUp(room.Item("物7"));
        Assert.Equal(150 * 7 + 20 * 6, room.List.SizeDelta.Y);
    }
}
