using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>
/// The items rising toward a slot. A slot chosen for one of them counts as taken, so two quick pick-ups
/// never land in one slot and a press never sheds a slot that an item is still flying to.
/// </summary>
public sealed class ItemFlights
{
    private readonly List<interObject> flying = [];

    public static ItemFlights Of(World world)
    {
        if (world.TryService<ItemFlights>() is { } flights)
            return flights;
        flights = new ItemFlights();
        world.SetService(flights);
        return flights;
    }

    public void Begin(interObject item)
    {
        if (!flying.Contains(item))
            flying.Add(item);
    }

    public void End(interObject item) => flying.Remove(item);

    /// <summary>The item is rising toward its slot now.</summary>
    public bool Carries(interObject item) => flying.Contains(item);

    public bool Awaits(SceneObject slot) => flying.Any(i => i.SlotA == slot && !i.Object.IsGone);
}
