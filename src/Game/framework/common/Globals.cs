using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>Lookups every component makes: the game state on "GlobalObject", the active scene's name.</summary>
public static class Globals
{
    public const string GlobalObject = "GlobalObject";

    /// <summary>The game state, found as every component finds it: by a global lookup of "GlobalObject".</summary>
    public static GlobalControl? Control(this World world) => world.Find(GlobalObject)?.Get<GlobalControl>();

    public static string SceneName(this World world) => world.Scenes.ActiveName;

    public static bool InStartScene(this World world) => world.Scenes.ActiveName == "StartScene";

    public static bool InEndingScene(this World world) => world.Scenes.ActiveName == "LevelEnd1-3-4";
}
