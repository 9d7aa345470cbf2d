using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>Marks the persistent advert object under "GlobalObject".</summary>
public sealed class AdManger : Component
{
}
