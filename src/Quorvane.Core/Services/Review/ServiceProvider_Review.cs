/*
 * Decides whether a rating may be asked for, shows the request and stores the answer.
 * RequestReview checks the time since the last request, tries the native prompt and falls back to
 * a modal. The events in Config come back through GameEventResponse, which sets a flag and saves
 * the game for a final answer. Times and flags live in the ads service's tracking data, so without
 * that service no request is made and answers are ignored.
 */
namespace Quorvane.Core;

/// <summary>Asks for a rating at most once in five minutes, and never again once the player has decided.</summary>
public sealed class ServiceProvider_Review : ServiceBehaviour<Config_Review>, IService_Review, IGameEventListener
{
    private const int MinutesBetweenRequests = 5;

    private EventsGroup<IGameEventListener>? gameEvents;

    private static Data_Ads_Tracking? Tracking => Service_Ads.Provider?.Config.AdsTracking;

    public override string ConfigNameSuffix() => "Review";

    public override void MyEnable()
    {
        Service_Review.Provider = this;
        gameEvents = new(this, [Config.RateLater, Config.RateNever, Config.RateNow]);
        gameEvents.RegisterAllEvents();
    }

    public bool ShouldShowReviewRequest()
    {
        if (Tracking is not { } tracking)
            return false;
        double minutes = tracking.LastShown_RatingRequest.TotalMinutesAgo;
        DebugLog(
            FormattableString.Invariant($"Minutes Since Last Request - {minutes:#.00} / {MinutesBetweenRequests}")
        );
        // A request 4.5 minutes ago still blocks a new one; exactly 5 minutes is enough.
        return minutes >= MinutesBetweenRequests;
    }

    public void RequestReview()
    {
        DebugLog("Request Review");
        if (!ShouldShowReviewRequest() || Tracking is not { } tracking)
            return;

        bool hasDecided = tracking.AppWasRated.Value || tracking.AppRatedNever.Value;
        // The order matters: the native prompt is tried whatever was decided, and the modal opens
        // only if that returns false and neither flag is set.
        if (!NativeReviewRequest.MyRequestReview() && !hasDecided && Service_Modal.Provider is { } modals)
            modals.Display_ModalContent(modals.Config.Request_Review);
        // Reached whether or not a prompt came up.
        tracking.RatingRequestShown();
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (Service_Ads.Provider?.Config is not { } ads)
            return;

        if (gameEvent == Config.RateNever)
        {
            DebugLog("Rate Never");
            Remember(ads.AdsTracking.AppRatedNever);
        }
        else if (gameEvent == Config.RateNow)
        {
            DebugLog("Rate Now");
            // Stored before the page opens, so that the answer is not lost if the player does not
            // return.
            Remember(ads.AdsTracking.AppWasRated);
            WebPage.Open(ads.AppURL());
        }
        else
        {
            // Nothing is stored for this answer, so the modal can appear again at a later request.
            DebugLog("Rate Later");
        }
    }

    protected override void OnDisable()
    {
        Service_Review.Provider = null;
        gameEvents?.UnregisterAllEvents();
    }

    private static void Remember(NamedBool answer)
    {
        answer.Value = true;
        Service_LoadSave.Provider?.SaveGame();
    }
}
