using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>The item the player has chosen in the inventory, on "MainCanvas"; item-use handlers read it.</summary>
public sealed class SelectOB : Component
{
    public SceneObject? SelectedOB;
}
