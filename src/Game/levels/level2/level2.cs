using FifthNight.Engine.Scene;

namespace FifthNight.Game.Levels;

/// <summary>Night 2's script on "MainCanvas": the shared room now; the night's own chain comes with its content.</summary>
public sealed class level2 : Component
{
    public bool SkipOpening;

    public override int StartOrder => -1;

    protected override void OnStart() => SharedRoom.Wire(World, 2);
}
