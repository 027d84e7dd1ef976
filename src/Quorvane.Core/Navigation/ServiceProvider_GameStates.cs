/*
 * Begins each configured group in InitTask and reports InitCompleted as true only after the last
 * Begin has returned, so a caller that polls it does not go on too early. MyEnable fills the
 * static provider slot and OnDisable empties it again.
 */
namespace Quorvane.Core;

/// <summary>Has every group enter its saved or its default state at start-up.</summary>
public sealed class ServiceProvider_GameStates : ServiceBehaviour<Config_GameStates>, IService_GameStates
{
    private bool initCompleted;

    public override string ConfigNameSuffix() => "GameStates";

    public override void MyEnable() => Service_GameStates.Provider = this;

    public void InitTask()
    {
        foreach (GameState_Group group in Config.GameStateGroups)
            group.Begin();
        initCompleted = true;
    }

    public bool InitCompleted() => initCompleted;

    public bool ShouldShowInterstitial(GameState gameState) =>
        Config.AutomaticallyShowInterstitials && Config.ShowInterstitials.Contains(gameState);

    public List<GameState> LoadAds() => Config.LoadAds;

    protected override void OnDisable() => Service_GameStates.Provider = null;
}
