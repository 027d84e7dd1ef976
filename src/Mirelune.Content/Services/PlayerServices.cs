/*
 * Holds the configurations of the player services and turns them into providers, adapters and
 * scene objects. A configuration is built when first read and then kept, so the services and
 * windows that refer to it share one instance with its events and timers. Providers returns
 * factories by name, and a service is made only when its factory is called. BuildAdapters puts the
 * adapters into the scene, and Connect passes the game's start settings to the outside services.
 */
namespace Mirelune.Content;

/// <summary>The settings of the services that face the player and the outside world, and their adapters.</summary>
public sealed class PlayerServices(GameContent game)
{
    /// <summary>
    /// Used twice: as the platform of the leaderboard service and as a component on the adapters'
    /// parent object. Both must get this one instance, which is why it is kept here and not listed
    /// in Adapters.
    /// </summary>
    private readonly Leaderboard_Adapter_Platform gameServices = new();

    /// <summary>
    /// The timer allows one interstitial in 120 seconds. Build hands the same timer object to the
    /// AdvertHoliday, so it has to come from this kept configuration and not be made anew.
    /// </summary>
    public Config_Ads Ads =>
        field ??= new()
        {
            Name = "Config_Ads",
            AppId = Everywhere("house"),
            BannerId = Everywhere("house-banner"),
            InterstitialId = Everywhere("house-interstitial"),
            RewardedId = Everywhere("house-rewarded"),
            StoreAddress = Addresses.Store,
            CoolDownTimer_Interstitial = new()
            {
                Name = "Cool Down Interstitial",
                SaveId = "Cool Down Interstitial",
                CappingInSeconds = 120,
                NumberAllowed = 1,
            },
        };

    /// <summary>
    /// WatchVideo is also the first entry of TimedRewards, so both services work on the same
    /// reward. The offer window starts without words or buttons.
    /// </summary>
    public Config_Rewarded Rewarded =>
        field ??= new()
        {
            Name = "Config_Rewarded",
            WatchVideo = new TimedReward { Name = "Watch Video", IsRewarded = true }.AsPill(
                "Watch Video",
                Palette.Mint,
                Icons.WatchVideo
            ),
            Rewarded = game.ServiceWindows.Offer("Rewarded"),
        };

    public Config_Unlockables Unlockables => field ??= new() { Name = "Config_Unlockables" };

    /// <summary>
    /// A reward has to be listed here for the timed reward service to know of it. Reading this also
    /// builds Rewarded, from which the first entry comes.
    /// </summary>
    public Config_TimedRewards TimedRewards =>
        field ??= new()
        {
            Name = "Config_TimedRewards",
            TimedRewards =
            [
                Rewarded.WatchVideo,
                Events.TimedReward_FreeGift,
                Events.TimedReward_FreeGlue,
                Events.TimedReward_MoreOrders,
                Events.TimedReward_Videos,
            ],
        };

    /// <summary>
    /// Reading this builds Ads as well, since the advert configuration is itself one of the
    /// sources.
    /// </summary>
    public Config_Analytics Analytics =>
        field ??= new()
        {
            Name = "Config_Analytics",
            AnalyticsSources = [Ads, game.Global.Variables.Bool_SoundIsOn, game.Shell.GlueInPlay],
        };

    public Config_Consent Consent => field ??= new() { Name = "Config_Consent" };

    /// <summary>
    /// The parameters are gathered once, at the first read: the glue experiment and then one for
    /// each mixer price. A price added to the economy after that would be missing, so the economy
    /// must be complete by then.
    /// </summary>
    public Config_RemoteConfig RemoteConfig =>
        field ??= new()
        {
            Name = "Config_RemoteConfig",
            Parameters =
            [
                game.Global.Variables.ExperimentGlue,
                .. game.Economy.MixerPrices.Select(price => price.Parameter),
            ],
        };

    public Config_Reachability Reachability =>
        field ??= new() { Name = "Config_Reachability", Address = new(Addresses.WebSite) };

    public Config_Review Review =>
        field ??= new()
        {
            Name = "Config_Review",
            RateLater = new() { Name = "Rate Later" },
            RateNever = new() { Name = "Rate Never" },
            RateNow = new() { Name = "Rate Now" },
        };

    public Config_Social Social =>
        field ??= new()
        {
            Name = "Config_Social",
            AppName = new() { Name = "App Name", Value = Application.ProductName },
            QuorvaneURL = Addresses.WebSite,
            Addresses = Addresses.Social,
        };

