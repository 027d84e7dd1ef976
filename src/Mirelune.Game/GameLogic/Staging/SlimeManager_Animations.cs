/*
 * Drives the scene's tweens from two sources: entering a game state picks or poses an animation,
 * and two events start the gift and idle ones. Play passes this object as the listener, so a tween
 * that ends comes back through TweenResponse, which raises the game's own events for others to go
 * on from. OnCreate builds the two groups that OnEnable and OnDisable register and unregister.
 * Other code can also call Play, Stop and SetProgress directly.
 */
namespace Mirelune;

/// <summary>Chooses the scene's animations from the game's states and events, and reports when they end.</summary>
public sealed class SlimeManager_Animations
    : CommonBehaviour,
        IGameEventListener,
        IGameStateGroupListener,
        ITweenListener
{
    private EventsGroup<IGameEventListener> gameEvents = null!;
    private EventsGroup_GameState gameStateGroups = null!;

    public required Global_Properties Global { get; init; }
    public required Tween_Animation Animation_Idle { get; init; }
    public required Tween_Animation Animation_OpenGift { get; init; }
    public required Tween_Animation Animation_PrepareBowl { get; init; }
    public required Tween_Animation Animation_PrepareMixer { get; init; }
    public required Tween_Animation Animation_PutInBox { get; init; }
    public required Tween_Animation Animation_PutInGift { get; init; }

    public void Play(Tween_Animation animation)
    {
        DebugLog("Play Animation - " + animation.Name);
        animation.Play(this);
    }

    public void Stop(Tween_Animation animation)
    {
        DebugLog("Stop Animation - " + animation.Name);
        animation.Stop();
    }

    /// <summary>Poses an animation without playing or completing it.</summary>
    public void SetProgress(Tween_Animation animation, float progress)
    {
        DebugLog($"Set Animation Progress - {progress} - {animation.Name}");
        animation.SetProgress(progress);
    }

    public void Idle() => Play(Animation_Idle);

    public void PutInBox() => Play(Animation_PutInBox);

    public void PutInGift()
    {
        DebugLog("Put In Gift");
        Play(Animation_PutInGift);
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        DebugLog("GameEvent Response - " + gameEvent.AssetName);
        // The group made in OnCreate holds two events, so whatever is not AnimatePutIn is the
        // request to idle.
        if (gameEvent == Global.GameEvents.Gift.AnimatePutIn)
            PutInGift();
        else
            Idle();
    }

    public void GameStateDidEnter(GameState gameState)
    {
        DebugLog("GameState Did Enter - " + gameState.AssetName);
        Global_GameStates states = Global.GameStates;
        // Entering this state leaves the animations as they are, because the AnimatePutIn event
        // starts the one for it. Going on would call Idle here.
        if (gameState == states.Game_Gift_PutIn)
            return;

        // Idle comes first as the base, and the checks below add what the entered state needs on
        // top of it.
        Idle();
        if (gameState == states.Game_Gift_Open)
            Play(Animation_OpenGift);
        else
            Stop(Animation_OpenGift);

        if (gameState == states.Game_Orders_Ship)
            PutInBox();
        // Wrap and ribbon are chosen with the put-in animation posed at its end, 1, so nothing is
        // played for them.
        if (gameState == states.Game_Select_Gift_Wrap || gameState == states.Game_Select_Gift_Ribbon)
            SetProgress(Animation_PutInGift, 1);
        if (Global.Steps.IsAddingIngredients())
            Prepare();
    }

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        // Idle's own completion is not reported, since Is_Finished would otherwise be raised with
        // no action behind it.
        if (eventType != ITweenListener.EventType.DidComplete || tween == Animation_Idle)
            return;
        // The order of events is fixed: Opened comes before the general Is_Finished, and
        // TurnOnMixer after it. A bowl's preparation raises Is_Finished alone.
        if (tween == Animation_OpenGift)
        {
            DebugLog("Opened Gift");
            Global.GameEvents.Gift.Opened.Raise();
        }
        DebugLog("Animation Is Finished - " + tween.Description());
        Global.GameEvents.Animation.Is_Finished.Raise();
        if (tween == Animation_PrepareMixer)
        {
            DebugLog("Turn On Mixer");
            Global.GameEvents.Animation.TurnOnMixer.Raise();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Global_GameStates states = Global.GameStates;
        gameEvents = new(this, Global.GameEvents.Gift.AnimatePutIn, Global.GameEvents.Animation.Idle);
        gameStateGroups = new(this, states.Game_Gift_Open, states.Game_Orders_Ship, states.Game_Select_Gift_Wrap);
    }

    protected override void OnEnable()
    {
        // Idling starts before the listeners are registered, so a state or event that arrives on
        // registering is handled after it and is not overridden.
        Idle();
        gameEvents.RegisterAllEvents();
        gameStateGroups.RegisterAllGameStateGroups();
    }

    protected override void OnDisable()
    {
        gameEvents.UnregisterAllEvents();
        gameStateGroups.UnregisterAllGameStateGroups();
    }

    private void Prepare()
    {
        // The bowl is recognised by its definition's name. When no mixer is selected the name is
        // null, and the mixer's animation is taken.
        Tween_Animation preparation =
            Global.Viewers.Mixers.Selected_Definition()?.Name == Definition_Mixer.BowlName
                ? Animation_PrepareBowl
                : Animation_PrepareMixer;
        // The preparation is played in the glue step. In other ingredient steps it is posed at its
        // end, so that entering one of them shows the finished setup without playing it again.
        if (Global.Steps.IsAddingGlue())
            Play(preparation);
        else
            SetProgress(preparation, 1);
    }
}
