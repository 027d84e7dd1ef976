/*
 * Logs each raise and then, if enabled, has the ListenerGroup call back ListenerGroupResponse for
 * each listener. Registering and unregistering also need the event to be enabled; otherwise they
 * log an error and change nothing. Enabling starts with an empty group, so listeners have to
 * register after OnEnable, and again after each later one.
 */
namespace Quorvane.Core;

/// <summary>An asset that anyone can raise and anyone can listen to.</summary>
public class GameEvent : GenericAction, IEvent<IGameEventListener>, IListenerGroupResponse<IGameEventListener>
{
    private ListenerGroup<IGameEventListener> listeners;
    private string? raiseLine;

    public GameEvent() => listeners = new(this);

    public override void Fire() => Raise();

    /// <summary>Tells every listener, the newest first, before it returns. Each raise writes a log line.</summary>
    public virtual void Raise()
    {
        DebugLog("Raise Action");
        // Built on the first raise and reused, so a later change of AssetName does not show here.
        Logging.Log(raiseLine ??= "GameEvent - Raise Action - " + AssetName);
        if (IsEnabled)
            listeners.Iterate(this);
    }

    public void RegisterListener(IGameEventListener listener)
    {
        if (CheckEnabled())
            listeners.Add(listener);
    }

    public void UnregisterListener(IGameEventListener listener)
    {
        if (CheckEnabled())
            listeners.Remove(listener);
    }

    public void ListenerGroupResponse(IGameEventListener listener) => listener.GameEventResponse(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        DropListeners();
    }

    private protected void DropListeners() => listeners = new(this);

    private bool CheckEnabled()
    {
        if (!IsEnabled)
            Logging.Log(this, "Oops! Not Enabled Yet!", Logging.LogType.Error);
        return IsEnabled;
    }
}
