/*
 * Checks how PlatformFCM sets up the platform's compliance kit and how the codes it gets back show
 * or hide the LoginUI object. RecordingPlatform takes the platform's place, notes each call as a
 * line of text and keeps the callback, so the test can send codes itself. The second test
 * registers no platform and uses what GamePlatform.Of supplies then. In both, the login object and
 * the component are added before the first tick, and the checks follow it.
 */
using FifthNight.Game.Framework;
using FifthNight.Game.Platform;

namespace FifthNight.Game.Tests.Framework.Start;

public class PlatformFCMTests
{
    private sealed class RecordingPlatform : IGamePlatform
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Null until the component hands over its callback; the test calls it to play the
        /// platform's part.
        /// </summary>
        public Action<int, string>? Callback { get; private set; }

        public bool HasReviewPage => false;

        public void Initialise(string clientId) => Calls.Add("init " + clientId);

        public void InitCompliance(ComplianceConfig config) => Calls.Add($"kit {config.GameId} {config.ShowSwitchAccount} {config.ReportAgeRange}");

        public void SetComplianceCallback(Action<int, string> callback)
        {
            Calls.Add("callback");
            Callback = callback;
        }

        public void StartCompliance(string userId) => Calls.Add("start " + userId);

        public void ExitCompliance() => Calls.Add("exit");

        public void OpenReviewPage(string appId, Action<bool> opened) => Calls.Add("review " + appId);
    }

    [Fact]
    public void TheKitIsSetUpInOrderAndItsCodesOpenAndCloseTheLoginPanel()
    {
        using var stage = new Stage();
        var platform = new RecordingPlatform();
        // Registered before PlatformFCM is added, so the component finds this platform and not the
        // offline one.
        stage.World.SetService<IGamePlatform>(platform);
        var g = stage.Global();
        var login = stage.Add("LoginUI", stage.Add("Canvas", null));
        stage.Add("PlatformFCM", g.Object, new PlatformFCM());
        stage.Tick();

        var id = PlatformSettings.Of(stage.World).ClientId;
        Assert.Matches("^[a-z0-9]{18}$", id);
        // The list is compared whole, so an extra call or a changed order fails too. The client id
        // also serves as the kit's game id.
        Assert.Equal(["init " + id, $"kit {id} True True", "callback"], platform.Calls);

        platform.Callback!(500, "ok");
        Assert.False(login.ActiveSelf);
        Assert.Contains("code: 500 error Message: ok", stage.Log.Lines);
        platform.Callback(1000, "");
        Assert.True(login.ActiveSelf);
        // This code doesn't touch the panel; it makes the component call StartCompliance.
        platform.Callback(9002, "");
        Assert.Equal("start openid", platform.Calls[^1]);
        // A code with no case of its own leaves the panel as it was and makes no call: the four
        // are three from set-up and one start.
        platform.Callback(42, "");
        Assert.True(login.ActiveSelf);
        Assert.Equal(4, platform.Calls.Count);
    }

    [Fact]
    public void TheOfflinePlatformPassesEveryCheck()
    {
        using var stage = new Stage();
        var g = stage.Global();
        var login = stage.Add("LoginUI", stage.Add("Canvas", null));
        stage.Add("PlatformFCM", g.Object, new PlatformFCM());
        stage.Tick();
        GamePlatform.Of(stage.World).StartCompliance("openid");
        // Nobody sends a code here: the offline platform must answer StartCompliance by itself in
        // a way that hides the panel.
        Assert.False(login.ActiveSelf);
    }
}
