using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night2;

/// <summary>Night 2's script on "MainCanvas": the shared room and the night's hints now; its puzzles come with its content.</summary>
public sealed class level2 : NightScript
{
    public const int Level = 2;

    public level2()
        : base(Level)
    {
    }

    public override IReadOnlyList<HintRow> Hints => Night2Hints.Rows;
}
