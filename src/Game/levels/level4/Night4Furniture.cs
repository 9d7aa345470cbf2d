namespace FifthNight.Game.Levels.Night4;

/// <summary>Night 4's changes to the shared furniture: the bookcase is its own.</summary>
public static class Night4Furniture
{
    public static readonly NightFurniture Changes = new()
    {
        Owned =
        [
            "场景内变化/书架下锁关btn",
            FurnitureTable.BookcaseLock + "/退出书柜下层锁特写btn",
            FurnitureTable.LowerCabinet + "/关闭书柜btn",
        ],
    };
}
