/*
 * Fetches a string through the adapter into CurrentValue, whose setter updates Variable.
 */
namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class RemoteConfig_Parameter_String() : RemoteConfig_Parameter<string>("")
{
    public override void UpdateWithAdapter(IRemoteConfigAdapter adapter) => CurrentValue = adapter.ValueForString(this);
}
