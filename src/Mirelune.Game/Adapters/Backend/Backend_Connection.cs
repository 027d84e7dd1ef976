/*
 * Runs one dependency check on behalf of many listeners. The first RegisterListener or
 * StartIfNeeded begins it, and OnUpdate polls the task and, on success, sets app and calls those
 * who wait. A listener that registers later is called at once. After a failed check listeners are
 * stored but not called.
 */
namespace Mirelune;

/// <summary>Runs the start that analytics, crash reports and remote configuration share. A failed start is final.</summary>
public sealed class Backend_Connection : CommonBehaviour
{
    private readonly List<IBackendConnectionListener> listeners = [];
    private Task<BackendStatus>? check;
    private IBackend? app;
    private bool begun;

    /// <summary>None until the start has succeeded.</summary>
    public IBackend? App() => app;

    public override bool IsDebugging() =>
        Service_Analytics.Provider?.IsDebugging() == true || Service_RemoteConfig.Provider?.IsDebugging() == true;

    public void RegisterListener(IBackendConnectionListener listener)
    {
        StartIfNeeded();
        if (app is null)
            listeners.Add(listener);
        else
            listener.DidInitialize();
    }

    public void UnregisterListener(IBackendConnectionListener listener) => listeners.Remove(listener);

    public void StartIfNeeded()
    {
        if (begun)
            return;
        begun = true;
        DebugLog("Debug Enabled");
        check = OutsideServices.Current.Backend.CheckDependencies();
    }

    protected override void OnUpdate()
    {
        if (check is not { IsCompleted: true })
            return;
        // A faulted or cancelled check counts as Unavailable, since reading its Result would
        // throw.
        BackendStatus status = check.IsCompletedSuccessfully ? check.Result : BackendStatus.Unavailable;
        // Cleared so that the outcome is handled in one frame only. The begun flag stays set, so
        // no second check starts.
        check = null;
        if (status != BackendStatus.Available)
        {
            EngineConsole.Error($"Backend Analytics Could not resolve all dependencies: {status}");
            return;
        }

        // Set before the loop, so that a listener which registers during it is answered directly
        // and not added to the list.
        app = OutsideServices.Current.Backend;
        DebugLog("Backend Did Initialize");
        // Runs backwards, so that a listener may unregister itself in its callback: if the one at
        // index 2 leaves, 1 and 0 still follow.
        for (int i = listeners.Count - 1; i >= 0; i--)
            listeners[i].DidInitialize();
    }
}
