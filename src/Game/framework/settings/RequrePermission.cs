using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>A marker that scenes may carry; it does nothing.</summary>
public sealed class RequrePermission : Component
{
}
