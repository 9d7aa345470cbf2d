using FifthNight.Engine.Scene;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels;

/// <summary>The last step of a night: record it, save, unlock its achievement and load the next scene.</summary>
public static class LevelEnd
{
    /// <summary>The scene that follows each night; night 5 returns to night 2's scene.</summary>
    public static string NextScene(int level) => level switch
    {
        5 => "Level2",
        _ => "Level" + (level + 1),
    };

    public static string Achievement(int level) => (GlobalControl.FirstRewardId + level - 1).ToString();

    public static void EndLevel(World world, int level)
    {
        if (world.Control() is not { } control)
        {
            world.Log.Info($"level {level} ended with no game state");
            return;
        }
        switch (level)
        {
            case 1: control.ComLevel1 = true; break;
            case 2: control.ComLevel2 = true; break;
            case 3: control.ComLevel3 = true; break;
            case 4: control.ComLevel4 = true; break;
            case 5: control.ComLevel5 = true; break;
            default: return;
        }
        control.PlayingLevelName = NextScene(level);
        control.SaveData();
        control.UnlockRewards(Achievement(level));
        world.Scenes.Load(NextScene(level));
    }
}
