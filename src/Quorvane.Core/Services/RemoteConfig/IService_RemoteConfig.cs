namespace Quorvane.Core;

/// <summary>Keeps the remote parameters up to date.</summary>
public interface IService_RemoteConfig : IStartupTask
{
    enum SyncResult
    {
        DidFail,
        DidSucceed,
    }

    void Sync();

    /// <summary>The adapter's report of a finished fetch.</summary>
    void DidSync(SyncResult result);
    void RegisterListener(IServiceListener_RemoteConfig listener);
    void UnregisterListener(IServiceListener_RemoteConfig listener);
}
