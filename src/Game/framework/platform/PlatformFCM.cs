using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Platform;

namespace FifthNight.Game.Framework;

/// <summary>
/// The play-time compliance check before play. The start scene activates it only in login mode 2; the kit's
/// answer closes the login panel (500), opens it again (1000) or asks for a new check (9002).
/// </summary>
public sealed class PlatformFCM : Component
{
    public const string UserId = "openid";

    public bool IsOpenFCM;
    public SceneObject? ExitFCMBtn;
    public Action<int, string>? 防沉迷callback;

    protected override void OnCreate() => 防沉迷callback = OnComplianceResult;

    protected override void OnStart()
    {
        var platform = GamePlatform.Of(World);
        var clientId = PlatformSettings.Of(World).ClientId;
        platform.Initialise(clientId);
        platform.InitCompliance(new ComplianceConfig(clientId, ShowSwitchAccount: true, ReportAgeRange: true));
        platform.SetComplianceCallback((code, text) => 防沉迷callback?.Invoke(code, text));
        ExitFCMBtn?.Get<Button>()?.AddListener(platform.ExitCompliance);
    }

    private void OnComplianceResult(int code, string extra)
    {
        World.Log.Info($"code: {code} error Message: {extra}");
        switch (code)
        {
            case 500:
                World.Find("Canvas")?.Find("LoginUI")?.Hide();
                break;
            case 1000:
                World.Find("Canvas")?.Find("LoginUI")?.Show();
                break;
            case 9002:
                GamePlatform.Of(World).StartCompliance(UserId);
                break;
        }
    }
}
