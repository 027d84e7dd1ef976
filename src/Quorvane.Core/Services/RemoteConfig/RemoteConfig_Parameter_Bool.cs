/*
 * Fetches a bool through the adapter into CurrentValue, which starts out false.
 */
namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class RemoteConfig_Parameter_Bool() : RemoteConfig_Parameter<bool>(false)
{
    public override void UpdateWithAdapter(IRemoteConfigAdapter adapter) => CurrentValue = adapter.ValueForBool(this);
}
