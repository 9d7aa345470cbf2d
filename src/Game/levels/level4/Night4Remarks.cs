namespace FifthNight.Game.Levels.Night4;

/// <summary>Night 4's things that hold nothing tonight, and his line about each.</summary>
public static class Night4Remarks
{
    public static readonly IReadOnlyList<RemarkRow> Rows =
    [
        new('B', "床", "41031"),
    ];
}
