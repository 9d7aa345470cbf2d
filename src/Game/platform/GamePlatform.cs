using FifthNight.Engine.Scene;

namespace FifthNight.Game.Platform;

public static class GamePlatform
{
    /// <summary>The world's platform: the one a host set as a service, or the offline one.</summary>
    public static IGamePlatform Of(World world)
    {
        if (world.TryService<IGamePlatform>() is { } platform)
            return platform;
        platform = new OfflinePlatform(world.Log);
        world.SetService(platform);
        return platform;
    }
}