    public Config_Leaderboard Leaderboard =>
        field ??= new()
        {
            Name = "Config_Leaderboard",
            Leaderboards =
            [
                new("Followers", Everywhere(LeaderboardIds.Leaderboard_Slimer_Followers)),
                new("Earnings", Everywhere(LeaderboardIds.Leaderboard_Slimer_Earnings)),
            ],
        };

    /// <summary>
    /// Kept after the first read, so BuildAdapters places the same adapters that other readers of
    /// this list see. The links adapter gets the window in which a refused link is explained.
    /// </summary>
    public IReadOnlyList<ServiceAdapter> Adapters =>
        field ??= [
            new Consent_Adapter(),
            new Links_Adapter { RefusedLink = game.ServiceWindows.RefusedLink },
            new Backend_Crash_Adapter(),
            new Backend_Analytics_Adapter(),
            new Backend_RemoteConfig_Adapter(),
            new Ads_Adapter(),
        ];

    private Global_GameEvents Events => game.Global.GameEvents;

    /// <summary>The services, under the names by which the start-up sequence asks for them.</summary>
    internal Dictionary<string, Func<ServiceBehaviour>> Providers() =>
        new()
        {
            ["Ads"] = () => new ServiceProvider_Ads { Config = Ads },
            ["Analytics"] = () => new ServiceProvider_Analytics { Config = Analytics },
            ["Consent"] = () => new ServiceProvider_Consent { Config = Consent },
            ["CrashLog"] = () =>
                new ServiceProvider_CrashReporting { Config = new() { Name = "Config_CrashReporting" } },
            ["Leaderboard"] = () => new ServiceProvider_Leaderboard { Config = Leaderboard, Platform = gameServices },
            ["Links"] = () => new ServiceProvider_Links { Config = new() { Name = "Config_Links" } },
            ["Reachability"] = () => new ServiceProvider_Reachability { Config = Reachability },
            ["RemoteConfig"] = () => new ServiceProvider_RemoteConfig { Config = RemoteConfig },
            ["Review"] = () => new ServiceProvider_Review { Config = Review },
            ["Rewarded"] = () => new ServiceProvider_Rewarded { Config = Rewarded },
            ["Social"] = () => new ServiceProvider_Social { Config = Social },
            ["TimedRewards"] = () => new ServiceProvider_TimedRewards { Config = TimedRewards },
            ["UnlockableModals"] = () =>
                new ServiceProvider_UnlockableModals { Config = game.ServiceWindows.Unlocking },
            ["Unlockables"] = () => new ServiceProvider_Unlockables { Config = Unlockables },
        };

    /// <summary>
    /// The holiday of ten minutes is five times the 120 seconds of the cap that it works with.
    /// </summary>
    internal SceneObject Build() =>
        new SceneObject("Advert Holiday").With(
            new AdvertHoliday { Cap = Ads.CoolDownTimer_Interstitial, Length = TimeSpan.FromMinutes(10) }
        );

    /// <summary>
    /// The parent carries the shared components, and each listed adapter gets a child object under
    /// its own name. The adapters are kept instances, so this is meant to run once for each
    /// PlayerServices; a second call would put the same ones into another object.
    /// </summary>
    internal SceneObject BuildAdapters() =>
        new SceneObject(nameof(Adapters))
            .With(new Adapters(), new Backend_Connection(), new LinkReceiver(), gameServices)
            .With([.. Adapters.Select(adapter => new SceneObject(adapter.Name).With(adapter))]);

    /// <summary>Tells the outside services what the game was started with.</summary>
    internal void Connect()
    {
        OutsideServices outside = OutsideServices.Current;
        // An explicit setting wins in both directions: false keeps the services attended even in a
        // strict run. Only when it is null does the stage's Strict option decide.
        if (game.Settings.IsUnattended ?? Stage.Current.Options.Strict)
            outside.RunUnattended();
        // Without a source in the settings, the outside services are left as they are.
        if (game.Settings.RemoteConfig is { } source)
            outside.UseRemoteConfig(source);
        // A link given at the start goes in by the same receiver as DataLinks offers for others,
        // and no link means no call.
        if (game.Settings.Link is { } link)
            outside.DataLinks.Receive(link);
    }

    /// <summary>
    /// Gives Android and iOS the same value, for identifiers that do not differ by platform.
    /// </summary>
    private static Platform_String Everywhere(string value) => new() { Android = value, Ios = value };
}
