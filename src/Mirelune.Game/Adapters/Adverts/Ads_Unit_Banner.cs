/*
 * Creates a banner view on the first Load, asks it for an advert, and turns its events into calls
 * on the advert service. The view's callbacks set the load status, keep the error text and raise
 * frame flags, and OnUpdate takes those flags in a later frame and does the reporting. Once a
 * height has been reported, OnUpdate also compares it with the current one. Destroy drops the
 * view, and a later Load builds a new one.
 */
namespace Mirelune;

/// <summary>Loads the banner, and reports its showings and its height.</summary>
public sealed class Ads_Unit_Banner : Ads_Unit, IAdsBanner
{
    private readonly FrameFlag failedToLoad = new();
    private readonly FrameFlag loaded = new();
    private readonly FrameFlag paid = new();
    private IBannerView? banner;
    private volatile LoadStatus loadStatus;
    private string loadError = "";
    private int? reportedHeight;

    private enum LoadStatus
    {
        None,
        Requested,
        Loaded,
    }

    protected override AdsType Type => AdsType.Banner;

    public void Load()
    {
        if (banner is null && Service_Ads.Provider is { } ads)
        {
            DebugLog("Create");
            banner = Network.CreateBanner(ads.BannerId().Platform_Value() ?? "");
            banner.LoadFailed += OnLoadFailed;
            banner.Loaded += OnLoaded;
            banner.Paid += paid.Raise;
            // Destroy leaves the old status standing, so a view built after it must go back to
            // None or the check below would skip its load.
            loadStatus = LoadStatus.None;
        }
        // Repeated calls do nothing while a request is pending or an advert is loaded. A failure
        // returns the status to None, and the next call tries again.
        if (banner is not null && loadStatus == LoadStatus.None)
        {
            DebugLog("Load");
            // Set before the call, so that a callback which comes during it is not overwritten
            // with Requested.
            loadStatus = LoadStatus.Requested;
            banner.Load();
        }
        DebugLog($"Banner Status - {loadStatus}");
    }

    void IAdsBanner.Destroy()
    {
        Unsubscribe();
        banner?.Destroy();
        banner = null;
        // Null turns off the resize check in OnUpdate until another load reports a height.
        reportedHeight = null;
    }

    protected override void OnUpdate()
    {
        if (failedToLoad.TakeIfDue())
            DebugLog($"Failed To Load - {loadError}");
        // The flag is taken before the view is checked, so a load that finished just before
        // Destroy is used up and not reported.
        if (loaded.TakeIfDue() && banner is not null)
        {
            DebugLog("Loaded");
            Service_Ads.Provider?.DidShowAd(Type);
            ReportHeight();
        }
        if (paid.TakeIfDue())
        {
            DebugLog("Opened");
            Service_Ads.Provider?.DidEarnAd(Type);
        }

        // The window was resized.
        if (reportedHeight is { } height && height != Height())
            ReportHeight();
    }

    protected override void OnDisable() => Unsubscribe();

    /// <summary>
    /// Rounds up, so 50.2 pixels count as 51. Without a view the height is 0.
    /// </summary>
    private int Height() => (int)MathF.Ceiling(banner?.HeightInPixels ?? 0);

    private void ReportHeight()
    {
        reportedHeight = Height();
        Service_Ads.Provider?.SetBannerHeightPixels(reportedHeight.Value);
    }

    private void Unsubscribe()
    {
        banner?.LoadFailed -= OnLoadFailed;
        banner?.Loaded -= OnLoaded;
        banner?.Paid -= paid.Raise;
    }

    private void OnLoadFailed(string error)
    {
        loadStatus = LoadStatus.None;
        loadError = error;
        // Raised last, so that the frame which takes the flag finds the error text in place.
        failedToLoad.Raise();
    }

    private void OnLoaded()
    {
        loadStatus = LoadStatus.Loaded;
        loaded.Raise();
    }
}
