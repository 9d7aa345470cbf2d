namespace FifthNight.Game.Levels.Night5;

/// <summary>
/// The brass box on the bookcase: which of its seven wells a vial can slide between, and the order the culture
/// record asks for in wells 1 to 4 (clear, green, pale blue, deep blue). Wells 5 to 7 are side pockets, not read.
/// </summary>
public static class Night5Box
{
    public static readonly IReadOnlyDictionary<int, int[]> Neighbours = new Dictionary<int, int[]>
    {
        [1] = [3, 6],
        [2] = [3, 4],
        [3] = [1, 2, 4, 6],
        [4] = [2, 3, 5, 7],
        [5] = [4],
        [6] = [1, 3],
        [7] = [4],
    };

    /// <summary>The vial each of wells 1 to 4 must hold for the catch to show.</summary>
    public static readonly IReadOnlyList<string> Answer = ["text1", "text3", "text2", "text4"];

    /// <summary>Whether wells 1 to 4, as <paramref name="wells"/> holds them ("" for empty), open the box.</summary>
    public static bool Opens(IReadOnlyList<string> wells) => wells.Take(Answer.Count).SequenceEqual(Answer);
}
