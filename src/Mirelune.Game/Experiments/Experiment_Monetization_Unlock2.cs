/*
 * Turns one remote integer into prices and cool-downs, on enabling and again after a successful
 * sync. SetExperiment looks the number up in the table of colour prices, calls TestVideos if it is
 * within the table, and passes it to the glue experiment either way. Without a config provider it
 * does nothing; without an ads provider TestVideos still sets the prices but leaves the timers
 * alone.
 */
namespace Mirelune;

/// <summary>The experiment in use: one remote number chooses the prices, the cool-downs and whether glue is in play.</summary>
public sealed class Experiment_Monetization_Unlock2 : CommonBehaviour, IServiceListener_RemoteConfig
{
    private const int DecorationVideos = 2;
    private const int UntilMidnight = 0;
    /// <summary>
    /// Indexed by variant: 0 and 1 ask no videos for colours, 2 asks for two. The length is also
    /// the bound that SetExperiment checks, so adding an entry admits another variant.
    /// </summary>
    private static readonly int[] ColorVideosByVariant = [0, 0, 2];

    public required ContentPrices Prices { get; init; }
    public required Global_Properties Global { get; init; }
    public required Config_GameStates ConfigGameStates { get; init; }
    public required RemoteConfig_Parameter_Int Experiment { get; init; }
    public required Experiment_Glue Glue { get; init; }

    public void DidSync(IService_RemoteConfig service, IService_RemoteConfig.SyncResult result)
    {
        if (result == IService_RemoteConfig.SyncResult.DidSucceed)
            SetExperiment();
    }

    public void SetExperiment()
    {
        if (Service_RemoteConfig.Provider is null)
            return;
        int variant = Experiment.CurrentValue;
        // A number outside the table, such as -1 or 3, changes no price or timer here.
        if (variant >= 0 && variant < ColorVideosByVariant.Length)
            TestVideos(ColorVideosByVariant[variant], DecorationVideos);
        Glue.SetExperiment(variant);
    }

    public void TestVideos(int videosRequiredColors, int videosRequiredDecorations)
    {
        ConfigGameStates.AutomaticallyShowInterstitials = true;
        Prices.Apply(videosRequiredColors, videosRequiredDecorations);
        if (Service_Ads.Provider is not { } ads)
            return;

        Global_GameEvents events = Global.GameEvents;
        SetCoolDown(ads.Config.CoolDownTimer_Interstitial, seconds: 120, allowed: 1);
        SetCoolDown(events.TimedReward_FreeGift.CoolDownTimer, seconds: 4 * 60 * 60, allowed: 1);
        SetCoolDown(events.TimedReward_FreeGlue.CoolDownTimer, UntilMidnight, allowed: 1);
        SetCoolDown(events.TimedReward_MoreOrders.CoolDownTimer, UntilMidnight, allowed: 3);
        SetCoolDown(events.TimedReward_Videos.CoolDownTimer, UntilMidnight, allowed: 5);
    }

    protected override void OnEnable()
    {
        Service_RemoteConfig.Provider?.RegisterListener(this);
        // Applies the value that the parameter already holds, without waiting for a sync.
        SetExperiment();
    }

    protected override void OnDisable() => Service_RemoteConfig.Provider?.UnregisterListener(this);

    private static void SetCoolDown(CoolDownTimer? timer, int seconds, int allowed)
    {
        timer?.CappingInSeconds = seconds;
        timer?.NumberAllowed = allowed;
    }
}
