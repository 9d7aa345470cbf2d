using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Game.Levels;

namespace FifthNight.Game.CrossLevel;

/// <summary>The layer's placement sites: the right item flies into its slot, and 0.2 s later the slot shows it placed.</summary>
public sealed partial class OutLoop
{
    public const float PlacedDelay = 0.2f;

    private void WirePlacements()
    {
        Place('C', "特写/收音机/OD插件", ItemFate.Consumed, (超频工具, "特写/收音机/OD插件/1"));
        Place('A', "场景内变化/门闩/slot1", ItemFate.Consumed, (三角2, "场景内变化/门闩/slot1/1"));
        Place('A', "场景内变化/门闩/slot2", ItemFate.Consumed, (三角1, "场景内变化/门闩/slot2/2"));
        Place('B', "相框组/挂点", ItemFate.Consumed, (相框4, "相框组/4"));
        foreach (var slot in new[] { "场景内变化/壁柜后/slot1btn", "场景内变化/壁柜后/slot2btn" })
            Place('D', slot, ItemFate.Parked, (红宝石碎片, slot + "/1"), (黑色水晶, slot + "/2"));
        Place('A', "特写/女儿墙面/吊坠Btn", ItemFate.Consumed, (吊坠, "特写/女儿墙面/吊坠Btn/1"));
    }

    /// <summary>One site: its slot, what becomes of the item, and the placed state each accepted item shows.</summary>
    private void Place(char letter, string slotPath, ItemFate fate, params (SceneObject? Item, string Placed)[] accepts)
    {
        var wall = Room.Wall(letter);
        Room.On(wall, slotPath, () =>
        {
            var slot = wall?.Find(slotPath);
            var items = accepts.Select(a => a.Item).ToArray();
            Flight.UseSelectOB(items, slot, fate, followUp: used =>
            {
                var placed = accepts.First(a => ReferenceEquals(a.Item, used)).Placed;
                Run(ShowPlaced(wall, placed));
            });
        });
    }

    private IEnumerable<Wait> ShowPlaced(SceneObject? wall, string placed)
    {
        yield return Wait.Seconds(PlacedDelay);
        Room.At(wall, placed)?.Show();
    }
}
