/*
 * Turns a tap on a slot into an item flight and then into a visible placed state. Place registers
 * the tap, PlaceInto starts the flight, and its follow-up runs ShowPlaced, which shows the placed
 * object and calls the site's next step, if it has one. The cabinet slots and the pendant socket
 * make their own checks first and then join the same path at PlaceInto. Progress is read back from
 * which placed objects are active, so their paths must agree between the wiring and the checks.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;

namespace FifthNight.Game.CrossLevel;

/// <summary>The layer's placement sites: the right item flies into its slot, and 0.2 s later the slot shows it placed.</summary>
public sealed partial class OutLoop
{
    public const float PlacedDelay = 0.2f;
    private const string WallCabinet = "场景内变化/壁柜后";
    private const string PendantSocket = "特写/女儿墙面/吊坠Btn";

    private void WirePlacements()
    {
        // The item fields in these Place calls are read now, not at the tap, so OnStart has to
        // find 三角1 before this runs. The cabinet and pendant handlers read theirs at the tap.
        Place('C', "特写/收音机/OD插件", ItemFate.Consumed, null, (超频工具, "特写/收音机/OD插件/1"));
        Place('A', "场景内变化/门闩/slot1", ItemFate.Consumed, LatchPlaced, (三角2, "场景内变化/门闩/slot1/1"));
        Place('A', "场景内变化/门闩/slot2", ItemFate.Consumed, LatchPlaced, (三角1, "场景内变化/门闩/slot2/2"));
        Place('B', "相框组/挂点", ItemFate.Consumed, () => Run(Recess()), (相框4, "相框组/4"));
        foreach (var slot in new[] { "slot1btn", "slot2btn" })
            Room.On(Room.QD, WallCabinet + "/" + slot, () => CabinetSlot(slot));
        Room.On(Room.QD, WallCabinet + "/anniu", () => Room.At(Room.QD, "OutLoopDD/壁柜开启")?.Show());
        Room.On(Room.QA, PendantSocket, PlacePendant);
    }

    /// <summary>One site: its slot, what becomes of the item, what follows once it shows, and the placed state each accepted item shows.</summary>
    private void Place(char letter, string slotPath, ItemFate fate, Action? then, params (SceneObject? Item, string Placed)[] accepts)
    {
        var wall = Room.Wall(letter);
        Room.On(wall, slotPath, () => PlaceInto(wall, slotPath, fate, then, accepts));
    }

    /// <summary>
    /// Hands back the flight's own result, which PlacePendant reads as "not started" when null. The
    /// item the flight reports must be one of those accepted, or First throws.
    /// </summary>
    private SceneObject? PlaceInto(SceneObject? wall, string slotPath, ItemFate fate, Action? then, params (SceneObject? Item, string Placed)[] accepts)
    {
        var slot = wall?.Find(slotPath);
        var items = accepts.Select(a => a.Item).ToArray();
        return Flight.UseSelectOB(items, slot, fate, followUp: used =>
        {
            var placed = accepts.First(a => ReferenceEquals(a.Item, used)).Placed;
            Run(ShowPlaced(wall, placed, used, fate, then));
        });
    }

    /// <summary>
    /// The next step comes after Show because LatchPlaced and CabinetReady count active placed
    /// objects and would otherwise miss the newest. For a parked item, the parent of "slot1btn/1"
    /// is slot1btn, so the item must still be a child of that slot.
    /// </summary>
    private IEnumerable<Wait> ShowPlaced(SceneObject? wall, string placed, SceneObject used, ItemFate fate, Action? then)
    {
        yield return Wait.Seconds(PlacedDelay);
        // A parked item taken back during the wait is no longer placed.
        if (fate == ItemFate.Parked && !ReferenceEquals(used.Parent, wall?.Find(placed)?.Parent))
            yield break;
        Room.At(wall, placed)?.Show();
        then?.Invoke();
    }

    /// <summary>
    /// Runs after either triangle is placed; the first finds the other slot unfilled and does
    /// nothing, the second frees the door.
    /// </summary>
    private void LatchPlaced()
    {
        if (SlotFilled("slot1/1") && SlotFilled("slot2/2"))
            Run(FreeDoor());
    }

    /// <summary>Frame 4 hangs; the recess behind it and the crystal fade in, and only then can the crystal be taken.</summary>
    private IEnumerable<Wait> Recess()
    {
        yield return Wait.Seconds(0.5f);
        var recess = Room.At(Room.QB, "相框组/相框4后");
        recess?.Show();
        FadeTo(recess?.Find("内"), 2, true);
        FadeTo(黑色水晶, 2, true);
        // Matches the 2 seconds of both fades above; change them together, or the crystal takes
        // taps before it is fully shown.
        yield return Wait.Seconds(2);
        if (黑色水晶?.Get<Image>() is { } crystal)
            crystal.CatchesTaps = true;
    }

    /// <summary>A slot of the wall cabinet takes the ruby or the crystal, and gives back what it holds.</summary>
    private void CabinetSlot(string name)
    {
        var slot = Room.At(Room.QD, WallCabinet + "/" + name);
        // Ignores taps while an item is on its way to this slot, so one tap cannot take back or
        // replace what another is still placing.
        if (slot is null || ItemFlights.Of(World).Awaits(slot) || Flight.TargetOB == slot && Flight.SelectOB is not null)
            return;
        var parked = slot.Children.FirstOrDefault(c => ReferenceEquals(c, 红宝石碎片) || ReferenceEquals(c, 黑色水晶));
        if (parked is not null)
        {
            // Either picture may be the one showing, so both are hidden before the item itself
            // reappears and is handed back.
            slot.Find("1")?.Hide();
            slot.Find("2")?.Hide();
            parked.Show();
            Give(parked);
            return;
        }
        PlaceInto(Room.QD, WallCabinet + "/" + name, ItemFate.Parked, CabinetReady,
            (红宝石碎片, WallCabinet + "/" + name + "/1"), (黑色水晶, WallCabinet + "/" + name + "/2"));
    }

    /// <summary>
    /// Either item may lie in either slot: ruby left and crystal right counts the same as the
    /// reverse.
    /// </summary>
    private void CabinetReady()
    {
        bool Holds(string slot) => Room.QD?.Find(WallCabinet + "/" + slot) is { } s
            && (s.Find("1") is { ActiveSelf: true } || s.Find("2") is { ActiveSelf: true });
        if (Holds("slot1btn") && Holds("slot2btn"))
            Room.At(Room.QD, WallCabinet + "/anniu")?.Show();
    }

    private void PlacePendant()
    {
        if (EndingRuns)
            return;
        var socket = Room.At(Room.QA, PendantSocket);
        var selected = World.Find("MainCanvas")?.Get<SelectOB>()?.SelectedOB;
        if (socket is null || !ReferenceEquals(selected, 吊坠) || socket.Find("1") is { ActiveSelf: true })
        {
            Room.Toast("无法开启");
            return;
        }
        // A null result means no flight began, so the socket stays tappable. Otherwise it stops
        // catching taps at once, because its "1" becomes active only after the placing delay and
        // could not yet turn a second tap away.
        if (PlaceInto(Room.QA, PendantSocket, ItemFate.Consumed, null, (吊坠, PendantSocket + "/1")) is null)
            return;
        if (socket.Get<Image>() is { } image)
            image.CatchesTaps = false;
        WallTalk("832011", 2);
    }
}
