using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>A hint picture; once shown in a scene it opens again without an advert.</summary>
public sealed class TipsImg : Component
{
    public bool IsOpend;

    protected override void OnCreate() => IsOpend = true;
}
