/*
 * A successful config sync makes DidSync hand both parameters' current values to TestVideos, which
 * reprices the content, turns automatic interstitials on and sets their capping. OnEnable writes
 * the two defaults before it looks for the service, so they are in place even without a provider;
 * in that case the component is not registered and logs nothing. Enabling applies no price or
 * capping: those wait for a successful sync or a direct call to TestVideos.
 */
namespace Mirelune;

/// <summary>An earlier experiment, not in use: two remote numbers set the interstitial cap and the price of decorations.</summary>
public sealed class Experiment_Monetization_Unlock : CommonBehaviour, IServiceListener_RemoteConfig
{
    private const int DefaultCappingSeconds = 30;

    public required ContentPrices Prices { get; init; }
    public required Config_GameStates ConfigGameStates { get; init; }
    public required RemoteConfig_Parameter_Int CappingSeconds { get; init; }
    public required RemoteConfig_Parameter_Int VideosRequired { get; init; }

    public void DidSync(IService_RemoteConfig service, IService_RemoteConfig.SyncResult result)
    {
        if (result == IService_RemoteConfig.SyncResult.DidSucceed)
            TestVideos(CappingSeconds.CurrentValue, VideosRequired.CurrentValue);
    }

    public void TestVideos(int cappingSeconds, int videosRequired)
    {
        Prices.Apply(videosForColors: 0, videosForDecorations: videosRequired);
        ConfigGameStates.AutomaticallyShowInterstitials = true;
        // With no ads provider this assignment is skipped, while the prices and the interstitial
        // flag above have already changed.
        Service_Ads.Provider?.Config.CoolDownTimer_Interstitial.CappingInSeconds = cappingSeconds;
    }

    protected override void OnEnable()
    {
        CappingSeconds.DefaultValue = DefaultCappingSeconds;
        VideosRequired.DefaultValue = 0;
        if (Service_RemoteConfig.Provider is not { } service)
            return;

        service.RegisterListener(this);
        if (!service.Config.Parameters.Contains(CappingSeconds))
            Logging.Log(this, "Parameter Not Added - Capping Seconds", Logging.LogType.Error);
        if (!service.Config.Parameters.Contains(VideosRequired))
            Logging.Log(this, "Parameter Not Added - Videos Required", Logging.LogType.Error);
    }

    protected override void OnDisable() => Service_RemoteConfig.Provider?.UnregisterListener(this);
}
