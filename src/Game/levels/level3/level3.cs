using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night3;

/// <summary>Night 3's script on "MainCanvas": the shared room and the night's hints now; its puzzles come with its content.</summary>
public sealed class level3 : NightScript
{
    public const int Level = 3;

    public level3()
        : base(Level)
    {
    }

    public override IReadOnlyList<HintRow> Hints => Night3Hints.Rows;
}
