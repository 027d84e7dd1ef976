/*
 * Sets up the shared full-screen unit for interstitials with their format, log lines and unit id,
 * and leaves loading, showing and reporting to the base class.
 */
namespace Mirelune;

/// <summary>The advert shown at a break in play.</summary>
public sealed class Ads_Unit_Interstitial() : Ads_Unit_FullScreen(AdvertFormat.Interstitial, Lines), IAdsInterstitial
{
    private static readonly DebugLines Lines = new(
        AlreadyLoaded: "Already Have An Interstitial",
        Expired: "Destroy Expired Or Already Shown Interstitial",
        Requesting: "Create New Interstitial - Start",
        Requested: "Create New Interstitial - Finish",
        LoadFailed: "interstitial ad failed to load an ad with error - ",
        Earned: "Closed - Clicked On Interstitial",
        NotEarned: "Closed - Did Not Click On Interstitial"
    );

    protected override AdsType Type => AdsType.Interstitial;

    /// <summary>
    /// Reached only through IAdsInterstitial. It empties the slot without asking for another
    /// advert, unlike a close, which loads the next one.
    /// </summary>
    void IAdsInterstitial.Destroy() => Release();

    protected override Platform_String UnitId(IService_Ads ads) => ads.InterstitialId();
}
