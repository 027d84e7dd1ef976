namespace Mirelune;

/// <summary>The game's two boards, as the platform knows them.</summary>
public static class LeaderboardIds
{
    public const string Leaderboard_Slimer_Followers = "mirelune.followers";
    public const string Leaderboard_Slimer_Earnings = "mirelune.earnings";
}
