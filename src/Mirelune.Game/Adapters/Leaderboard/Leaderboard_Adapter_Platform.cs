namespace Mirelune;

/// <summary>Gives the leaderboard service the platform's game services. It signs nobody in.</summary>
public sealed class Leaderboard_Adapter_Platform : CommonBehaviour, ILeaderboardPlatform
{
    public bool IsAuthenticated => OutsideServices.Current.GameServices.IsAuthenticated;

    public void ShowLeaderboards() => OutsideServices.Current.GameServices.ShowLeaderboards();

    public void ReportScore(string boardId, int score, Action<bool> completed) =>
        OutsideServices.Current.GameServices.ReportScore(boardId, score, completed);
}
