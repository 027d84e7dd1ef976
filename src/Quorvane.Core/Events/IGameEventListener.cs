namespace Quorvane.Core;

/// <summary>Hears a <see cref="GameEvent"/> being raised.</summary>
public interface IGameEventListener
{
    void GameEventResponse(GameEvent gameEvent);
}
