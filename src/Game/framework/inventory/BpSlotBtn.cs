using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>A slot's rim: selects the item in it and marks this slot's frame as the selected one.</summary>
public sealed class BpSlotBtn : Component
{
    public SceneObject? BpSeleobj;

    protected override void OnStart() => Object.Get<Button>()?.AddListener(BpPushBtn);

    public void BpPushBtn()
    {
        if (Slots.Item(Object) is not { } item)
            return;
        var resources = World.Service<Resources>();
        if (Object.Parent is { } list)
        {
            foreach (var slot in Slots.Of(list))
                SetFrame(slot, resources.Sprite(Slots.Normal));
        }
        item.Get<interObject>()?.CollObject();
        BpSeleobj = Find("MainCanvas")?.Get<SelectOB>()?.SelectedOB;
        if (BpSeleobj == item)
            SetFrame(Object, resources.Sprite(Slots.Selected));
    }

    private static void SetFrame(SceneObject slot, Engine.Drawing.IPicture? frame)
    {
        if (frame is not null && slot.Get<Image>() is { } image)
            image.Picture = frame;
    }
}
