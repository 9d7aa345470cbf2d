namespace FifthNight.Game.Framework;

/// <summary>
/// One row of a hint table: on a wall, when the test holds, the picture (or "" for none). A test is
/// "idle", "always", or close-up paths under the wall root joined by "&amp;", every one shown.
/// </summary>
public readonly record struct HintRow(char Wall, string Test, string Picture)
{
    public const string Idle = "idle";
    public const string Always = "always";
}
