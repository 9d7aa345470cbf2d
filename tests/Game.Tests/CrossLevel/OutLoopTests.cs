/*
 * Checks OutLoop on a Stage, without booting the whole game. One test loads each night's scene and
 * reads what the layer has set up on the radio, the television and its items. The other builds by
 * hand the small tree a placement needs, then follows one item from the click to the filled slot,
 * tick by tick. That tree has to use the node names the layer works with, such as laji and the
 * slot's path.
 */
using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Game.CrossLevel;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.CrossLevel;

public sealed class OutLoopTests
{
    [Theory]
    [InlineData("level1")]
    [InlineData("level2")]
    [InlineData("level3")]
    [InlineData("level4")]
    [InlineData("level5")]
    public void Every_night_loads_with_the_layer_its_items_and_no_fault(string scene)
    {
        using var stage = new Stage();
        stage.World.Scenes.LoadNow(scene);
        stage.Wait(1);
        Assert.Empty(stage.World.Faults);
        var layer = stage.World.Find("MainCanvas")!.Get<OutLoop>()!;
        // The sixth character of the scene name is the night's digit, so "level3" expects 关卡3 here
        // and in the television path below.
        Assert.Equal("关卡" + scene[5], layer.LevelName);
        Assert.Equal("吊坠", layer.吊坠!.Name);
        Assert.NotNull(stage.World.Find("MainCanvas/QD/OutLoopDD"));
        Assert.Equal(0.24f, layer.movetime2);

        // The layer's codes are every night's; 102.9 is left a slot that plays and a dial that reaches it.
        var radio = stage.World.Find("MainCanvas/QC/特写/收音机")!.Get<Game.Devices.RadioManger>()!;
        Assert.Equal(["310553", "271104", "580926"], new[] { radio.ODMhz1, radio.ODMhz2, radio.ODMhz3 });
        Assert.Equal("", radio.TarMhz4);
        // A night with stations of its own reaches 102.9 with a tenth of 9, or with knob 2 fitted or to be found.
        var knob = stage.World.Tree.All().Any(o => o.Name == "收音机旋钮");
        if (radio.TarMhz1 != "")
            Assert.True(radio.is旋钮2 || knob || radio.StartMhz2 == 9, "102.9 can be tuned");
        var tv = stage.World.Find("MainCanvas/QD/特写/电视")!.Get<Game.Devices.TVManger>()!;
        Assert.Equal("2143", tv.SPTVNum1);
        Assert.Equal($"MainCanvas/QD/特写/电视/节目/关卡{scene[5]}/三角2", tv.SPTV1!.Path);
        Assert.Equal("", tv.SPTVNum2);

        // Every item lies where it is handed out, on this night's own level node or the shared room.
        foreach (var item in new[] { layer.红宝石碎片, layer.超频工具, layer.吊坠, layer.黑色水晶, layer.相框4, layer.三角1, layer.三角2 })
            Assert.DoesNotContain("跳出道具", item!.Path, StringComparison.Ordinal);
    }

    [Fact]
    public void The_right_item_flies_into_its_slot_which_shows_it_placed_after_a_fifth_of_a_second()
    {
        using var stage = new Stage();
        var holder = new Game.Framework.SelectOB();
        var items = stage.Add("跳出道具", null);
        var layer = new OutLoop
        {
            三角1 = stage.Add("三角1", items, new Engine.Ui.Image(), new Engine.Ui.Button()),
            三角2 = stage.Add("三角2", items, new Engine.Ui.Image(), new Engine.Ui.Button()),
        };
        var canvas = stage.Add("MainCanvas", null, holder, layer);
        // The used item itself ends up under this hidden node, so it must exist before a
        // placement.
        stage.Add("laji", canvas).Hide();
        var slot = Make(stage, stage.Add("QA", canvas), "场景内变化/门闩/slot2");
        slot.Add(new Engine.Ui.Image());
        slot.Add(new Engine.Ui.Button());
        slot.Position = new(200, -100);
        var placed = Make(stage, slot, "2");
        placed.Hide();
        stage.Tick();
        var triangle = layer.三角1;

        // The wrong triangle first: half a second is well past the flight time, so a slot still
        // empty means it was refused.
        holder.SelectedOB = layer.三角2;
        stage.Ui.SimulateClick(slot);
        stage.Wait(0.5f);
        Assert.False(placed.ActiveSelf);

        holder.SelectedOB = triangle;
        stage.Ui.SimulateClick(slot);
        var copy = layer.SelectOB!;
        // The flying copy starts 60 units above the slot, not at the item's old place.
        Assert.True(Vector2.Distance(slot.WorldPosition + new Vector2(0, 60), copy.WorldPosition) < 0.01f, $"{copy.Path} {copy.WorldPosition} {slot.WorldPosition}");
        // Only the copy flies; the real item is put away at the click.
        Assert.Same(canvas.Find("laji"), triangle.Parent);
        // The fifth of a second ends between the 11th and the 13th tick, so the slot is checked on
        // both sides of it.
        stage.Tick(11);
        Assert.False(placed.ActiveSelf);
        stage.Tick(2);
        Assert.True(placed.ActiveSelf, string.Join("; ", stage.World.Faults));
        stage.Tick(3);
        // Three ticks later the copy is gone and nothing is selected, so the same item can't be
        // placed twice.
        Assert.True(copy.IsDestroyed);
        Assert.Null(holder.SelectedOB);
        Assert.Empty(stage.World.Faults);
    }

    /// <summary>
    /// Walks the path from root, reusing a child that exists and creating one that doesn't, and
    /// returns the last node. "场景内变化/门闩/slot2" under a bare QA makes three nodes.
    /// </summary>
    private static SceneObject Make(Stage stage, SceneObject root, string path)
    {
        var o = root;
        foreach (var name in path.Split('/'))
            o = o.Find(name) ?? stage.World.Create(name, o);
        return o;
    }
}
