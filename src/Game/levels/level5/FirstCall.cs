namespace FifthNight.Game.Levels.Night5;

/// <summary>
/// Kiro's call after the treatment opens its first line, then later answers repeat the short one. The switch
/// happens only when the call's own lines are what the main box shows: a box already held by a programme or a
/// broadcast keeps the first call for the next answer, so its codes cannot be lost.
/// </summary>
public sealed class FirstCall
{
    public const string FirstLine = "5341";
    public const string LastLine = "5348";
    public const string Repeat = "535";

    public string Answer { get; private set; } = FirstLine;

    public bool Heard { get; private set; }

    /// <summary>Half a second after an answer: <paramref name="shownId"/> is the line the main box now shows.</summary>
    public void AfterAnswer(string? shownId)
    {
        if (Heard || !IsCallLine(shownId))
            return;
        Heard = true;
        Answer = Repeat;
    }

    private static bool IsCallLine(string? id) =>
        int.TryParse(id, out var n) && n >= int.Parse(FirstLine) && n <= int.Parse(LastLine);
}
