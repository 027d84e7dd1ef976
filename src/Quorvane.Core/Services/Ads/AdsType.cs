namespace Quorvane.Core;

/// <summary>The kinds of advert; the names appear in attribution events.</summary>
public enum AdsType
{
    Banner,
    Rewarded,
    Interstitial,
}
