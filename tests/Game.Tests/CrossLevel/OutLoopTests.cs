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
        Assert.Equal("关卡" + scene[5], layer.LevelName);
        Assert.Equal("吊坠", layer.吊坠!.Name);
        Assert.NotNull(stage.World.Find("MainCanvas/QD/OutLoopDD"));
        Assert.Equal(0.24f, layer.movetime2);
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
        stage.Add("laji", canvas).Hide();
        var slot = Make(stage, stage.Add("QA", canvas), "场景内变化/门闩/slot2");
        slot.Add(new Engine.Ui.Image());
        slot.Add(new Engine.Ui.Button());
        slot.Position = new(200, -100);
        var placed = Make(stage, slot, "2");
        placed.Hide();
        stage.Tick();
        var triangle = layer.三角1;

        holder.SelectedOB = layer.三角2;
        stage.Ui.SimulateClick(slot);
        stage.Wait(0.5f);
        Assert.False(placed.ActiveSelf);

        holder.SelectedOB = triangle;
        stage.Ui.SimulateClick(slot);
        var copy = layer.SelectOB!;
        Assert.True(Vector2.Distance(slot.WorldPosition + new Vector2(0, 60), copy.WorldPosition) < 0.01f, $"{copy.Path} {copy.WorldPosition} {slot.WorldPosition}");
        Assert.Same(canvas.Find("laji"), triangle.Parent);
        stage.Tick(11);
        Assert.False(placed.ActiveSelf);
        stage.Tick(2);
        Assert.True(placed.ActiveSelf, string.Join("; ", stage.World.Faults));
        stage.Tick(3);
        Assert.True(copy.IsDestroyed);
        Assert.Null(holder.SelectedOB);
        Assert.Empty(stage.World.Faults);
    }

    private static SceneObject Make(Stage stage, SceneObject root, string path)
    {
        var o = root;
        foreach (var name in path.Split('/'))
            o = o.Find(name) ?? stage.World.Create(name, o);
        return o;
    }
}
