/*
 * Makes the settings objects that the main scene's service providers and the loader are given.
 * Each property builds its object on first reading and then returns that same one, so a service
 * and an experiment that both ask for GameStates share it. First reading also pulls in the areas
 * that the settings mention, such as the registry, the workshop and the player.
 */
namespace Mirelune.Content;

/// <summary>The settings of the framework's own services.</summary>
public sealed class CoreServices(GameContent game)
{
    public Config_Startup Startup =>
        field ??= new()
        {
            Name = "Config_Startup",
            Ads = true,
            Achievements = true,
            Analytics = true,
            Links = true,
            Coins = true,
            CrashLog = true,
            Leaderboard = true,
            Preloader = true,
            RemoteConfig = true,
            Social = true,
            ShowProgressBar = true,
            PogressBarPosition = -0.2f,
            PogressBarHeight = 0.05f,
        };

    public Config_DateTime DateTime => field ??= new() { Name = "Config_DateTime" };

    /// <summary>
    /// Takes the shared sound switch itself, not its present value.
    /// </summary>
    public Config_Audio Audio => field ??= SoundLibrary.Build(game.Global.Variables.Bool_SoundIsOn);

    /// <summary>
    /// The two steps must have their GameState set before the first reading: the exclamation marks
    /// only quiet the compiler, and a null would be kept in the array.
    /// </summary>
    public Config_GameStates GameStates =>
        field ??= new()
        {
            Name = "Config_GameStates",
            GameStateGroups = [game.Workshop.Mixers.Group, .. game.Registry.Groups],
            LoadAds = [States.Tab_Slimes, States.Tab_Orders, States.Tab_Mireluner, States.Tab_Gifts, States.Tab_Store],

            // Only a finished slime leads to these, so looking around the tabs never brings an advert.
            ShowInterstitials = [game.Global.Steps.Slime_Save.GameState!, game.Global.Steps.Slime_Ship.GameState!],
        };

    private Global_GameStates States => game.Global.GameStates;

    /// <summary>
    /// The warm-up is wrapped in a function because its Build reads the scene's game camera, which
    /// must exist by then.
    /// </summary>
    public Config_Preloader Preloader =>
        field ??= new() { Name = "Config_Preloader", Prefab = new("Warm-Up", () => WarmUp.Build(game)) };

    public Config_UI UI => field ??= new() { Name = "Config_UI" };

    /// <summary>
    /// Wrapped in a function too, so that reading this setting does not create the game's managers.
    /// </summary>
    public Config_StartGame StartGame =>
        field ??= new() { Name = "Config_StartGame", Prefab = new("Game", () => GameRoot.Build(game)) };

    /// <summary>
    /// Saveables is copied from the registry at the first reading, so whatever is to be saved must
    /// be registered before then.
    /// </summary>
    public Config_LoadSave LoadSave =>
        field ??= new()
        {
            Name = "Config_LoadSave",
            AdapterType = game.Settings.SaveFormat,
            CheckForErrors = true,
            ConfigAds = game.Player.Ads,
            ConfigRewarded = game.Player.Rewarded,
            ConfigUnlockables = game.Player.Unlockables,
            Saveables = [.. game.Registry.Saveables],
            RecordTypes = [.. Slime_Saveables.RecordTypes],
            Limits = Slime_Saveables.Limits,
        };
}
