namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// Night 1's changes to the shared furniture: the radio is its own, the bedside keypad opens with no drawer
/// behind it yet, and the right TV cabinet is empty.
/// </summary>
public static class Night1Furniture
{
    public static readonly NightFurniture Changes = new()
    {
        Owned = [RadioAnswer.Button],
        Rows =
        [
            new('B', "场景变化/床头柜/床头柜下特写btn", [FurnitureTable.BedsideLock], []),
            new('B', FurnitureTable.BedsideLock + "/退出特写btn", [], [FurnitureTable.BedsideLock]),
            new('D', "场景内变化/电视柜右btn", [FurnitureTable.TvRight], []),
            new('D', FurnitureTable.TvRight, [], [FurnitureTable.TvRight]),
        ],
    };
}
