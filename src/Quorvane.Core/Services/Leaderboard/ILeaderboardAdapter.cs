namespace Quorvane.Core;

/// <summary>Signs the player in to the platform's game services.</summary>
public interface ILeaderboardAdapter : IServiceAdapter
{
    void Authenticate();
}
