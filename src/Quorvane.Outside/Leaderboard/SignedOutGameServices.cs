namespace Quorvane.Outside;

/// <summary>Nobody is signed in on a desktop, so there is no board to show and no score is taken.</summary>
public sealed class SignedOutGameServices : IGameServices
{
    public bool IsAuthenticated => false;

    public void ShowLeaderboards() { }

    public void ReportScore(string boardId, int score, Action<bool> completed) => completed(false);
}
