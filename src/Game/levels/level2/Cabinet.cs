using FifthNight.Engine.Scene;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// The big cabinet tonight: doors 1, 2, 3, 7 and 8 open in any order (their digits never make the reward's
/// code), the double door 5-6 opens onto the vine cord, door 9 is stuck. Behind door 2 the bottled liquid,
/// behind door 7 the scissors, each taken by a tap on it.
/// </summary>
public sealed class Cabinet
{
    public const string Path = "关卡2/大柜组";
    public const string Stuck = "卡住了";

    public Cabinet(level2 level)
    {
        var room = level.Room;
        var wall = room.QD;
        var cabinet = room.At(wall, Path);
        var doors = new DoorOrder(room, cabinet, "3868", "9btn/9/1");
        doors.Doors("1", "2", "3", "7", "8");
        room.On(cabinet, "9btn", () => room.Toast(Stuck));
        room.On(cabinet, "5-6btn", () => room.At(cabinet, "5-6btn/5-6")?.Show());
        room.On(cabinet, "5-6btn/5-6", () => room.At(cabinet, "5-6btn/5-6")?.Hide());
        Take(level, cabinet, "2btn/2/Btn", level.瓶装液体1);
        Take(level, cabinet, "7btn/7/Btn", level.剪刀);
    }

    private static void Take(level2 level, SceneObject? cabinet, string button, SceneObject? item)
    {
        level.Room.On(cabinet, button, () =>
        {
            if (item?.Get<interObject>() is not { } pickUp || level.Room.At(cabinet, button) is not { } over)
                return;
            over.Hide();
            pickUp.CollObject();
        });
    }
}
