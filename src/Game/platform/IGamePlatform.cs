namespace FifthNight.Game.Platform;

/// <summary>
/// The game platform's services the game uses: login, the play-time compliance kit and the store's
/// review page. Results come back on the main thread.
/// </summary>
public interface IGamePlatform
{
    void Initialise(string clientId);

    void InitCompliance(ComplianceConfig config);

    /// <summary>The kit answers every check with a code and a text.</summary>
    void SetComplianceCallback(Action<int, string> callback);

    void StartCompliance(string userId);

    void ExitCompliance();

    /// <summary>False where there is no store page to open (a desktop build).</summary>
    bool HasReviewPage { get; }

    void OpenReviewPage(string appId, Action<bool> opened);
}

public sealed record ComplianceConfig(string GameId, bool ShowSwitchAccount, bool ReportAgeRange);
