namespace FifthNight.Game.Framework;

/// <summary>One record of the text table. Integer keys that don't read as integers leave the record unreadable.</summary>
public sealed record TextRecord
{
    public string TextID { get; init; } = "";
    public string SpID { get; init; } = "";
    public string TextContent { get; init; } = "";
    public int TextType { get; init; }
    public int Cho1 { get; init; }
    public int Cho2 { get; init; }
    public int Cho3 { get; init; }
    public int Cho4 { get; init; }
    public int Cho5 { get; init; }
    public int Cho6 { get; init; }
    public string ChoJumpID { get; init; } = "";
    public string TextName { get; init; } = "";
    public int TXType { get; init; }

    /// <summary>False when an integer key held something that isn't an integer: a lookup that lands here fails.</summary>
    public bool Readable { get; init; } = true;

    /// <summary>Choice k (1..6).</summary>
    public int Choice(int k) => k switch
    {
        1 => Cho1,
        2 => Cho2,
        3 => Cho3,
        4 => Cho4,
        5 => Cho5,
        6 => Cho6,
        _ => 0,
    };
}
