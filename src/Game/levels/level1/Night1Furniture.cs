namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// Night 1's changes to the shared furniture: the radio is its own, and the right TV cabinet is empty.
/// </summary>
public static class Night1Furniture
{
    public static readonly NightFurniture Changes = new()
    {
        Owned = [RadioAnswer.Button],
        Rows =
        [
            new('D', "场景内变化/电视柜右btn", [FurnitureTable.TvRight], []),
            new('D', FurnitureTable.TvRight, [], [FurnitureTable.TvRight]),
        ],
    };
}
