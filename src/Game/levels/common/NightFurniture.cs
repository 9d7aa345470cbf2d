namespace FifthNight.Game.Levels;

/// <summary>
/// A night's changes to the shared furniture: the buttons it answers wholly by itself (their shared rows are
/// not wired), and rows of its own that take the place of the shared row of the same wall and button.
/// </summary>
public sealed record NightFurniture
{
    public static readonly NightFurniture None = new();

    public IReadOnlyList<string> Owned { get; init; } = [];

    public IReadOnlyList<FurnitureRow> Rows { get; init; } = [];

    /// <summary>The shared rows as this night wires them, in the shared table's order.</summary>
    public IEnumerable<FurnitureRow> Apply(IEnumerable<FurnitureRow> shared) =>
        shared.Where(r => !Owned.Contains(r.Button))
            .Select(r => Rows.FirstOrDefault(own => own.Wall == r.Wall && own.Button == r.Button) ?? r);
}
