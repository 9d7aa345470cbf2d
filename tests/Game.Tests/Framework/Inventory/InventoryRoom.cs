using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework.Inventory;

/// <summary>"MainCanvas" with the selection holder, the shell root, the real inventory column and a room to pick items from.</summary>
internal sealed class InventoryRoom
{
    public InventoryRoom(Stage stage)
    {
        Stage = stage;
        Canvas = stage.Add("MainCanvas", null, Selection);
        Ui = stage.Add("UI", Canvas, Shell);
        Backpack = Res.Template("scenes/framework/shell/backpack", Ui)!;
        Names = stage.Add("InterObjName", Ui);
        Room = stage.Add("QA", Canvas);
        stage.Tick();
    }

    public Stage Stage { get; }

    public SelectOB Selection { get; } = new();

    public UIManger Shell { get; } = new();

    public SceneObject Canvas { get; }

    public SceneObject Ui { get; }

    public SceneObject Backpack { get; }

    public SceneObject Names { get; }

    public SceneObject Room { get; }

    public SceneObject List => Backpack.FindOrFail(Slots.ListPath);

    public Resources Res => Stage.World.Service<Resources>();

    /// <summary>An item from the real template, with a stand-in picture, lying in the room at x.</summary>
    public SceneObject Item(string name, float x = 0)
    {
        var item = Res.Template("scenes/framework/item", Room)!;
        item.Name = name;
        item.Position = new(x, 0);
        item.Get<Engine.Ui.Image>()!.Picture = Res.Sprite("image/UI/物品栏/已放置");
        item.Get<Engine.Ui.Image>()!.SetNativeSize();
        return item;
    }

    /// <summary>Picks an item up by a tap and lets it land.</summary>
    public void PickUp(SceneObject item)
    {
        Stage.Tap(item);
        Stage.Wait(0.5f);
    }

    public IReadOnlyList<string> SlotNames => Slots.Of(List).Select(s => s.Name).ToList();

    public IReadOnlyList<string> Items => Slots.ItemNames(Stage.World).ToList();
}
