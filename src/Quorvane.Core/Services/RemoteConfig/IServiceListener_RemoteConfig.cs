namespace Quorvane.Core;

/// <summary>Hears the end of every sync, after the parameters took their new values.</summary>
public interface IServiceListener_RemoteConfig
{
    void DidSync(IService_RemoteConfig service, IService_RemoteConfig.SyncResult result);
}
