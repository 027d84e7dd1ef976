using System.Globalization;

namespace Mirelune;

/// <summary>Keeps the sizes of the player's collections in the crash reports.</summary>
public sealed class SlimeManager_CrashReporting : CommonBehaviour, IGameStateGroupListener
{
    public required Global_Properties Global { get; init; }

    /// <summary>Each state entered here brings the figures up to date.</summary>
    public required GameState_Group Game { get; init; }

    public void GameStateDidEnter(GameState gameState)
    {
        Report("Num Slimes", Global.Viewers.Slimes_Play);
        Report("Num Gifts", Global.Viewers.Gifts);
        Report("Num Videos", Global.Viewers.Videos);
    }

    protected override void OnEnable() => Game.RegisterListener(this);

    protected override void OnDisable() => Game.UnregisterListener(this);

    private static void Report(string key, VariableDefinition_Viewer viewer) =>
        Service_CrashReporting.Provider?.LogKeyValue(key, viewer.Count().ToString(CultureInfo.InvariantCulture));
}
