namespace Quorvane.Core;

/// <summary>The platform's leaderboards, for a player who is signed in.</summary>
public interface IService_Leaderboard : IStartupTask, IServiceWithAdapter<ILeaderboardAdapter>
{
    void ReportScore(string leaderboardName, int score);
    void OpenLeaderboard();
}
