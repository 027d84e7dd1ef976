/*
 * Turns entered game states and back events into calls on a group's Navigation, and plays the
 * screen moves that are handed back through EnterFirstScreen and ExitToEnterFrom. Those two only
 * queue items; ProcessQueue starts them once no screen is moving, and DidAnimate must report the
 * end of a move before the next can start. A screen's IsEntered changes when its move starts, not
 * when it ends, and both the skipping of needless moves and the synced screens rely on that.
 * Listeners hear of both the start and the end of a move.
 */
using static Quorvane.Core.IServiceListener_Navigation;
using static Quorvane.Core.Modal_Animation;

namespace Quorvane.Core;

/// <summary>Keeps each group's back-stack in step with the game states, and runs the queue of screen moves.</summary>
public sealed class ServiceProvider_Navigation
    : ServiceBehaviour<Config_Navigation>,
        IService_Navigation,
        IGameEventListener,
        IGameStateGroupListener,
        IListenerGroupResponse<IServiceListener_Navigation>
{
    private readonly Queue<ScreenContentQueueItem> queue = [];
    /// <summary>
    /// Screens whose move has started and has not yet been reported to DidAnimate. The queue stands
    /// still until this set is empty.
    /// </summary>
    private readonly HashSet<Screen_Content> moving = [];
    private readonly ListenerGroup<IServiceListener_Navigation> listeners;
    private EventsGroup<IGameEventListener>? gameEvents;
    private EventsGroup_GameState? gameStates;
    /// <summary>
    /// What ListenerGroupResponse passes on. One field serves a whole round of listeners, so it
    /// must not change while they are being iterated.
    /// </summary>
    private (Screen_Content Content, EventType Type) announcement;
    private bool processing;

    public ServiceProvider_Navigation() => listeners = new(this);

    public Navigation_Test Test { get; } = new();

    /// <summary>
    /// Evaluated anew at each use, so screens added to a group later are found too. Their game
    /// states are not registered, though, as only MyEnable does that.
    /// </summary>
    private IEnumerable<Screen_Content> Contents =>
        Config.ScreenContentGroups.SelectMany(group => group.ScreenContents);

    public override string ConfigNameSuffix() => "Navigation";

    public override void MyEnable()
    {
        Service_Navigation.Provider = this;
        // An entry left from an earlier run would never be reported as finished and would hold up
        // the queue for good.
        moving.Clear();
        queue.Clear();
        gameEvents = new(this);
        gameStates = new(this);
        foreach (Screen_Content_Group group in Config.ScreenContentGroups)
        {
            group.Navigation = new(this);
            gameEvents.AddEvent(group.Back);
        }
        foreach (Screen_Content content in Contents)
            if (content.IsGameState() && content.GameState is not null)
                gameStates.AddGameState(content.GameState);

        DebugLog("On Enable");
        // Registering comes last because the responses use group.Navigation, which the loop above
        // has just created.
        gameEvents.RegisterAllEvents();
        gameStates.RegisterAllGameStateGroups();
    }

    /// <summary>
    /// Queued items count as well, so the answer stays true between the end of one move and the
    /// start of the next.
    /// </summary>
    public bool IsAnimating() => moving.Count > 0 || queue.Count > 0;

    public void GameEventResponse(GameEvent gameEvent)
    {
        // Groups may share one back event, in which case each of them goes back a step.
        foreach (Screen_Content_Group group in Config.ScreenContentGroups)
            if (group.Back == gameEvent)
                group.Navigation.Back();
    }

    public void GameStateDidEnter(GameState gameState)
    {
        foreach (Screen_Content content in Contents.Where(content => content.GameState == gameState))
            if (content.Navigation == Screen_Content.NavigationType.Tab)
                content.Group.Navigation.Tab(gameState);
            else
                content.Group.Navigation.Push(gameState);
    }

    public void EnterFirstScreen(GameState_Navigation navigation, GameState gameState)
    {
        DebugLog("Enter First Screen");
        // The default transition has Animated false, so the first screen is moved into place
        // without an animation.
        Enqueue(gameState, PositionType.In, default);
        ProcessQueue();
    }

    public void ExitToEnterFrom(
        GameState_Navigation navigation,
        GameState? gameStateToExit,
        Modal_Animation.DirectionType directionToExit,
        GameState gameStateToEnter,
        Modal_Animation.DirectionType directionToEnter,
        bool animateChildren
    )
    {
        if (queue.Count > 0)
            Logging.Log(this, $"Navigation queue already has items - {queue.Count}", Logging.LogType.Warning);

        DebugLog($"Exit To {directionToExit} Enter From {directionToEnter}");
        var transition = new Transition(directionToExit, directionToEnter, Animated: true, animateChildren);
        // The exit has to be queued before the entry, since StartNextMoves joins the two only in
        // that order. Without a state to exit, the entry is queued alone.
        if (gameStateToExit is not null)
            Enqueue(gameStateToExit, PositionType.Out, transition);
        Enqueue(gameStateToEnter, PositionType.In, transition);
        ProcessQueue();
    }

    public void DidAnimate(GameState_Navigation_Screen screen, PositionType position)
    {
        if (screen.Content is not { } content)
            return;

        // The screen is released and taken out of the moving set before listeners hear of it, so
        // they see the state after the move. The queue goes on only after they have all been told.
        if (position == PositionType.Out)
            content.ReleaseActiveScreen();
        moving.Remove(content);
        AnnounceEvent(content, position == PositionType.In ? EventType.DidDisplay : EventType.DidDismiss);
        ProcessQueue();
    }

    public void RegisterListener(IServiceListener_Navigation listener) => listeners.Add(listener);

    public void UnregisterListener(IServiceListener_Navigation listener) => listeners.Remove(listener);

    public void ListenerGroupResponse(IServiceListener_Navigation listener) =>
        listener.NavigationEvent(announcement.Content, announcement.Type);

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape) && !FrontPanel.IsAnyOpen)
            EscapeKey.Press(Config);
    }

    protected override void OnDisable()
    {
        Service_Navigation.Provider = null;
        DebugLog("On Disable");
        gameEvents?.UnregisterAllEvents();
        gameStates?.UnregisterAllGameStateGroups();
        foreach (Screen_Content_Group group in Config.ScreenContentGroups)
            group.ActiveScreens.Clear();
    }

    /// <summary>
    /// Adds an item for each screen that shows the state, so one state can queue several moves, and
    /// a state without a screen queues none.
    /// </summary>
    private void Enqueue(GameState state, PositionType position, Transition transition)
    {
        DebugLog(
            $"Handle Game State If Needed - {state} - {transition.Direction(position)} - {position} - {transition.Animated}"
        );
        foreach (Screen_Content content in Contents)
            if (content.IsGameState() && content.GameState == state)
                queue.Enqueue(new(content, position, transition));
    }

    private void ProcessQueue()
    {
        // A listener or a move that reports back at once can call this again from within. Starting
        // moves then would nest the loop or overwrite the announcement that is still being
        // delivered. Nothing is lost by returning: the outer loop, or the ProcessQueue call that
        // follows the announcement in DidAnimate, takes up the queue.
        if (processing || listeners.IsIterating())
            return;

        processing = true;
        try
        {
            // An item with nothing to move sends no report, so only a screen that really moves may hold up the rest.
            while (moving.Count == 0 && queue.Count > 0)
                StartNextMoves();
        }
        finally
        {
            processing = false;
        }
    }

    /// <summary>Starts the first item, along with the arriving screen and the synced screens that move with it.</summary>
    private void StartNextMoves()
    {
        ScreenContentQueueItem item = HandleNextQueueItem();
        // With Out A and In B queued, both start in this step and B becomes the cause for the
        // synced screens. With Out A and In A they stay apart, because one screen cannot leave and
        // arrive at the same time.
        if (
            item.Position == PositionType.Out
            && queue.TryPeek(out ScreenContentQueueItem next)
            && next.Position == PositionType.In
            && next.Content != item.Content
        )
            item = HandleNextQueueItem();

        // After an exit with more items waiting, synced screens are left alone until a later item.
        // Otherwise a bar could leave with the old screen only to come back with the new one.
        if (item.Position == PositionType.In || queue.Count == 0)
            HandleSyncedScreensIfNeeded(item);
    }

    private ScreenContentQueueItem HandleNextQueueItem()
    {
        ScreenContentQueueItem item = queue.Dequeue();
        DebugLog($"Handle Next Queue Item - {item.Content} - {item.Position}");
        bool animated = item.Transition.Animated && !Config.ForceAnimationsOff;
        HandleScreenContentIfNeeded(item.Content, item.Position, item.Transition with { Animated = animated });
        return item;
    }

    private void HandleSyncedScreensIfNeeded(ScreenContentQueueItem cause)
    {
        foreach (Screen_Content content in Contents.Where(content => content.IsSyncWithScreens()))
        {
            // One entered screen is enough to keep a synced screen in; with none, or with an empty
            // list, it goes out. This reads IsEntered, so the cause must have been handled first.
            bool wanted = content.SyncWithScreens.Exists(other => other.IsEntered);
            HandleScreenContentIfNeeded(content, wanted ? PositionType.In : PositionType.Out, cause.Transition);

            // A bar that stays while the screens change must not end up behind the newest of them.
            if (content.SyncWithScreens.Contains(cause.Content))
                content.ActiveScreen?.Transform.SetAsLastSibling();
        }
    }

    private void HandleScreenContentIfNeeded(Screen_Content content, PositionType position, Transition transition)
    {
        bool entering = position == PositionType.In;
        // A screen already where it should be gets no move and no announcement. It is not added to
        // the moving set either, so ProcessQueue goes straight on to the next item.
        if (content.IsEntered == entering)
            return;

        // Must precede MoveScreen: if the move reports its end before returning, DidAnimate has to
        // find the entry, or it would be added afterwards and never removed.
        moving.Add(content);
        content.IsEntered = entering;
        AnnounceEvent(content, entering ? EventType.WillDisplay : EventType.WillDismiss);
        content
            .CreateScreen()
            .MoveScreen(position, transition.Direction(position), transition.Animated, transition.AnimateChildren);
    }

    private void AnnounceEvent(Screen_Content content, EventType type)
    {
        DebugLog($"Announce Event - {content} - {type}");
        announcement = (content, type);
        listeners.Iterate(this);
    }

    private readonly record struct Transition(
        Modal_Animation.DirectionType Exit,
        Modal_Animation.DirectionType Enter,
        bool Animated,
        bool AnimateChildren
    )
    {
        /// <summary>
        /// The exit and entry items share one transition, and each picks its own side of it here.
        /// </summary>
        public Modal_Animation.DirectionType Direction(PositionType position) =>
            position == PositionType.In ? Enter : Exit;
    }

    private readonly record struct ScreenContentQueueItem(
        Screen_Content Content,
        PositionType Position,
        Transition Transition
    );
}
