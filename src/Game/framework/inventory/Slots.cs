using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>The layout every inventory slot shares: child 0 the item holder "DJ", 1 the icon, 2 the filled mark.</summary>
public static class Slots
{
    public const string ListPath = "BPOpen/BPView/Viewport/Content";
    public const string ScenePath = "MainCanvas/UI/backpack/" + ListPath;
    public const string Normal = "image/UI/物品栏/初始状态";
    public const string Selected = "image/UI/物品栏/选中状态";
    public const int Fixed = 6;

    public static SceneObject? Holder(SceneObject slot) => slot.ChildCount > 0 ? slot.Child(0) : null;

    public static SceneObject? Icon(SceneObject slot) => slot.ChildCount > 1 ? slot.Child(1) : null;

    public static SceneObject? Mark(SceneObject slot) => slot.ChildCount > 2 ? slot.Child(2) : null;

    public static SceneObject? Item(SceneObject slot) =>
        Holder(slot) is { ChildCount: > 0 } dj ? dj.Children.FirstOrDefault(c => !c.IsGone && !c.IsDestroyed) : null;

    /// <summary>No item lies in it and none is on its way.</summary>
    public static bool IsFree(SceneObject slot) => Item(slot) is null && !ItemFlights.Of(slot.World).Awaits(slot);

    /// <summary>The slots of a list in order, leaving out those being destroyed this frame.</summary>
    public static List<SceneObject> Of(SceneObject list) => list.Children.Where(c => !c.IsGone && !c.IsDestroyed).ToList();

    /// <summary>The object names of the items in the scene's slots, in slot order.</summary>
    public static IEnumerable<string> ItemNames(World world) =>
        world.Find(ScenePath) is { } list
            ? Of(list).Select(Item).OfType<SceneObject>().Select(i => i.Name).ToList()
            : [];
}
