namespace Quorvane.Core;

/// <summary>Keeps the remote parameters up to date.</summary>
public interface IService_RemoteConfig : IStartupTask, IServiceWithAdapter<IRemoteConfigAdapter>
{
    enum SyncResult
    {
        DidFail,
        DidSucceed,
    }

    Config_RemoteConfig Config { get; }
    void Sync();

    /// <summary>The adapter's report of a finished fetch.</summary>
    void DidSync(SyncResult result);
    bool HasRemoteValue(RemoteConfig_Parameter parameter);
    void RegisterListener(IServiceListener_RemoteConfig listener);
    void UnregisterListener(IServiceListener_RemoteConfig listener);
}
