namespace Quorvane.Core;

/// <summary>Hears which state of a group has become current.</summary>
public interface IGameStateGroupListener
{
    void GameStateDidEnter(GameState gameState);
}
