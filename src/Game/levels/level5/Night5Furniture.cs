namespace FifthNight.Game.Levels.Night5;

/// <summary>Night 5's changes to the shared furniture: the whiteboard's exit and the window view are its own.</summary>
public static class Night5Furniture
{
    public static readonly NightFurniture Changes = new()
    {
        Owned =
        [
            FurnitureTable.WhiteboardExit,
            FurnitureTable.WindowOpener,
            FurnitureTable.WindowView + "/退出特写btn",
        ],
    };
}
