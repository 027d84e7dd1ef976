/*
 * Turns events from the settings into opened pages. MyEnable groups the events and registers for
 * them, GameEventResponse matches the raised one to its address or to the leaderboard service, and
 * OnDisable undoes both registrations.
 */
namespace Quorvane.Core;

/// <summary>Opens the maker's pages when their events are raised.</summary>
public sealed class ServiceProvider_Social : ServiceBehaviour<Config_Social>, IService_Social, IGameEventListener
{
    /// <summary>
    /// Null until MyEnable, so a component disabled before then has nothing to unregister.
    /// </summary>
    private EventsGroup<IGameEventListener>? gameEvents;

    private SocialAddresses Addresses => Config.Addresses;

    /// <summary>Offers a page to a network's own app, and then opens it on the web. A desktop has no such apps.</summary>
    public static void Open_URL(string app, string web)
    {
        WebPage.Open(app);
        WebPage.Open(web);
    }

    public override string ConfigNameSuffix() => "Social";

    public override void MyEnable()
    {
        // Built here because it needs both this object and its Config. An event left out of the
        // list never reaches GameEventResponse through this group.
        gameEvents = new(
            this,
            [
                Config.OpenFacebook,
                Config.OpenInstagram,
                Config.OpenYouTube,
                Config.OpenQuorvane,
                Config.OpenLeaderboard,
                Config.OpenTermsOfService,
                Config.OpenPrivacyPolicy,
            ]
        );
        Service_Social.Provider = this;
        gameEvents.RegisterAllEvents();
    }

    public string AppName() => Config.AppName.Value;

    public string QuorvaneURL() => Config.QuorvaneURL;

    /// <summary>
    /// No event in the group leads here; it runs when called directly.
    /// </summary>
    public void Open_Twitter() => Open_URL($"twitter://user?screen_name={Addresses.Handle}", Addresses.TwitterPage);

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (gameEvent == Config.OpenFacebook)
            Open_URL($"fb://profile/{Addresses.FacebookProfileId}", Addresses.FacebookPage);
        if (gameEvent == Config.OpenInstagram)
            Open_URL($"instagram://user?username={Addresses.Handle}", Addresses.InstagramPage);
        if (gameEvent == Config.OpenYouTube)
            WebPage.Open(Addresses.YouTubeChannel);
        if (gameEvent == Config.OpenQuorvane)
            WebPage.Open(Addresses.WebSite);
        // The path is joined on as it stands, so WebSite must end without a slash, or the address
        // would hold two.
        if (gameEvent == Config.OpenPrivacyPolicy)
            WebPage.Open(Addresses.WebSite + "/privacy-policy");
        if (gameEvent == Config.OpenTermsOfService)
            WebPage.Open(Addresses.WebSite + "/terms-of-service");
        // Without a leaderboard service the event does nothing.
        if (gameEvent == Config.OpenLeaderboard)
            Service_Leaderboard.Provider?.OpenLeaderboard();
    }

    protected override void OnDisable()
    {
        Service_Social.Provider = null;
        gameEvents?.UnregisterAllEvents();
    }
}
