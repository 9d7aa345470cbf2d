using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night5;

/// <summary>Night 5's script on "MainCanvas": the shared room and the night's hints now; its puzzles come with its content.</summary>
public sealed class Level5 : NightScript
{
    public const int Level = 5;

    public Level5()
        : base(Level, flightShowsDoneState: false)
    {
    }

    public override NightFurniture FurnitureChanges => Night5Furniture.Changes;

    public override IReadOnlyList<HintRow> Hints => Night5Hints.Rows;
}
