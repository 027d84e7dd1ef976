/*
 * Listens to the states of the configured tabs and, when one is entered, clears the selection of
 * its paired viewer and then forces a reload. The pairs come from GameStateViewers, which also
 * supplies the states to register for.
 */
namespace Mirelune;

/// <summary>Starts a tab's list afresh each time the tab is entered.</summary>
public sealed class SlimeManager_Tabs : CommonBehaviour, IGameStateGroupListener
{
    private EventsGroup_GameState? gameStateGroups;

    public required GameStateViewer[] GameStateViewers { get; init; }

    /// <summary>
    /// Gives null for a state that has no tab; if two entries share a state, the first one wins.
    /// </summary>
    public GameStateViewer? GameStateViewerForGameState(GameState state) =>
        Array.Find(GameStateViewers, tab => tab.GameState == state);

    public void GameStateDidEnter(GameState gameState)
    {
        if (GameStateViewerForGameState(gameState) is not { } tab)
            return;
        tab.Viewer.ClearSelected();
        tab.Viewer.Raise_ForceReload();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        gameStateGroups = new(this, GameStateViewers.Select(tab => tab.GameState));
    }

    protected override void OnEnable() => gameStateGroups?.RegisterAllGameStateGroups();

    protected override void OnDisable() => gameStateGroups?.UnregisterAllGameStateGroups();

    public sealed record GameStateViewer(GameState GameState, VariableDefinition_Viewer Viewer);
}
