namespace FifthNight.Game.CrossLevel.Ending;

/// <summary>What the saved ending marker asks of the ending scene: its text digit, music, record and achievement.</summary>
public sealed record EndingMarker(string Marker, string TextNum, string Music, string Achievement, string Ending)
{
    public static readonly IReadOnlyList<EndingMarker> All =
    [
        new("LevelEnd1", "0", "EndToGirl", "9109", "1"),
        new("LevelEnd3", "3", "EndSunRise", "9111", "3"),
        new("LevelEnd4", "4", "EndSelfKill", "9112", "4"),
    ];

    /// <summary>Only the morning ending opens on the sunrise.</summary>
    public bool Sunrise => Ending == "3";

    /// <summary>The last ending adds a third paper, Hevi's letter, that must be read too.</summary>
    public bool Letter => Ending == "4";

    /// <summary>The last ending switches the machine off at its last record: screen, lamps and hum.</summary>
    public bool ShutDown => Ending == "4";

    public static EndingMarker? Of(string marker) => All.FirstOrDefault(m => m.Marker == marker);
}
