namespace FifthNight.Game.Framework;

/// <summary>
/// Whether a well-formed record holds values the game can use. The found-documents tables index their
/// grids with the counts, the achievements their flags by number, and "continue" loads the level name, so
/// a count outside its tab, an array of a length no release wrote or a name that is no scene of the story
/// makes the record a damaged save rather than a fault later in play.
/// </summary>
internal static class SaveCheck
{
    /// <summary>The levels' arrays: five in the first releases' record, six (the ending's tab too) since.</summary>
    private static readonly int[] LevelCounts = [5, CheckFindedPaper.Tabs];

    /// <summary>Why the record can't be used, or null when it can.</summary>
    public static string? Fault(Save save)
    {
        if (save.ReID.Length != new Save().ReID.Length)
            return $"{save.ReID.Length} achievement flags";
        if (!LevelCounts.Contains(save.UnlockLevel.Length) || !LevelCounts.Contains(save.leConNum.Length))
            return $"{save.UnlockLevel.Length} unlocked levels, {save.leConNum.Length} document counts";
        foreach (var grid in new[] { save.levelConTextID, save.levelConText })
        {
            if (!LevelCounts.Contains(grid.GetLength(0)) || grid.GetLength(1) != CheckFindedPaper.PerTab)
                return $"a document grid of {grid.GetLength(0)} × {grid.GetLength(1)}";
        }
        for (var t = 0; t < save.leConNum.Length; t++)
        {
            if (save.leConNum[t] is < 0 or > CheckFindedPaper.PerTab)
                return $"{save.leConNum[t]} documents found in level {t + 1}";
        }
        if (!IsPlayedScene(save.PlayingLevelName))
            return "no scene named " + save.PlayingLevelName;
        return null;
    }

    /// <summary>Nothing (no game begun), a night's scene, the ending's, or the mark of an ending reached.</summary>
    private static bool IsPlayedScene(string name) =>
        name == "" || CheckFindedPaper.LevelNumber(name) > 0 || StartScene.EndingMarkers.Contains(name);
}
