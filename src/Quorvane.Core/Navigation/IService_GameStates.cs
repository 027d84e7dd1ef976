namespace Quorvane.Core;

/// <summary>Begins the game-state groups at start-up, and knows which states have to do with adverts.</summary>
public interface IService_GameStates : IStartupTask
{
    bool ShouldShowInterstitial(GameState gameState);

    /// <summary>The states on whose entry adverts are loaded.</summary>
    List<GameState> LoadAds();
}
