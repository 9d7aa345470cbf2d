namespace FifthNight.Game.Platform;

/// <summary>
/// The advert service of the desktop build and the headless tool: every load succeeds at once, and a shown
/// advert plays to its end, grants its reward and closes; it never offers another. It reports itself simulated, so the game shows its own countdown.
/// </summary>
public sealed class StandInAdverts(MainThread main) : IRewardedAdverts
{
    public bool Simulated => true;

    public bool Initialised { get; private set; }

    public void Initialise(string appId, string appName, Action<bool, string> done)
    {
        Initialised = true;
        main.Post(() => done(true, "stand-in " + appName));
    }

    public void Load(AdvertRequest request, AdvertLoadCallbacks callbacks)
    {
        var advert = new LoadedAdvert(request.PlacementId);
        main.Post(() => callbacks.Loaded(advert));
    }

    public void Show(LoadedAdvert advert, AdvertShowCallbacks callbacks)
    {
        main.Post(callbacks.Shown);
        main.Post(callbacks.VideoComplete);
        main.Post(() => callbacks.RewardGranted(true, "提示", ""));
        main.Post(callbacks.Closed);
    }

    public void Release(LoadedAdvert advert) => advert.Released = true;
}
