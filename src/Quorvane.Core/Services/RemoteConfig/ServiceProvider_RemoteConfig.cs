/*
 * Passes values from an adapter into the configured parameters. Once the adapter has initialized,
 * Sync asks it to fetch, and it reports back through DidSync. That updates the parameters first
 * and then iterates the listeners, each of which is called through ListenerGroupResponse.
 */
namespace Quorvane.Core;

/// <summary>Copies remote values into the parameters, and tells its listeners after every sync.</summary>
public sealed class ServiceProvider_RemoteConfig
    : ServiceWithAdapter<IRemoteConfigAdapter, Config_RemoteConfig>,
        IService_RemoteConfig,
        IListenerGroupResponse<IServiceListener_RemoteConfig>
{
    private readonly ListenerGroup<IServiceListener_RemoteConfig> listeners;
    /// <summary>
    /// Kept in a field because ListenerGroupResponse is given only the listener; it must be set
    /// before the iteration starts.
    /// </summary>
    private IService_RemoteConfig.SyncResult syncResult;

    public ServiceProvider_RemoteConfig() => listeners = new(this);

    public override string ConfigNameSuffix() => "RemoteConfig";

    public override void MyEnable()
    {
        Service_RemoteConfig.Provider = this;
        if (Config.ForceRefresh)
            EngineConsole.Error("Don't Release With Force Refresh Enabled!");
    }

    public void RegisterListener(IServiceListener_RemoteConfig listener) => listeners.Add(listener);

    public void UnregisterListener(IServiceListener_RemoteConfig listener) => listeners.Remove(listener);

    public bool HasRemoteValue(RemoteConfig_Parameter parameter) => Adapter?.HasRemoteValue(parameter) == true;

    public void Sync()
    {
        // Without a ready adapter the call does nothing, and AdapterDidInitialize makes up for it
        // later.
        if (IsReady())
            Adapter.Sync();
    }

    public void DidSync(IService_RemoteConfig.SyncResult result)
    {
        // Runs after a failed sync too, so values that the adapter does have are still copied.
        UpdateParameters();
        if (IsDebugging())
        {
            DebugLog($"Did Sync - {result}");
            foreach (RemoteConfig_Parameter parameter in Config.Parameters)
                DebugLog(parameter.Description());
        }
        syncResult = result;
        listeners.Iterate(this);
    }

    public void ListenerGroupResponse(IServiceListener_RemoteConfig listener) => listener.DidSync(this, syncResult);

    /// <summary>
    /// Values that the adapter already holds are taken at once, before any sync.
    /// </summary>
    protected override void AdapterWasSet() => UpdateParameters();

    protected override void AdapterDidInitialize()
    {
        DebugLog("Adapter Did Initialize");
        Sync();
    }

    protected override void OnDisable() => Service_RemoteConfig.Provider = null;

    private void UpdateParameters()
    {
        // A parameter without a remote value keeps its current one and is not set back to its
        // default. HasRemoteValue is false without an adapter, so the adapter is not null inside
        // the condition.
        foreach (RemoteConfig_Parameter parameter in Config.Parameters)
            if (HasRemoteValue(parameter))
                parameter.UpdateWithAdapter(Adapter!);
    }
}
