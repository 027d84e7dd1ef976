namespace Quorvane.Core;

/// <summary>Hears how an offer ended, and then unregisters itself.</summary>
public interface IServiceListener_Rewarded
{
    void RewardedResponse(IService_Rewarded provider, Definition? definition, bool earnedReward);
}
