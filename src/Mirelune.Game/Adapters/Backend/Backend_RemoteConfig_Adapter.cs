/*
 * Fetches remote values, activates them and tells the service how it went. Sync starts a fetch
 * unless one is held already. OnUpdate moves a completed task from fetch to finished and activates
 * it if it succeeded, and the following OnUpdate hands the result to the service. The ValueFor
 * methods look values up by SyncName and fall back on the parameter's current value.
 */
using System.Globalization;
using static Quorvane.Core.IService_RemoteConfig;

namespace Mirelune;

/// <summary>Fetches and activates remote values, and hands each result to the service in the frame after.</summary>
public sealed class Backend_RemoteConfig_Adapter : Backend_Adapter<IRemoteConfigAdapter>, IRemoteConfigAdapter
{
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(12);
    private static readonly TimeSpan ForcedCacheExpiration = TimeSpan.FromSeconds(1);

    private Task? fetch;
    private Task? finished;

    protected override IServiceWithAdapter<IRemoteConfigAdapter>? Service => Service_RemoteConfig.Provider;

    private static IRemoteConfigClient Client => OutsideServices.Current.RemoteConfig;

    public void Sync()
    {
        // A fetch that is under way, or waits to be activated, answers this request too.
        if (Service_RemoteConfig.Provider is not { } service || fetch is not null)
            return;
        if (service.Config.ForceRefresh)
            Logging.Log(this, "Forcing Refresh...", Logging.LogType.Warning);
        fetch = Client.Fetch(service.Config.ForceRefresh ? ForcedCacheExpiration : CacheExpiration);
    }

    /// <summary>
    /// True for any text under that name, even one that the typed readers below can't parse and so
    /// pass over.
    /// </summary>
    public bool HasRemoteValue(RemoteConfig_Parameter parameter) => Client.ValueOf(parameter.SyncName) is not null;

    /// <summary>The low 32 bits. A value of another kind changes nothing.</summary>
    public int ValueForInt(RemoteConfig_Parameter<int> parameter) =>
        long.TryParse(Client.ValueOf(parameter.SyncName), CultureInfo.InvariantCulture, out long value)
            ? unchecked((int)value)
            : parameter.CurrentValue;

    /// <summary>
    /// Only the words true and false are read, in any case. A value of "1" gives the current value.
    /// </summary>
    public bool ValueForBool(RemoteConfig_Parameter<bool> parameter) =>
        bool.TryParse(Client.ValueOf(parameter.SyncName), out bool value) ? value : parameter.CurrentValue;

    /// <summary>
    /// An empty string counts as a remote value. Only null falls back.
    /// </summary>
    public string ValueForString(RemoteConfig_Parameter<string> parameter) =>
        Client.ValueOf(parameter.SyncName) ?? parameter.CurrentValue;

    protected override void OnUpdate()
    {
        // Handled before the fetch check, so that a task moved to finished below waits for the
        // next frame. In the other order it would be handed over in the frame that activates it.
        if (finished is { } result)
        {
            // Cleared before the hand-over, so that an exception from a listener does not bring
            // the same result round again.
            finished = null;
            HandOver(result);
        }
        if (fetch is { IsCompleted: true })
        {
            DebugLog("Remote Config - Fetch Complete - Start");
            (finished, fetch) = (fetch, null);
            // A failed or cancelled fetch activates nothing, but still goes on to HandOver and is
            // reported as DidFail.
            if (finished.IsCompletedSuccessfully)
                Client.Activate();
        }
    }

    private void HandOver(Task result)
    {
        DebugLog("Remote Config - Fetch Complete - Finish");
        Service_RemoteConfig.Provider?.DidSync(
            result.IsCompletedSuccessfully ? SyncResult.DidSucceed : SyncResult.DidFail
        );
        // A cancelled task has no exception, so it ends here after its DidFail report.
        if (result.Exception is not { } failure)
            return;

        DebugLog($"Exception {failure.Message}");
        // The exception of a faulted task is an AggregateException with at least one inner
        // exception, so index 0 exists.
        DebugLog($"Inner Exception {failure.InnerExceptions[0].Message}");
        for (int i = 0; i < failure.InnerExceptions.Count; i++)
            DebugLog($"Inner Exception #{i} - {failure.InnerExceptions[i].Message}");
    }
}
