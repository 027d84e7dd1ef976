namespace Quorvane.Core;

/// <summary>The advert service's view of an advert network.</summary>
public interface IAdsAdapter : IServiceAdapter
{
    IAdsBanner? Banner();
    IAdsRewarded? Rewarded();
    IAdsInterstitial? Interstitial();
}
