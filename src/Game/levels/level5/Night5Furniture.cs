namespace FifthNight.Game.Levels.Night5;

/// <summary>Night 5's changes to the shared furniture: the whiteboard's exit is its own.</summary>
public static class Night5Furniture
{
    public static readonly NightFurniture Changes = new()
    {
        Owned =
        [
            FurnitureTable.WhiteboardExit,
        ],
    };
}
