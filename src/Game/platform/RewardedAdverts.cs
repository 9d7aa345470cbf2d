using FifthNight.Engine.Scene;

namespace FifthNight.Game.Platform;

/// <summary>What a load request asks for.</summary>
public sealed record AdvertRequest(string PlacementId, string UserId, bool Portrait = true);

/// <summary>One advert that has loaded and can be shown once.</summary>
public sealed class LoadedAdvert(string placementId)
{
    public string PlacementId { get; } = placementId;

    public bool Released { get; internal set; }
}

/// <summary>The answers to a load; each arrives on the game's thread.</summary>
public sealed record AdvertLoadCallbacks(Action<LoadedAdvert> Loaded, Action<int, string> LoadError);

/// <summary>
/// The events of an advert being shown; each arrives on the game's thread. <paramref name="PlayAgain"/> answers
/// the service's offer of another advert for a reward, given the count it offers; <paramref name="PlayAgainEvent"/>
/// and <paramref name="DownloadEvent"/> report that advert's and a download's progress in a word.
/// </summary>
public sealed record AdvertShowCallbacks(
    Action Shown,
    Action Skipped,
    Action<bool, string, string> RewardGranted,
    Action Closed,
    Action VideoComplete,
    Action<int, string> VideoError,
    Action BarClicked,
    Func<int, PlayAgainAnswer> PlayAgain,
    Action<string> PlayAgainEvent,
    Action<string> DownloadEvent);

/// <summary>Whether to play another advert, and the reward it is offered for.</summary>
public sealed record PlayAgainAnswer(bool Accept, string RewardName, string RewardAmount);

/// <summary>
/// The rewarded-video service as the game uses it. Implementations deliver every callback through
/// <see cref="MainThread"/>, never from inside the call that caused it.
/// </summary>
public interface IRewardedAdverts
{
    /// <summary>True when no real advert can play here, and the game shows its own stand-in screen.</summary>
    bool Simulated { get; }

    void Initialise(string appId, string appName, Action<bool, string> done);

    void Load(AdvertRequest request, AdvertLoadCallbacks callbacks);

    void Show(LoadedAdvert advert, AdvertShowCallbacks callbacks);

    void Release(LoadedAdvert advert);
}

public static class RewardedAdverts
{
    /// <summary>The world's advert service; the stand-in unless a host has set another.</summary>
    public static IRewardedAdverts Of(World world)
    {
        if (world.TryService<IRewardedAdverts>() is { } service)
            return service;
        service = new StandInAdverts(MainThread.Of(world));
        world.SetService(service);
        return service;
    }
}
