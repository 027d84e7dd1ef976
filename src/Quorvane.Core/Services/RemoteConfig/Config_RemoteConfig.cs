namespace Quorvane.Core;

/// <summary>The remote-configuration service's settings.</summary>
public sealed class Config_RemoteConfig : CommonObject
{
    public List<RemoteConfig_Parameter> Parameters { get; init; } = [];

    /// <summary>A development switch: every fetch bypasses the cache.</summary>
    public bool ForceRefresh { get; set; }
}
