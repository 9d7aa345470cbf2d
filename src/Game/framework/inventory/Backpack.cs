using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// The inventory panel: opens and closes it, and on every press sheds the extra slots (from the seventh
/// on) that have emptied, renaming those that stay so their names follow their places.
/// </summary>
public sealed class Backpack : Component
{
    public SceneObject? BPC;

    protected override void OnStart() => BPC = Object.Find(Slots.ListPath);

    public void OpenBackpack() => Show(open: true);

    public void closebackpack() => Show(open: false);

    private void Show(bool open)
    {
        Object.Find("BPOpen")?.SetActive(open);
        Object.Find("BPClose")?.SetActive(!open);
    }

    protected override void OnUpdate()
    {
        if (BPC is null || World.TryService<UiSystem>() is not { WentDown: true })
            return;
        var slots = Slots.Of(BPC);
        if (slots.Count <= Slots.Fixed)
            return;
        var kept = slots.Take(Slots.Fixed).ToList();
        foreach (var slot in slots.Skip(Slots.Fixed))
        {
            if (Slots.IsFree(slot))
                World.Destroy(slot);
            else
                kept.Add(slot);
        }
        for (var i = Slots.Fixed; i < kept.Count; i++)
            kept[i].Name = "slot" + (i + 1);
    }
}
