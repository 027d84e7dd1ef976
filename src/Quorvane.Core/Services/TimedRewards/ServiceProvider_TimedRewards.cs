/*
 * Drives the countdowns of the rewards listed in its settings; each reward spaces its own
 * refreshes half a second apart, so the pass can run every frame.
 */
namespace Quorvane.Core;

/// <summary>Refreshes every timed reward after each frame's updates.</summary>
public sealed class ServiceProvider_TimedRewards : ServiceBehaviour<Config_TimedRewards>, IService_TimedRewards
{
    public override string ConfigNameSuffix() => "TimedRewards";

    public override void MyEnable() => Service_TimedRewards.Provider = this;

    protected override void OnLateUpdate()
    {
        foreach (TimedReward reward in Config.TimedRewards)
            reward.UpdateReward();
    }

    protected override void OnDisable() => Service_TimedRewards.Provider = null;
}
