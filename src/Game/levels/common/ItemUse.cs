using System.Numerics;
using FifthNight.Engine.Scene;

namespace FifthNight.Game.Levels;

/// <summary>What becomes of the used item itself.</summary>
public enum ItemFate
{
    /// <summary>Retired to "MainCanvas/laji", hidden: it leaves the inventory.</summary>
    Consumed,

    /// <summary>Stays in the inventory: a tool that serves more than once.</summary>
    Kept,

    /// <summary>Hidden under the target, at its place, so that it can be taken back later.</summary>
    Parked,
}

/// <summary>
/// The use of the selected item on a target: compare the selection with the accepted items (by
/// identity, in order), fly a copy onto the target and dispose of the item. A wrong item or none does
/// nothing, or shows the toast given.
/// </summary>
public static class ItemUse
{
    public const string Laji = "MainCanvas/laji";

    /// <summary>Returns the item used, or null when the selection did not match.</summary>
    /// <param name="copyScale">The copy's local scale once under the target; null keeps what re-parenting gave.</param>
    /// <param name="followUp">Runs at the tap with the item used, not when the flight lands.</param>
    public static SceneObject? UseSelectOB(
        this ItemFlight flight,
        IReadOnlyList<SceneObject?> accepts,
        SceneObject? target,
        ItemFate fate = ItemFate.Consumed,
        Vector3? copyScale = null,
        string? wrongToast = null,
        Action<SceneObject>? followUp = null)
    {
        var world = flight.Owner.World;
        var selected = flight.Holder?.SelectedOB;
        flight.SelectOB = selected;
        var item = selected is null ? null : accepts.FirstOrDefault(a => ReferenceEquals(a, selected));
        if (item is null || target is null)
        {
            if (wrongToast is not null)
                Room.Of(world).Toast(wrongToast);
            return null;
        }
        flight.TargetOB = target;
        var copy = world.Copy(item, item.Parent);
        copy.SetParent(target);
        copy.WorldPosition = target.WorldPosition + ItemFlight.StartOffset;
        if (copyScale is { } scale)
            copy.Scale = scale;
        flight.SelectOB = copy;
        Retire(world, item, target, fate);
        flight.StartMove(copy, target);
        followUp?.Invoke(item);
        return item;
    }

    private static void Retire(World world, SceneObject item, SceneObject target, ItemFate fate)
    {
        switch (fate)
        {
            case ItemFate.Consumed:
                if (world.Find(Laji) is { } laji)
                    item.SetParent(laji);
                else
                    world.Log.Info($"no {Laji} for {item.Name}");
                item.Hide();
                break;
            case ItemFate.Parked:
                item.SetParent(target);
                item.Position = Vector2.Zero;
                item.Hide();
                break;
        }
    }
}
