/*
 * Carries one request from offer to answer, with Status as the shared guide. ShowRewarded stores
 * the request, prepares the shared button and shows the window; the button's event then arrives at
 * GameEventResponse, which starts the advert, and DidCloseAd records whether it was earned. A
 * window dismissed before that is judged in ModalServiceResponse. These paths end in TearDown,
 * which frees the provider for the next request and answers the listener.
 */
namespace Quorvane.Core;

/// <summary>Shows the watch-video window, then the advert, and tells its listener whether the reward was earned.</summary>
public sealed class ServiceProvider_Rewarded
    : ServiceBehaviour<Config_Rewarded>,
        IService_Rewarded,
        IGameEventListener,
        IServiceListener_Modal,
        IServiceListener_Ads
{
    private const string Unavailable = "Video unavailable. Please try again later.";

    private IServiceListener_Rewarded? listener;
    private Definition? definition;

    public enum RewardedStatus
    {
        None,
        Requested,
        Accepted,
        EarnedReward,
    }

    public RewardedStatus Status { get; private set; }

    public TimedReward? Offer { get; private set; }

    public override string ConfigNameSuffix() => "Rewarded";

    public override void MyEnable()
    {
        Service_Rewarded.Provider = this;
        Config.WatchVideo.RegisterListener(this);
    }

    public void RegisterAsListener(IServiceListener_Rewarded listener) => this.listener = listener;

    public void UnregisterAsListener(IServiceListener_Rewarded listener)
    {
        if (this.listener == listener)
            this.listener = null;
    }

    public int VideosWatched(Definition definition) => Config.Data.Watched(definition.ProductIdForSave());

    public void IncrementVideosWatched(Definition definition)
    {
        DebugLog($"Increment Videos Watched {definition}");
        Config.Data.Increment(definition.ProductIdForSave());
    }

    public void ShowRewarded(TimedReward timedReward, Definition? definition, string title, string message)
    {
        if (Status != RewardedStatus.None)
            return;
        this.definition = definition;
        Offer = timedReward;
        Status = RewardedStatus.Requested;
        PrepareButton(timedReward.CoolDownTimer);
        Config.Rewarded.Actions = [Config.WatchVideo];
        // An item speaks for itself through its definition, so the reward's own picture is used
        // just when there is none.
        Config.Rewarded.Image = definition is null ? timedReward.OfferPicture : null;
        Service_Modal.Required.RegisterListener(this);

        // The window opens even when no video can be shown, with the reason added: "Double it"
        // gains a blank line and the notice, while an empty message becomes the notice alone. A
        // missing advert service counts as unavailable.
        if (!timedReward.CanPerformAction() || Service_Ads.Provider?.CanShowRewarded() != true)
            message = message.Length == 0 ? Unavailable : $"{message}\n\n{Unavailable}";
        Config.Rewarded.Display_ModalWindow_Dynamic(definition, title, message);
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        Status = RewardedStatus.Accepted;
        if (Service_Ads.Provider is not { } ads)
        {
            TearDown();
            return;
        }
        // Registering comes before showing, so that the closing of the advert is heard.
        ads.RegisterListener(this);
        ads.ShowRewarded();
    }

    public void DidCloseAd(AdsType adsType, bool earnedReward)
    {
        if (adsType != AdsType.Rewarded)
            return;
        if (earnedReward)
        {
            // Counts against the caller's timer, which PrepareButton put on the shared button. An
            // advert closed without a reward uses up none of the allowance.
            Config.WatchVideo.DidPerformAction();
            Status = RewardedStatus.EarnedReward;
        }
        TearDown();
    }

    public void ModalServiceResponse(Modal_Window window, IServiceListener_Modal.EventType type)
    {
        // Once the status is Accepted, the advert path ends the request, so a dismissal no longer
        // matters.
        if (type != IServiceListener_Modal.EventType.DidDismiss || Status != RewardedStatus.Requested)
            return;
        // The watch button closed the window, and starts the advert when it hears so, which may be after this.
        if (Config.WatchVideo.WaitsForDismissal)
            return;
        // Another window's dismissal may be what lets the queued offer appear, so that case is
        // judged a frame later.
        if (window.ModalContent() == Config.Rewarded)
            TearDown();
        else
            NextFrame(TearDownIfDropped);
    }

    protected override void OnDisable()
    {
        Service_Rewarded.Provider = null;
        Service_Modal.Provider?.UnregisterListener(this);
        Service_Ads.Provider?.UnregisterListener(this);
        Config.WatchVideo.UnregisterListener(this);
    }

    // The one button serves every caller, and must not show the countdown of the caller before.
    private void PrepareButton(CoolDownTimer? timer)
    {
        TimedReward button = Config.WatchVideo;
        button.CoolDownTimer = timer;
        button.Title.ActiveText = "Watch Video";
        button.Subtitle.ActiveText = button.IsReadySubtitle;
        // Set by hand because Refresh returns at once without a timer. With a timer still
        // counting, Refresh then puts in the countdown and disables the button.
        button.IsDisabled = false;
        button.Refresh();
    }

    // The offer waited behind another window; it either shows now, or was cleared from the queue.
    private void TearDownIfDropped()
    {
        if (Status == RewardedStatus.Requested && Service_Modal.Provider?.Active_ModalContent() is null)
            TearDown();
    }

    private void TearDown()
    {
        DebugLog("TearDown");
        Service_Ads.Provider?.UnregisterListener(this);
        Service_Modal.Provider?.UnregisterListener(this);
        // Read before the reset below, which would erase it. The reset in turn precedes the
        // callback, so a listener may call ShowRewarded from its response without being turned
        // away.
        bool earnedReward = Status == RewardedStatus.EarnedReward;
        Status = RewardedStatus.None;
        Offer = null;
        listener?.RewardedResponse(this, definition, earnedReward);
    }
}
