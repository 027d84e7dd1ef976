namespace Quorvane.Outside;

/// <summary>The two kinds of full-screen advert.</summary>
public enum AdvertFormat
{
    Interstitial,
    Rewarded,
}
