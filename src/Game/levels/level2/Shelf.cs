using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night2;

/// <summary>The brown bottle of solvent on the bookcase's second shelf, taken by a tap on the shelf.</summary>
public sealed class Shelf
{
    public const string Button = "关卡2/获取有机溶剂1Btn";

    public Shelf(level2 level)
    {
        var room = level.Room;
        room.On(room.QA, Button, () =>
        {
            if (level.有机溶剂1?.Get<interObject>() is not { } pickUp)
                return;
            room.At(room.QA, Button)?.Hide();
            pickUp.CollObject();
        });
    }
}
