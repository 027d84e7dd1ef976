namespace Quorvane.Core;

/// <summary>Lets one listener follow the groups of a chosen set of states.</summary>
public sealed class EventsGroup_GameState
{
    private readonly EventsGroup<IGameStateGroupListener> gameStateGroups;
    private readonly HashSet<GameState> gameStates = [];

    public EventsGroup_GameState(IGameStateGroupListener listener, params IEnumerable<GameState?>? states)
    {
        gameStateGroups = new(listener);
        foreach (GameState? state in states ?? [])
            AddGameState(state);
    }

    /// <summary>Its group is joined at the next registration.</summary>
    public void AddGameState(GameState? state)
    {
        if (state is null)
            return;
        gameStates.Add(state);
        gameStateGroups.AddEvent(state.GameStateGroup());
    }

    /// <summary>Forgets the state's group as well, without leaving it.</summary>
    public void RemoveGameState(GameState state)
    {
        gameStates.Remove(state);
        gameStateGroups.RemoveEvent(state.GameStateGroup());
    }

    public bool Contains(GameState state) => gameStates.Contains(state);

    public void RegisterAllGameStateGroups() => gameStateGroups.RegisterAllEvents();

    public void UnregisterAllGameStateGroups() => gameStateGroups.UnregisterAllEvents();
}
