using System.Globalization;
using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>Which night a scene is: the one place the code tells the level scenes ("level1" … "level5") apart.</summary>
public static class Nights
{
    public const int Count = 5;

    /// <summary>The night of a level scene's name, 1 to 5 (any letter case); 0 for any other scene.</summary>
    public static int Of(string scene) =>
        scene.Length > 5 && scene.StartsWith("level", StringComparison.OrdinalIgnoreCase)
        && int.TryParse(scene[5..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= Count
            ? n
            : 0;

    /// <summary>The night of the active scene; 0 outside the level scenes.</summary>
    public static int Night(this World world) => Of(world.SceneName());

    public static bool IsLevel(this World world, int night) => world.Night() == night;
}
