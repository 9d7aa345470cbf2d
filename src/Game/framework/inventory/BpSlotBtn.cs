using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>A slot's rim: selects the item in it and marks this slot's frame as the selected one.</summary>
public sealed class BpSlotBtn : Component
{
    public SceneObject? BpSeleobj;

    protected override void OnStart() => Object.Get<Engine.Ui.Button>()?.AddListener(BpPushBtn);

    public void BpPushBtn()
    {
        if (Slots.Item(Object) is not { } item)
            return;
        if (Object.Parent is { } list)
            SlotFrames.Mark(list, null);
        item.Get<interObject>()?.CollObject();
        BpSeleobj = Find("MainCanvas")?.Get<SelectOB>()?.SelectedOB;
        if (BpSeleobj == item && Object.Parent is { } slots)
            SlotFrames.Mark(slots, item);
    }
}
