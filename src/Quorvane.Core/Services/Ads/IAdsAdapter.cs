namespace Quorvane.Core;

/// <summary>The advert service's view of an advert network.</summary>
public interface IAdsAdapter
{
    IAdsBanner? Banner();
    IAdsRewarded? Rewarded();
    IAdsInterstitial? Interstitial();
}
