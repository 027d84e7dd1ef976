/*
 * Holds one advert at a time for a derived class, which supplies the format, the unit id and the
 * log lines. Load requests an advert and Show presents it, while the network's callbacks raise
 * flags or queue log lines for OnUpdate to handle on the main thread. After a close or a failure
 * to open, OnUpdate releases the used advert and calls Load again. A failed request is only
 * logged, and the next try comes with the next call to Load.
 */
using System.Collections.Concurrent;

namespace Mirelune;

/// <summary>Keeps one full-screen advert loaded, shows it, reports how that went, and loads the next.</summary>
public abstract class Ads_Unit_FullScreen(AdvertFormat format, Ads_Unit_FullScreen.DebugLines lines) : Ads_Unit
{
    private readonly FrameFlag failedToOpen = new();
    private readonly FrameFlag opened = new();
    private readonly FrameFlag closed = new();

    // The log belongs to the main thread, so callbacks leave their lines here.
    private readonly ConcurrentQueue<string> callbackLines = [];
    private IFullScreenAdvert? advert;
    private string openError = "";
    /// <summary>
    /// Show clears this, the paid and reward callbacks set it, and HandleClose reads it, so one
    /// advert's result does not carry over to the next.
    /// </summary>
    private volatile bool earned;
    private bool isShowing;

    public bool IsLoaded() => advert is { CanShow: true };

    public void Load()
    {
        if (IsLoaded())
            DebugLog(lines.AlreadyLoaded);
        // An advert on screen may no longer report CanShow. Without isShowing it would pass for an
        // expired one and be destroyed below while the player watches it.
        if (IsLoaded() || isShowing)
            return;
        // An advert still held here can't be shown and is not on screen. It has to go first,
        // because OnLoadCompleted only fills an empty slot.
        if (advert is not null)
        {
            DebugLog(lines.Expired);
            Release();
        }
        if (Service_Ads.Provider is not { } ads)
            return;

        DebugLog(lines.Requesting);
        Network.Load(format, UnitId(ads).Platform_Value() ?? "", OnLoadCompleted);
        if (lines.Requested is not null)
            DebugLog(lines.Requested);
    }

    public void Show()
    {
        DebugLog("Show");
        earned = false;
        // Stays false when there is nothing to show, so that an empty Show does not block later
        // loads.
        isShowing = advert is not null;
        advert?.Show();
    }

    protected abstract Platform_String UnitId(IService_Ads ads);

    protected void Release()
    {
        isShowing = false;
        // Unsubscribing comes before Destroy, so that events raised during the destruction set no
        // flags that would be counted against the next advert.
        Unsubscribe();
        advert?.Destroy();
        advert = null;
    }

    protected override void OnUpdate()
    {
        while (callbackLines.TryDequeue(out string? line))
            DebugLog(line);
        if (failedToOpen.TakeIfDue())
            HandleFailure();
        // Checked before the close, so that the service hears of the showing first when both flags
        // fall due in one frame.
        if (opened.TakeIfDue())
        {
            DebugLog("Opened");
            Service_Ads.Provider?.DidShowAd(Type);
        }
        if (closed.TakeIfDue())
            HandleClose();
    }

    protected override void OnDisable() => Unsubscribe();

    private void HandleFailure()
    {
        DebugLog($"Failed To Load - {openError}");
        Release();
        Service_Ads.Provider?.DidFailToShowAd(Type);
        Load();
    }

    private void HandleClose()
    {
        // Read once, so that the log, the earn report and the close report agree even if a
        // listener calls Show, which clears the field.
        bool didEarn = earned;
        DebugLog("Closed - Start");
        DebugLog(didEarn ? lines.Earned : lines.NotEarned);
        if (didEarn)
            Service_Ads.Provider?.DidEarnAd(Type);

        // The next advert is asked for first, so that a listener which offers another video finds one.
        Release();
        Load();
        Service_Ads.Provider?.DidCloseAd(Type, didEarn);
        DebugLog("Closed - Finish");
    }

    private void OnLoadCompleted(IFullScreenAdvert? loaded, string? error)
    {
        if (loaded is null || error is not null)
        {
            callbackLines.Enqueue(lines.LoadFailed + error);
            return;
        }

        // Requests may overlap, and a late answer must not take the place of the advert on screen.
        if (Interlocked.CompareExchange(ref advert, loaded, null) is not null)
        {
            // No handlers are attached to the surplus advert yet, so it can be destroyed without
            // unsubscribing.
            loaded.Destroy();
            return;
        }
        callbackLines.Enqueue($"{Type} ad loaded with response - {loaded.ResponseInfo}");
        loaded.FailedToOpen += OnFailedToOpen;
        loaded.Opened += opened.Raise;
        loaded.Closed += closed.Raise;
        loaded.Paid += OnPaid;
        loaded.Rewarded += OnRewarded;
    }

    private void Unsubscribe()
    {
        advert?.FailedToOpen -= OnFailedToOpen;
        advert?.Opened -= opened.Raise;
        advert?.Closed -= closed.Raise;
        advert?.Paid -= OnPaid;
        advert?.Rewarded -= OnRewarded;
    }

    private void OnFailedToOpen(string error)
    {
        openError = error;
        failedToOpen.Raise();
    }

    private void OnPaid() => earned = true;

    private void OnRewarded(string type, double amount)
    {
        callbackLines.Enqueue($"Reward Result - Type - {type} - Amount - {amount}");
        // An amount of 1 counts as earned and 0 does not. This replaces whatever an earlier
        // callback has set.
        earned = amount > 0;
    }

    /// <summary>The lines in which the two kinds differ.</summary>
    public sealed record DebugLines(
        string AlreadyLoaded,
        string Expired,
        string Requesting,
        string? Requested,
        string LoadFailed,
        string Earned,
        string NotEarned
    );
}
