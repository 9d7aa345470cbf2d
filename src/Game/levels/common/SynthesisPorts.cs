using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels;

/// <summary>
/// The ports in the room: each material port shows "无" when empty and "有" when filled; the filled
/// holder "有/原料" keeps its look as child 0 and the parked item as child 1. The product port shows its
/// product under "有/产物" until the player takes it.
/// </summary>
public sealed partial class SynthesisInstrument
{
    public const string Holder = "原料";

    private const float Step = 0.015f;
    private const float FlightTime = 0.24f;
    private const float Speed = 375;
    private static readonly Vector2 Above = new(0, 60);

    private readonly HashSet<SceneObject> landing = [];

    private SceneObject? Port(string name) => Object.Find(name);

    private void WirePorts()
    {
        for (var k = 1; k <= 3; k++)
        {
            var port = Port("原料口" + k);
            if (port is null)
                continue;
            OnClick(port.Find("无"), () => AddMaterial(port));
            if (port.Find("有/" + Holder) is { } holder)
                OnClick(holder, () => TakeBack(holder));
        }
        OnClick(Port("产物口/有/btn"), TakeProduct);
    }

    /// <summary>The empty port tapped: a material the level accepts flies in and is parked there.</summary>
    private void AddMaterial(SceneObject port)
    {
        var selection = Find("MainCanvas")?.Get<SelectOB>();
        var item = selection?.SelectedOB;
        if (item is null || !Materials.Contains(item) || port.Find("有/" + Holder) is not { } holder)
            return;
        port.Find("无")?.Hide();
        port.Find("有")?.Show();
        if (holder.ChildCount > 0)
            holder.Child(0).Hide();
        var copy = World.Copy(item, holder.Parent);
        copy.WorldPosition = holder.WorldPosition + Above;
        copy.Scale = Vector3.One;
        copy.Show();
        if (copy.Get<Button>() is { } button)
            button.Enabled = false;
        item.SetParent(holder);
        item.WorldPosition = holder.WorldPosition;
        item.Hide();
        selection!.SelectedOB = null;
        landing.Add(holder);
        Run(FlyIn(copy, holder));
    }

    private IEnumerable<Wait> FlyIn(SceneObject copy, SceneObject holder)
    {
        try
        {
            for (var t = 0f; t < FlightTime; t += Step)
            {
                yield return Wait.Seconds(Step);
                var to = holder.WorldPosition - copy.WorldPosition;
                var reach = Speed * Clock.DeltaTime;
                copy.WorldPosition = to.Length() <= reach ? holder.WorldPosition : copy.WorldPosition + Vector2.Normalize(to) * reach;
            }
        }
        finally
        {
            // Also when the wall is left mid-flight: the copy never outlives its flight.
            World.Destroy(copy);
            if (holder.ChildCount > 0)
                holder.Child(0).Show();
            landing.Remove(holder);
        }
    }

    /// <summary>The filled port tapped: its parked item goes back to the inventory and the port empties.</summary>
    private void TakeBack(SceneObject holder)
    {
        // A tap while the material is still flying in is ignored: the parked item isn't there to take yet.
        if (landing.Contains(holder))
            return;
        if (holder.ChildCount > 1)
        {
            var item = holder.Child(1);
            item.Show();
            item.Get<interObject>()?.CollObject();
        }
        holder.Parent?.Hide();
        holder.Parent?.Parent?.Find("无")?.Show();
    }

    /// <summary>The product still waiting in its port, if any.</summary>
    private SceneObject? ProductWaiting() =>
        Port("产物口/有") is { ActiveSelf: true } port
            ? port.Find("产物")?.Children.FirstOrDefault(c => c.ActiveSelf)
            : null;

    private void TakeProduct()
    {
        var product = ProductWaiting();
        if (product is not null)
        {
            if (Find("MainCanvas/UI") is { } ui)
                product.SetParent(ui);
            product.Get<interObject>()?.CollObject();
            World.Log.Info("nachu");
        }
        Port("产物口/有")?.Hide();
        Port("产物口/无")?.Show();
    }
}
