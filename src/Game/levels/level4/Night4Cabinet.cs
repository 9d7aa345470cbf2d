using FifthNight.Game.Devices;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night4;

/// <summary>
/// The big cabinet on night 4: six doors are stuck; door 7 opens and holds the consent form; door 4 sits behind
/// its letter lock and holds the triangle part. The doors still add their digits to the door order, whose code
/// none of tonight's doors can form.
/// </summary>
public static class Night4Cabinet
{
    public const string Cabinet = "关卡4/大柜组";
    public const string Lock = "特写/大柜组4锁";
    public const string Stuck = "卡住了";
    public const string Code = "8306";

    public static void Wire(Level4 level)
    {
        var room = level.Room;
        var cabinet = room.At(room.QD, Cabinet);
        var doors = new DoorOrder(room, cabinet, Code, "5-6btn/5-6");
        doors.Doors("7");
        foreach (var n in new[] { "1", "2", "3", "5-6", "8", "9" })
            room.On(cabinet, n + "btn", () => room.Toast(Stuck));
        var open = room.At(cabinet, "4btn/4");
        room.On(cabinet, "4btn", () =>
        {
            var keypad = room.At(room.QD, Lock);
            if (keypad?.Get<MiMaSuoInter>() is { unlock: true })
                open?.Show();
            else
                keypad?.Show();
        });
        room.On(cabinet, "4btn/4", () => open?.Hide());
        room.On(cabinet, "4btn/4/下/btn1", () => room.At(cabinet, "4btn/4/下/三角组件")?.Get<interObject>()?.CollObject());
    }
}
