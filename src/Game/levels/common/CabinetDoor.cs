using FifthNight.Engine.Scene;

namespace FifthNight.Game.Levels;

/// <summary>
/// The digit a door of the big cabinet adds to the door-order code when it opens. It is a value of the
/// scene, never shown: the player learns the order of the doors, not digits.
/// </summary>
public sealed class CabinetDoor : Component
{
    public string Digit = "";
}
