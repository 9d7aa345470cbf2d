using System.Numerics;
using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>Makes an item in a slot the selection and shows a copy of its name label beside the inventory.</summary>
internal readonly struct ItemSelection(interObject item)
{
    private const string ClueButton = "CkBtn";

    public void Select()
    {
        var o = item.Object;
        var world = o.World;
        if (world.Find("MainCanvas")?.Get<SelectOB>() is { } holder)
            holder.SelectedOB = o;
        o.Scale = Vector3.One;
        if (o.ChildCount == 0)
            return;
        var label = o.Child(0);
        var clue = world.IsLevel(3) && o.ChildCount == 2 && o.Child(1).Name == ClueButton;
        label.SizeDelta = new Vector2(1150, 90);
        label.Position = new Vector2(-700, clue ? -60 : 0);
        if (world.Find("UI/InterObjName") is { } names)
            item.SelectObText = Shown(world, label, names);
        if (world.IsLevel(3) && o.ChildCount > 1 && world.Find("UI") is { } ui)
        {
            var button = o.Child(1);
            button.Scale = Vector3.One;
            var clueHolder = world.Create(ClueButton, ui);
            clueHolder.Position = Vector2.Zero;
            Shown(world, button, clueHolder);
        }
    }

    /// <summary>An active copy of <paramref name="source"/> under <paramref name="parent"/>, where the source is on screen.</summary>
    private static SceneObject Shown(World world, SceneObject source, SceneObject parent)
    {
        var copy = world.Copy(source, parent);
        copy.Show();
        copy.Scale = Vector3.One;
        copy.WorldPosition = source.WorldPosition;
        return copy;
    }
}
