namespace FifthNight.Game.Levels.Night3;

/// <summary>
/// Night 3's changes to the shared furniture: the radio opens under its cassette deck and plays nothing of its
/// own, the right casement is the chain's to open, and the whiteboard's exit leaves the board as it is.
/// </summary>
public static class Night3Furniture
{
    public const string Radio = "收音机btn";
    public const string RightCasement = "场景变化/窗户右侧/btn";

    public static readonly NightFurniture Changes = new()
    {
        Owned = [Radio, RightCasement, FurnitureTable.WhiteboardExit],
    };
}
