namespace Quorvane.Core;

/// <summary>Keeps an element in step with one event or variable: once when enabled, and again on every raise.</summary>
public abstract class Update_Event<T> : CommonBehaviour, IGameEventListener
    where T : GameEvent
{
    private bool bound;

    public T? GameEvent
    {
        get;
        set
        {
            Unbind();
            field = value;
            if (IsActiveAndEnabled)
                OnEnable();
        }
    }

    /// <summary>The watched asset, for <see cref="UpdateAction"/>, which only runs when there is one.</summary>
    protected T Source => GameEvent!;

    public virtual void GameEventResponse(GameEvent gameEvent) => UpdateAction();

    protected virtual void Setup() { }

    protected virtual void TearDown() { }

    protected abstract void UpdateAction();

    protected override void OnEnable()
    {
        bound = true;
        GameEvent?.RegisterListener(this);
        Setup();
        if (GameEvent is not null)
            UpdateAction();
    }

    protected override void OnDisable() => Unbind();

    private void Unbind()
    {
        if (!bound)
            return;
        bound = false;
        TearDown();
        GameEvent?.UnregisterListener(this);
    }
}
