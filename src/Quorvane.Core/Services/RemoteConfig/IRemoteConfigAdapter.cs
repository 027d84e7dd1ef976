namespace Quorvane.Core;

/// <summary>The remote-configuration service's view of wherever the values come from.</summary>
public interface IRemoteConfigAdapter : IServiceAdapter
{
    void Sync();
    bool HasRemoteValue(RemoteConfig_Parameter parameter);
    int ValueForInt(RemoteConfig_Parameter<int> parameter);
    bool ValueForBool(RemoteConfig_Parameter<bool> parameter);
    string ValueForString(RemoteConfig_Parameter<string> parameter);
}
