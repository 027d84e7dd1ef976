/*
 * Sets up the shared full-screen unit for rewarded adverts with their format, log lines and unit
 * id, and leaves the load and show cycle to the base class.
 */
namespace Mirelune;

/// <summary>The advert that is watched for a reward.</summary>
public sealed class Ads_Unit_Rewarded() : Ads_Unit_FullScreen(AdvertFormat.Rewarded, Lines), IAdsRewarded
{
    /// <summary>
    /// Requested is null, so Load writes no second line after the request has gone out.
    /// </summary>
    private static readonly DebugLines Lines = new(
        AlreadyLoaded: "Already Have A Rewarded Ad",
        Expired: "Destroy Expired Or Already Shown Rewarded Ad",
        Requesting: "Create Rewarded",
        Requested: null,
        LoadFailed: "Rewarded ad failed to load an ad with error - ",
        Earned: "Closed - Did Earn Reward",
        NotEarned: "Closed - Did Not Earn Reward"
    );

    protected override AdsType Type => AdsType.Rewarded;

    protected override Platform_String UnitId(IService_Ads ads) => ads.RewardedId();
}
