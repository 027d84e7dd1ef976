namespace Quorvane.Core;

/// <summary>Turns an event into authored calls for as long as it is enabled.</summary>
public sealed class GameEvent_Listener : SceneComponent, IGameEventListener
{
    public required GameEvent GameEvent { get; init; }
    public CallbackList OnRaise { get; } = [];

    public void GameEventResponse(GameEvent gameEvent) => OnRaise.Invoke();

    /// <summary>Bind this to <see cref="OnRaise"/> to see the event in the log.</summary>
    public void TestOnRaise() => Logging.Log(this, $"GameEvent Raised {GameEvent}");

    protected override void OnEnable() => GameEvent.RegisterListener(this);

    protected override void OnDisable() => GameEvent.UnregisterListener(this);
}
