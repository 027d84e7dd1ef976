/*
 * Listens to the groups of its game states and to its switches while enabled, and answers each of
 * their events with UpdateAction. Subclasses implement that method and call IsOn, which works the
 * value out afresh, so no result is stored between events.
 */
namespace Quorvane.Core;

/// <summary>Turns some game states and switches into one on/off value, and keeps an element in step with it.</summary>
public abstract class Update_State : CommonBehaviour, IGameStateGroupListener, IGameEventListener
{
    private EventsGroup<IGameStateGroupListener>? gameStateGroups;

    public enum StateType
    {
        OnIfActive,
        OnIfInactive,
    }

    public StateType Type { get; set; }
    public List<GameState> GameStates { get; init; } = [];
    public List<Variable_Bool> VariableBools { get; init; } = [];

    /// <summary>Whether any of the states is active or any of the switches is on.</summary>
    public bool IsActiveOrTrue() =>
        GameStates.Exists(static state => state.IsActive()) || VariableBools.Exists(static variable => variable.Value);

    /// <summary>
    /// With both lists empty nothing is active, so OnIfActive gives false and OnIfInactive gives
    /// true.
    /// </summary>
    public bool IsOn() =>
        Type switch
        {
            StateType.OnIfActive => IsActiveOrTrue(),
            StateType.OnIfInactive => !IsActiveOrTrue(),
            _ => throw new ArgumentOutOfRangeException(nameof(Type)),
        };

    public virtual void GameStateDidEnter(GameState gameState) => UpdateAction();

    public virtual void GameEventResponse(GameEvent gameEvent) => UpdateAction();

    protected abstract void UpdateAction();

    protected override void OnEnable()
    {
        // Built on the first enable and then reused, so GameStates should be complete by that
        // time.
        gameStateGroups ??= new(this, GameStates.Select(state => state.GameStateGroup()));
        gameStateGroups.RegisterAllEvents();
        foreach (Variable_Bool variable in VariableBools)
            variable.RegisterListener(this);
        // Catches up with whatever changed while this was disabled and not listening.
        UpdateAction();
    }

    protected override void OnDisable()
    {
        gameStateGroups?.UnregisterAllEvents();
        foreach (Variable_Bool variable in VariableBools)
            variable.UnregisterListener(this);
    }
}
