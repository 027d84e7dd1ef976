/*
 * Lets calls through to the platform only for a player who is signed in. Sign-in is requested once
 * the adapter has initialised and again when the boards are opened. A score that arrives before
 * sign-in is logged and dropped, not queued.
 */
namespace Quorvane.Core;

/// <summary>Reports scores to the platform's boards and shows them, for a player who is signed in.</summary>
public sealed class ServiceProvider_Leaderboard
    : ServiceWithAdapter<ILeaderboardAdapter, Config_Leaderboard>,
        IService_Leaderboard
{
    public required ILeaderboardPlatform Platform { get; init; }

    public override string ConfigNameSuffix() => "Leaderboard";

    public override void MyEnable() => Service_Leaderboard.Provider = this;

    public void AuthenticateIfNeeded()
    {
        if (Platform.IsAuthenticated)
            return;
        DebugLog("Authenticate");
        Adapter?.Authenticate();
    }

    public void OpenLeaderboard()
    {
        DebugLog("Open Leaderboard");
        AuthenticateIfNeeded();
        // Checked again because the request above may not have signed the player in by now; then
        // nothing is shown until the next call.
        if (Platform.IsAuthenticated)
            Platform.ShowLeaderboards();
    }

    public void ReportScore(string leaderboardName, int score)
    {
        if (!Platform.IsAuthenticated)
            DebugLog("Can't report score, not authenticated");
        else if (Config.LeaderboardNamed(leaderboardName)?.Id.Platform_Value() is { } id)
            Platform.ReportScore(id, score, ok => DebugLog(ok ? "Report score ok" : "Report score failed"));
    }

    protected override void AdapterDidInitialize() => AuthenticateIfNeeded();

    protected override void OnDisable() => Service_Leaderboard.Provider = null;
}
