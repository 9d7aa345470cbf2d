using FifthNight.Engine.Platform;

namespace FifthNight.Game.Platform;

/// <summary>
/// The platform of a build that runs off the phone: no account and no age check, so a compliance check
/// passes at once (code 500), and there is no store page. It logs what the game asks of it.
/// </summary>
public sealed class OfflinePlatform(ILog log) : IGamePlatform
{
    public const int Passed = 500;

    private Action<int, string>? callback;

    public bool HasReviewPage => false;

    public void Initialise(string clientId) => log.Info("platform: login service " + clientId);

    public void InitCompliance(ComplianceConfig config) => log.Info("platform: compliance kit " + config.GameId);

    public void SetComplianceCallback(Action<int, string> callback) => this.callback = callback;

    public void StartCompliance(string userId) => callback?.Invoke(Passed, "离线版本，无需验证");

    public void ExitCompliance() => log.Info("platform: compliance exit");

    public void OpenReviewPage(string appId, Action<bool> opened) => opened(false);
}
