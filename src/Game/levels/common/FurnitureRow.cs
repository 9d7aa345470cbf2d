namespace FifthNight.Game.Levels;

/// <summary>A device state a furniture row may depend on, answered by the level.</summary>
public enum FurnitureGate
{
    None,

    /// <summary>The bookcase's strip lock is solved.</summary>
    Bookcase,

    /// <summary>The bedside keypad is open.</summary>
    Bedside,
}

/// <summary>
/// One button of the shared room and what it shows and hides, paths below its wall root. "{L}" stands for
/// the level node ("关卡1"); a path ending in "/*" means every child of that object. With a gate, the
/// Else lists apply while the gate is shut. <see cref="Mirror"/> makes its first object follow the
/// visibility of its second before anything is shown.
/// </summary>
public sealed record FurnitureRow(char Wall, string Button, string[] Show, string[] Hide)
{
    public FurnitureGate Gate { get; init; }

    public string[] ElseShow { get; init; } = [];

    public string[] ElseHide { get; init; } = [];

    public (string Target, string Source)? Mirror { get; init; }

    /// <summary>Runs the level's radio programme after the close-up shows.</summary>
    public bool PlaysRadio { get; init; }
}
