namespace Quorvane.Core;

/// <summary>The boards that scores can be reported to.</summary>
public sealed class Config_Leaderboard : CommonObject
{
    public List<Leaderboard> Leaderboards { get; init; } = [];

    public Leaderboard? LeaderboardNamed(string name) => Leaderboards.Find(board => board.Name == name);

    /// <summary>A board's name in the game, and its identifier on each platform.</summary>
    public sealed record Leaderboard(string Name, Platform_String Id);
}
