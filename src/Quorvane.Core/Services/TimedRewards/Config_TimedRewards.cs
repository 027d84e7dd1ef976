namespace Quorvane.Core;

/// <summary>The timed rewards that are kept up to date.</summary>
public sealed class Config_TimedRewards : CommonObject
{
    public List<TimedReward> TimedRewards { get; set; } = [];

    /// <summary>Lists every timed reward that has been authored so far.</summary>
    public void GetTimedRewards() => TimedRewards = [.. Stage.Current.Assets.Alive.OfType<TimedReward>()];
}
