namespace Quorvane.Core;

/// <summary>What the platform offers to a player who is signed in, however that came about.</summary>
public interface ILeaderboardPlatform
{
    bool IsAuthenticated { get; }
    void ShowLeaderboards();
    void ReportScore(string boardId, int score, Action<bool> completed);
}
