using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>States of which one is current. The JSON save file remembers which.</summary>
public sealed class GameState_Group
    : CommonObject,
        ISaveable_Json,
        IEvent<IGameStateGroupListener>,
        IListenerGroupResponse<IGameStateGroupListener>
{
    private const string Key = "Saved State";

    private ListenerGroup<IGameStateGroupListener> listeners;
    private GameState? currentState;
    private GameState? savedState;
    private GameState? stateBeforeTest;

    public GameState_Group() => listeners = new(this);

    public required GameState DefaultState { get; init; }
    public List<GameState> GameStates { get; init; } = [];

    public GameState? CurrentGameState() => currentState;

    /// <summary>The first state with that title, or else the default.</summary>
    public GameState GameStateNamed(string name) => GameStates.Find(state => state.Name == name) ?? DefaultState;

    /// <summary>Enters the state that the save file named, or else the default.</summary>
    public void Begin()
    {
        DebugLog(savedState is null ? "Enter Default State" : "Enter Saved State");
        (savedState ?? DefaultState).Enter();
    }

    /// <summary>Enters a state, and then shows an interstitial advert if one is due there.</summary>
    public void Enter(GameState state)
    {
        if (IsDebugging())
            DebugLog("Enter " + state.AssetName);

        if (
            Service_Ads.Provider is not { } ads
            || !ads.CanShowInterstitial()
            || !Service_GameStates.Required.ShouldShowInterstitial(state)
        )
        {
            EnterNow(state);
            return;
        }

        Logging.Log(this, "Enter Gamestate But First Show Interstitial - " + state.AssetName);
        DebugLog("Show Interstitial");
        EnterNow(state);
        ads.ShowInterstitial();
    }

    public void EnterNow(GameState state)
    {
        DebugLog("Enter Now");
        if (state == currentState)
            return;

        Logging.Log(this, "Enter Gamestate - " + state.AssetName);
        currentState = state;
        Service_Analytics.Provider?.LogEvent(state.AssetName);
        foreach (GameState other in GameStates)
            if (other != state)
                other.Exit();
        listeners.Iterate(this);
    }

    public void RegisterListener(IGameStateGroupListener listener) => listeners.Add(listener);

    public void UnregisterListener(IGameStateGroupListener listener) => listeners.Remove(listener);

    public void ListenerGroupResponse(IGameStateGroupListener listener) => listener.GameStateDidEnter(currentState!);

    public string SaveId() => AssetName;

    public JsonObject Save() => new() { [Key] = (currentState ?? DefaultState).AssetName };

    public void Load(JsonObject data)
    {
        string name = data.Text(Key);
        GameState? named = GameStates.Find(state => state.AssetName == name);
        // No screen of the game has been renamed, so a name that none has is not one that the game wrote.
        if (named is null && name.Length > 0)
            data.Changed(Key, name);
        savedState = named ?? savedState;
    }

    public void ResetSaveable() => savedState = null;

    public void StartTest() => (stateBeforeTest, currentState) = (currentState, DefaultState);

    public bool DidPassTest()
    {
        // Left current by the test, the default state would never be announced when the group begins.
        currentState = stateBeforeTest;
        return savedState?.AssetName == DefaultState.AssetName;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        listeners = new(this);
        foreach (GameState state in GameStates)
            state.RegisterGroup(this);
        if (!GameStates.Contains(DefaultState))
            Logging.Log(this, "Default State Is Not Present In GameStates", Logging.LogType.Error);
        currentState = savedState = null;
    }
}
