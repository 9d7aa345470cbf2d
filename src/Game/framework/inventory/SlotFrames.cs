using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>The slot frames: the one holding the selection lit, every other one plain.</summary>
internal static class SlotFrames
{
    public static void Mark(SceneObject list, SceneObject? selected)
    {
        var resources = list.World.Service<Resources>();
        foreach (var slot in Slots.Of(list))
        {
            var lit = selected is not null && Slots.Item(slot) == selected;
            if (resources.Sprite(lit ? Slots.Selected : Slots.Normal) is { } frame && slot.Get<Image>() is { } image)
                image.Picture = frame;
        }
    }
}
