namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// Night 2's changes to the shared furniture: the peephole answers the knocking in its own way, and the
/// bedside keypad opens onto its drawer only once it has been unlocked.
/// </summary>
public static class Night2Furniture
{
    public static readonly NightFurniture Changes = new()
    {
        Owned = [Peephole.Opener, Peephole.Closer],
    };
}
