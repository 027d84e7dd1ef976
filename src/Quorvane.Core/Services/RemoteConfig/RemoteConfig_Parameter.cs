namespace Quorvane.Core;

/// <summary>A value that can be set from afar.</summary>
public abstract class RemoteConfig_Parameter : DataAsset
{
    /// <summary>The value's key in the remote configuration.</summary>
    public required string SyncName { get; init; }

    public abstract string Description();

    public abstract void UpdateWithAdapter(IRemoteConfigAdapter adapter);
}
