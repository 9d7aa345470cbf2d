using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night4;

/// <summary>Night 4's script on "MainCanvas": the shared room and the night's hints now; its puzzles come with its content.</summary>
public sealed class Level4 : NightScript
{
    public const int Level = 4;

    public Level4()
        : base(Level)
    {
    }

    public override NightFurniture FurnitureChanges => Night4Furniture.Changes;

    public override IReadOnlyList<HintRow> Hints => Night4Hints.Rows;
}
