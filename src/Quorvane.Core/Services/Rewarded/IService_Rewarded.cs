namespace Quorvane.Core;

/// <summary>Offers a reward for watching a video, to one listener at a time.</summary>
public interface IService_Rewarded
{
    Config_Rewarded Config { get; }

    /// <summary>The reward that the running request offers; none between requests.</summary>
    TimedReward? Offer { get; }

    int VideosWatched(Definition definition);
    void IncrementVideosWatched(Definition definition);

    /// <summary>Register as the listener first. A request is ignored while another runs.</summary>
    void ShowRewarded(TimedReward timedReward, Definition? definition, string title, string message);

    /// <summary>Replaces any other listener.</summary>
    void RegisterAsListener(IServiceListener_Rewarded listener);
    void UnregisterAsListener(IServiceListener_Rewarded listener);
}
