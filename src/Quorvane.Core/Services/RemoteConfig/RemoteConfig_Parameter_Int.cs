/*
 * Fetches an int through the adapter into CurrentValue, starting from 0.
 */
namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class RemoteConfig_Parameter_Int() : RemoteConfig_Parameter<int>(0)
{
    public override void UpdateWithAdapter(IRemoteConfigAdapter adapter) => CurrentValue = adapter.ValueForInt(this);
}
