using FifthNight.Engine.Scene;
using FifthNight.Game.Devices;

namespace FifthNight.Game.Levels;

/// <summary>
/// What every night wires the same way: the shared furniture, with the device states it reads (the
/// bookcase lock, the bedside keypad) and the radio's programme when its close-up opens.
/// </summary>
public static class SharedRoom
{
    public static RoomFurniture Wire(World world, int level, NightFurniture? changes = null)
    {
        var room = Room.Of(world);
        var furniture = new RoomFurniture(room, level, changes);
        furniture.WireShared(new FurnitureHooks
        {
            BookcaseSolved = () => room.At(room.QA, "特写/书柜下层锁特写")?.Get<ShuGuiSuo>()?.PuzzCom ?? false,
            BedsideOpen = () => room.At(room.QB, "特写/床头柜下锁")?.Get<MiMaSuoInter>()?.unlock ?? false,
            RadioOpened = () => room.At(room.QC, "特写/收音机")?.Get<RadioManger>()?.节目内容(),
        });
        return furniture;
    }
}
