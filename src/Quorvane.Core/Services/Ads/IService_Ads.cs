namespace Quorvane.Core;

/// <summary>Loads and shows the banner, interstitials and rewarded videos.</summary>
public interface IService_Ads : IStartupTask, IServiceWithAdapter<IAdsAdapter>
{
    Config_Ads Config { get; }
    void SetBannerHeightPixels(int pixels);
    int GetBannerHeightPixels();

    /// <summary>Whether a full-screen advert is on screen.</summary>
    bool IsShowingAd();
    void DidShowAd(AdsType adsType);
    void DidEarnAd(AdsType adsType);
    void DidCloseAd(AdsType adsType, bool earnedReward);

    /// <summary>A full-screen advert that was asked for never opened.</summary>
    void DidFailToShowAd(AdsType adsType);
    void LoadAdsIfNeeded();
    bool CanShowRewarded();

    /// <summary>The listeners always hear a close, at once when there is nothing to show.</summary>
    void ShowRewarded();
    bool CanShowInterstitial();

    /// <inheritdoc cref="ShowRewarded"/>
    void ShowInterstitial();
    IReadOnlyList<string> TestDevices();
    Platform_String AppId();
    Platform_String BannerId();
    Platform_String RewardedId();
    Platform_String InterstitialId();
    void RegisterListener(IServiceListener_Ads listener);
    void UnregisterListener(IServiceListener_Ads listener);
    void RegisterListener(IAdsBannerHeightListener listener);
    void UnregisterListener(IAdsBannerHeightListener listener);
}
