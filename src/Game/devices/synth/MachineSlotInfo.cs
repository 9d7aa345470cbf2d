using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Devices;

/// <summary>
/// The instrument's little slot panel: four plates naming what lies in the three material ports and the
/// product port, or "空". Each refresh runs twice, 0.2 s apart, so a port that settles a moment later is
/// caught too.
/// </summary>
public sealed class MachineSlotInfo : Component
{
    private const string Empty = "空";

    private SceneObject? QC;
    private int ReinfoCycletime;

    protected override void OnCreate()
    {
        QC = Find("MainCanvas/QC");
        Object.Position = new Vector2(-9, -491);
    }

    protected override void OnEnable() => ReInfo();

    // A pending second refresh dies with the panel; the next opening starts a fresh pair.
    protected override void OnDisable()
    {
        CancelInvoke(nameof(ReInfo));
        ReinfoCycletime = 0;
    }

    /// <summary>Refreshes the four slots from the ports, and once more 0.2 s later.</summary>
    public void ReInfo()
    {
        for (var k = 1; k <= 3; k++)
            ShowMaterial(k);
        ShowProduct();
        ReinfoCycletime++;
        if (ReinfoCycletime < 2)
            Invoke(nameof(ReInfo), 0.2f);
        else
            ReinfoCycletime = 0;
    }

    private void ShowMaterial(int k)
    {
        var holder = QC?.Find($"仪器状态/原料口{k}/有/原料");
        if (holder is { ChildCount: > 1 })
            SetSlot(k, ItemLabel(holder.Child(1)), filled: true);
        else
            SetSlot(k, Empty, filled: false);
    }

    private void ShowProduct()
    {
        var port = QC?.Find("仪器状态/产物口/有");
        if (port is not { ActiveSelf: true })
        {
            SetSlot(4, Empty, filled: false);
            return;
        }
        var product = port.Find("产物")?.Children.FirstOrDefault(c => c.ActiveSelf);
        if (product is null)
            SetSlot(4, "", filled: null);
        else
            SetSlot(4, ItemLabel(product), filled: true);
    }

    private static string ItemLabel(SceneObject item) =>
        item.ChildCount > 0 ? item.Child(0).Get<Label>()?.Text ?? "" : "";

    /// <summary>Sets a slot's label and marks; with <paramref name="filled"/> null the marks keep their state.</summary>
    private void SetSlot(int k, string text, bool? filled)
    {
        if (Object.Find("Group/Slot" + k) is not { } slot)
            return;
        if (slot.Find<Label>("Text2") is { } label)
            label.Text = text;
        if (filled is not { } f)
            return;
        slot.Find("d2")?.SetActive(!f);
        slot.Find("d3")?.SetActive(f);
    }
}
