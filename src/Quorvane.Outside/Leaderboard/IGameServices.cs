namespace Quorvane.Outside;

/// <summary>The platform's player accounts and leaderboards.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }
    void ShowLeaderboards();
    void ReportScore(string boardId, int score, Action<bool> completed);
}
