using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Platform;

namespace FifthNight.Game.Framework;

/// <summary>
/// The game's side of the rewarded-video service, on "GlobalObject/AdManger": it keeps the one loaded
/// advert and passes the advert's events on to the hint layer of the scene now running.
/// </summary>
public sealed class Example : Component
{
    public const string UserId = "player";

    /// <summary>The advert loaded last, until it is shown and closed.</summary>
    public LoadedAdvert? Loaded;

    /// <summary>A status line for whoever is looking; may be absent.</summary>
    public Label? Status;

    private IRewardedAdverts Service => RewardedAdverts.Of(World);

    /// <summary>True when adverts are simulated here and the hint layer shows its own countdown.</summary>
    public bool Simulated => Service.Simulated;

    protected override void OnCreate()
    {
        Status ??= Object.Get<Label>();
        var settings = PlatformSettings.Of(World);
        Service.Initialise(settings.AdAppId, settings.AppName, (ok, message) => World.Log.Info($"advert init {ok}: {message}"));
    }

    public void LoadRewardAd()
    {
        if (Loaded is { } old)
        {
            Service.Release(old);
            Loaded = null;
        }
        var request = new AdvertRequest(PlatformSettings.Of(World).RewardPlacementId, UserId);
        Service.Load(request, new AdvertLoadCallbacks(OnLoaded, OnLoadError));
    }

    public void ShowRewardAd()
    {
        if (Loaded is not { } advert)
        {
            World.Log.Error("no advert loaded");
            SetStatus("请先加载广告");
            LoadRewardAd();
            return;
        }
        Service.Show(advert, new AdvertShowCallbacks(OnShown, OnSkipped, OnReward, OnClosed,
            VideoComplete: () => World.Log.Info("advert video complete"),
            VideoError: (code, message) => World.Log.Info($"advert video error {code}: {message}"),
            BarClicked: () => World.Log.Info("advert bar clicked"),
            PlayAgain: PlayAgain,
            PlayAgainEvent: e => World.Log.Info("advert play again: " + e),
            DownloadEvent: e => World.Log.Info("advert download: " + e)));
    }

    /// <summary>Another advert is always welcome; what it pays is the service's own, never a hint.</summary>
    public static PlayAgainAnswer PlayAgain(int offered) => new(true, "金币", offered + "个");

    private void OnLoaded(LoadedAdvert advert)
    {
        Loaded = advert;
        SetStatus("广告已加载");
    }

    private void OnLoadError(int code, string message)
    {
        World.Log.Info($"advert load error {code}: {message}");
        if (World.Find("MainCanvas/UI/InterfaceGroup/第一次提示界面") is { ActiveInHierarchy: true })
            World.Find("MainCanvas/UI/InterfaceGroup/广告问题弹窗")?.Show();
    }

    private void OnShown() => Hints()?.DelaytoLoadRead();

    private void OnSkipped()
    {
        World.Log.Info("玩家跳过广告内容");
        Hints()?.SkipAd();
    }

    private void OnReward(bool verified, string rewardType, string extra)
    {
        World.Log.Info($"reward verified={verified} type={rewardType} extra={extra}");
        Hints()?.ComReAd();
    }

    private void OnClosed()
    {
        if (Loaded is { } advert)
            Service.Release(advert);
        Loaded = null;
    }

    private TipsManger? Hints() => World.Find("MainCanvas/Tips")?.Get<TipsManger>();

    private void SetStatus(string text)
    {
        if (Status is not null)
            Status.Text = text;
    }
}
