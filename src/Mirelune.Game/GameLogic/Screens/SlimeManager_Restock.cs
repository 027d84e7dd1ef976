/*
 * Has two inputs: game events, which are turned into navigation, and entries into game states,
 * which are turned into reset and idle events. OnCreate builds both groups of registrations, and
 * enabling and disabling switch them on and off together. ShowsIdleScene decides which of the
 * reported states also bring back the idle animation.
 */
namespace Mirelune;

/// <summary>Answers Cancel, Play and Settings, and puts the slime and the scene back to rest as screens change.</summary>
public sealed class SlimeManager_Restock : CommonBehaviour, IGameEventListener, IGameStateGroupListener
{
    private EventsGroup<IGameEventListener>? gameEvents;
    private EventsGroup_GameState? gameStateGroups;

    public required Global_Properties Global { get; init; }

    private Global_GameEvents Events => Global.GameEvents;
    private Global_GameStates States => Global.GameStates;

    public GameState_Navigation Navigation() => Global.MainScreens.Navigation;

    public void Cancel() => Navigation().PopToStack(Global.NavigationStacks.Tab_Slimes);

    public void Slime_Play() => States.Game_Play.Enter();

    public void Settings() => Global.Modals.Settings.Display_ModalWindow();

    public void TestResetShape(int numTimes)
    {
        // A count of zero or less raises nothing.
        for (int i = 0; i < numTimes; i++)
            Events.Slime.ResetShape.Raise();
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (gameEvent == Events.Cancel)
            Cancel();
        else if (gameEvent == Events.Slime.Play)
            Slime_Play();
        else if (gameEvent == Events.Settings)
            Settings();
    }

    public void GameStateDidEnter(GameState gameState)
    {
        // Groups are compared here, not single states, so any reported state that shares a group
        // with Game_Play or Ball resets the shape.
        GameState_Group? group = gameState.GameStateGroup();
        if (group == States.Game_Play.GameStateGroup() || group == Global.Shapes.Ball.GameStateGroup())
            Events.Slime.ResetShape.Raise();
        // Ball is listened to for the reset alone, so its entry ends here.
        if (!ShowsIdleScene(gameState))
            return;

        Events.Animation.Idle.Raise();
        // Entering Ball can report back to this method, but the check above stops that call before
        // it reaches this point, so the two do not go round in a loop.
        if (gameState == Global.Steps.Slime_Name.GameState)
            Global.Shapes.Ball.Enter();
        else if (gameState == States.Game_Play)
            Global.Shapes.Video_ActivateShape(Global_Properties.DefaultSlimeShape);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        gameEvents = new(this, Events.Cancel, Events.Slime.Play, Events.Settings);
        // The states listed here also serve as the list that ShowsIdleScene looks in, so a state
        // added here gets the idle animation as well, unless it is excluded there.
        gameStateGroups = new(
            this,
            States.Game_Select_Mixer,
            States.Game_Select_Slime_Record,
            Global.Steps.Pick_Slime_Type.GameState,
            Global.Steps.Slime_Name.GameState,
            States.Game_Play,
            Global.Shapes.Ball
        );
        Global.Variables.Int_Orders_Completed.Value = 0;
    }

    protected override void OnEnable()
    {
        gameEvents?.RegisterAllEvents();
        gameStateGroups?.RegisterAllGameStateGroups();
    }

    protected override void OnDisable()
    {
        gameEvents?.UnregisterAllEvents();
        gameStateGroups?.UnregisterAllGameStateGroups();
    }

    /// <summary>
    /// Before OnCreate has built the group, the answer is false.
    /// </summary>
    private bool ShowsIdleScene(GameState state) =>
        state != Global.Shapes.Ball && gameStateGroups?.Contains(state) == true;
}
