using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;

namespace FifthNight.Game.Levels.Night3;

/// <summary>
/// The sealed double door of the big cabinet and the window's chain. The pliers cut either chain and are kept;
/// the double door, once free, tears its cordon on the first opening, and the last four doors opened decide
/// whether the compartment behind it shows (3, 7, 8, then the double door: "8306" by the doors' digits). The
/// right casement stays shut while its chain hangs.
/// </summary>
public sealed class Cabinet
{
    public const string Code = "8306";
    public const string Compartment = "5-6btn/5-6/1";
    public const string Front = "关卡3/大柜组5-6表面";
    public const string WindowChain = "关卡3/铁链1";
    private const string DoubleDoor = "5-6";

    private readonly level3 level;
    private readonly Room room;
    private readonly SceneObject? cabinet;

    public Cabinet(level3 level)
    {
        this.level = level;
        room = level.Room;
        cabinet = room.At(room.QD, "关卡3/大柜组");
        Doors = new DoorOrder(room, cabinet, Code, Compartment);
        Doors.Doors("1", "2", "3", "7", "8", "9");
        room.On(cabinet, DoubleDoor + "btn", OpenDoubleDoor);
        room.On(cabinet, DoubleDoor + "btn/" + DoubleDoor, CloseDoubleDoor);
        room.On(room.QD, Front + "/铁链1", () => Cut(room.QD, Front + "/铁链1", Front + "/铁链2"));
        room.On(room.QB, WindowChain + "/铁链1btn", () => Cut(room.QB, WindowChain, "关卡3/铁链2"));
        room.On(room.QB, Night3Furniture.RightCasement, OpenCasement);
    }

    public DoorOrder Doors { get; }

    private bool Chained(SceneObject? wall, string chain) => room.At(wall, chain)?.ActiveSelf == true;

    private void OpenDoubleDoor()
    {
        if (Chained(room.QD, Front + "/铁链1"))
        {
            room.Toast(Room.Locked);
            return;
        }
        if (room.At(room.QD, Front + "/警戒线1") is { ActiveSelf: true } cordon)
        {
            cordon.Hide();
            room.At(room.QD, Front + "/警戒线2")?.Show();
            level.Sound("Au/撕开警戒线")?.Play();
        }
        room.At(cabinet, DoubleDoor + "btn/" + DoubleDoor)?.Show();
        room.At(room.QD, Front)?.Hide();
        if (Doors.input is { } input && room.At(cabinet, DoubleDoor + "btn")?.Get<CabinetDoor>() is { } door)
            input.Text += door.Digit;
    }

    private void CloseDoubleDoor()
    {
        room.At(cabinet, DoubleDoor + "btn/" + DoubleDoor)?.Hide();
        room.At(room.QD, Front)?.Show();
    }

    /// <summary>The pliers through a chain: the chain goes, its cut ends hang; the pliers stay in hand. Without them the chain is only locked.</summary>
    private void Cut(SceneObject? wall, string chain, string cut)
    {
        level.Flight.UseSelectOB([level.铁钳], room.At(wall, cut), ItemFate.Kept, wrongToast: Room.Locked, followUp: _ =>
        {
            room.At(wall, chain)?.Hide();
            room.At(wall, cut)?.Show();
            level.Sound("Au/剪断铁链音效")?.Play();
        });
    }

    /// <summary>The right casement's latch opens the left one; the chain across it answers first.</summary>
    private void OpenCasement()
    {
        if (Chained(room.QB, WindowChain))
        {
            room.Toast(Room.Locked);
            room.At(room.QB, WindowChain + "/铁链1btn")?.Get<AudioSource>()?.Play();
            return;
        }
        room.At(room.QB, "场景变化/窗户左侧")?.Show();
        room.At(room.QB, "场景变化/窗户右侧")?.Hide();
    }
}
