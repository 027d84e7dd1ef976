/*
 * Sits between the game and an advert network's adapter. Once the adapter is initialised, its
 * banner, rewarded and interstitial objects are kept here and loaded, and loading is tried again
 * whenever the application resumes. A Show call either opens a loaded advert or reports a failure
 * at once, and both DidCloseAd and DidFailToShowAd end in FinishAd, which tells the listeners. The
 * finishing field and the stored banner height carry the values that the two ListenerGroupResponse
 * overloads pass on.
 */
namespace Quorvane.Core;

/// <summary>Decides when adverts load and show, counts them, and announces their end and the banner's height.</summary>
public sealed class ServiceProvider_Ads
    : ServiceWithAdapter<IAdsAdapter, Config_Ads>,
        IService_Ads,
        IListenerGroupResponse<IServiceListener_Ads>,
        IListenerGroupResponse<IAdsBannerHeightListener>
{
    private readonly ListenerGroup<IServiceListener_Ads> listeners;
    private readonly ListenerGroup<IAdsBannerHeightListener> heightListeners;
    /// <summary>
    /// These three stay null until AdapterDidInitialize, and afterwards if the adapter offers no
    /// such advert, so each use allows for null.
    /// </summary>
    private IAdsBanner? banner;
    private IAdsRewarded? rewarded;
    private IAdsInterstitial? interstitial;
    private bool isShowingAd;
    /// <summary>
    /// The close being announced, which ListenerGroupResponse reads for each listener.
    /// </summary>
    private (AdsType Type, bool Earned) finishing;

    public ServiceProvider_Ads()
    {
        // The groups call back into this object, and a field initialiser may not use this.
        listeners = new(this);
        heightListeners = new(this);
    }

    private Data_Ads_Tracking Tracking => Config.AdsTracking;

    public override string ConfigNameSuffix() => "Ads";

    public override void MyEnable() => Service_Ads.Provider = this;

    public IReadOnlyList<string> TestDevices() => Config.TestDeviceIds;

    public Platform_String AppId() => Config.AppId;

    public Platform_String BannerId() => Config.BannerId;

    public Platform_String RewardedId() => Config.RewardedId;

    public Platform_String InterstitialId() => Config.InterstitialId;

    public void RegisterListener(IServiceListener_Ads listener) => listeners.Add(listener);

    public void UnregisterListener(IServiceListener_Ads listener) => listeners.Remove(listener);

    public void RegisterListener(IAdsBannerHeightListener listener) => heightListeners.Add(listener);

    public void UnregisterListener(IAdsBannerHeightListener listener) => heightListeners.Remove(listener);

    public int GetBannerHeightPixels() => Tracking.BannerHeight_Pixels.Value;

    public void SetBannerHeightPixels(int pixels)
    {
        // In development the argument is ignored, so even a call with 0 can store a simulated
        // height. The listeners are told even if the value is unchanged; Ads_AdSize filters out
        // repeats itself.
        Tracking.BannerHeight_Pixels.Value = Application.IsDevelopment ? SimulatedHeight() : pixels;
        heightListeners.Iterate(this);
    }

    /// <summary>The banner height that development runs use in place of the real one.</summary>
    public int SimulatedHeight() =>
        (IsReady() && Config.AdsEnabled) || Config.SimulateBannerAd
            ? SimulatedBanner.HeightFor(Service_UI.Provider?.CameraUISize_Pixels ?? Screen.Size)
            : 0;

    public void LoadAdsIfNeeded()
    {
        DebugLog("Load If Needed");
        if (IsReady() && Config.AdsEnabled)
        {
            DebugLog(banner is null ? "Banner Is Null" : "Load Banner");
            DebugLog(interstitial is null ? "Interstitial Is Null" : "Load Interstitial");
            banner?.Load();
            interstitial?.Load();
        }
        else
        {
            DebugLogUnless(IsReady(), "Ads Are Not Ready");
            DebugLogUnless(Config.AdsEnabled, "Ads Are Not Enabled");
            // Reached when the service is not ready or adverts are disabled. Setting the height to
            // 0 gives the banner's room back to the game, unless a development run simulates a
            // banner.
            banner?.Destroy();
            interstitial?.Destroy();
            SetBannerHeightPixels(0);
        }

        // Kept outside the branch above because rewarded videos do not depend on AdsEnabled.
        if (IsReady())
            rewarded?.Load();
    }

    public bool IsShowingAd() => isShowingAd;

    public bool CanShowRewarded() => IsReady() && rewarded?.IsLoaded() == true;

    public bool CanShowInterstitial() =>
        IsReady()
        && Config.AdsEnabled
        && interstitial?.IsLoaded() == true
        && Config.CoolDownTimer_Interstitial.CanPerformAction();

    /// <summary>
    /// If nothing can be shown, the listeners hear DidCloseAd with earnedReward false before this
    /// method returns, so a caller should be set up for the answer before calling. The
    /// null-forgiving operator holds because CanShowRewarded is true only for a non-null advert.
    /// </summary>
    public void ShowRewarded()
    {
        if (CanShowRewarded())
            rewarded!.Show();
        else
            DidFailToShowAd(AdsType.Rewarded);
    }

    public void ShowInterstitial()
    {
        if (CanShowInterstitial())
            interstitial!.Show();
        else
            DidFailToShowAd(AdsType.Interstitial);
    }

    public void DidShowAd(AdsType adsType)
    {
        LogAttribution("Ads - Did Show", adsType);
        // A banner leaves the flag as it is, and the |= keeps it set if a banner is counted while
        // a full-screen advert is open.
        isShowingAd |= adsType is AdsType.Rewarded or AdsType.Interstitial;
        Tracking.DidShow(adsType);
    }

    public void DidEarnAd(AdsType adsType)
    {
        LogAttribution("Ads - Did Earn", adsType);
        Tracking.DidEarn(adsType);
    }

    public void DidCloseAd(AdsType adsType, bool earnedReward)
    {
        // The listeners run before SaveGame, so whatever they change on hearing the close, such as
        // a granted reward, is already in place when the game is saved.
        FinishAd(adsType, earnedReward);
        LogAttribution("Ads - Did Close", adsType);
        Service_LoadSave.Provider?.SaveGame();
    }

    public void DidFailToShowAd(AdsType adsType) => FinishAd(adsType, earnedReward: false);

    public void LogCanShowRewarded()
    {
        DebugLogUnless(IsReady(), "Ads Are Not Ready");
        DebugLogUnless(rewarded is not null, "Rewarded Is Null");
        // Comparing with != false lets null pass, so a missing advert is reported only as null and
        // not also as unloaded.
        DebugLogUnless(rewarded?.IsLoaded() != false, "Rewarded Is Not Loaded");
    }

    public void LogCanShowInterstitial()
    {
        DebugLogUnless(IsReady(), "Ads Are Not Ready");
        DebugLogUnless(Config.AdsEnabled, "Ads Are Not Enabled");
        DebugLogUnless(interstitial is not null, "Interstitial Is Null");
        DebugLogUnless(interstitial?.IsLoaded() != false, "Interstitial Is Not Loaded");
        DebugLogUnless(Config.CoolDownTimer_Interstitial.CanPerformAction(), "Interstitial Capping Is Not Ok");
    }

    public void ListenerGroupResponse(IServiceListener_Ads listener) =>
        listener.DidCloseAd(finishing.Type, finishing.Earned);

    /// <summary>
    /// Reads the stored height, so listeners get the simulated value in development.
    /// </summary>
    public void ListenerGroupResponse(IAdsBannerHeightListener listener) =>
        listener.AdsBannerHeightChanged(GetBannerHeightPixels());

    protected override void AdapterDidInitialize()
    {
        DebugLog("Adapter Did Initialize");
        banner = Adapter?.Banner();
        rewarded = Adapter?.Rewarded();
        interstitial = Adapter?.Interstitial();
        LoadAdsIfNeeded();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;
        // Only resuming gets here; adverts are then loaded again, or removed if they have been
        // disabled meanwhile.
        DebugLog("Application UnPause");
        LoadAdsIfNeeded();
    }

    protected override void OnDisable() => Service_Ads.Provider = null;

    /// <summary>
    /// For example, "Ads - Did Show" and Banner give "Ads - Did Show - Banner", so renaming an
    /// AdsType member changes the event names.
    /// </summary>
    private static void LogAttribution(string prefix, AdsType adsType) =>
        Service_Analytics.Provider?.LogAttributionEvent($"{prefix} - {adsType}");

    private void FinishAd(AdsType adsType, bool earnedReward)
    {
        DebugLog($"Cannot Show Ad - {adsType}");
        // The flag is cleared before the listeners run, so one that asks IsShowingAd during the
        // callback gets false.
        if (adsType is AdsType.Rewarded or AdsType.Interstitial)
            isShowingAd = false;
        if (adsType == AdsType.Interstitial)
            Config.CoolDownTimer_Interstitial.DidPerformCoolDownAction();

        // A listener may ask for another advert that ends at once; the others must still hear of this one.
        (AdsType, bool) outer = finishing;
        finishing = (adsType, earnedReward);
        listeners.Iterate(this);
        finishing = outer;
    }

    private void DebugLogUnless(bool condition, string message)
    {
        if (!condition)
            DebugLog(message);
    }
}
