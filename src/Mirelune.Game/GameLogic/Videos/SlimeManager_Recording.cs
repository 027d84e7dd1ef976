/*
 * Runs a video from blank take to post and replay. ResetVideo hands the recorder a new take, and
 * when recording stops with a full quality meter a picture is requested, which comes back through
 * ScreenshotComplete and opens the completed window. PostVideo then saves the take with the slime,
 * shape, speed and touch it was made with, and LoadVideo puts those same settings back. Events
 * reach these methods through the table filled in OnCreate, and the recorder calls in through its
 * Delegate.
 */
namespace Mirelune;

/// <summary>Starts, judges, posts and replays videos.</summary>
public sealed partial class SlimeManager_Recording
    : CommonBehaviour,
        IGameEventListener,
        IDefinitionViewerListener,
        IScreenshotTakerListener
{
    private Dictionary<GameEvent, Action> responses = [];
    /// <summary>
    /// The take last made by ResetVideo. During a replay the recorder holds another video, so the
    /// two can differ.
    /// </summary>
    private Definition_Video? take;
    /// <summary>
    /// A private copy of the replayed video's slime, owned here and destroyed when the next replay
    /// begins.
    /// </summary>
    private Definition_Slime? replayedSlime;

    public required Global_Properties Global { get; init; }
    public required ScreenshotTaker ScreenshotTaker { get; init; }
    public required Recording_Manager RecordingManager { get; init; }
    public required GameState_Group Touch { get; init; }
    public required GameState_Group Speed { get; init; }
    public required SlimeManager_Slimer Slimer { get; init; }

    public void AddNew()
    {
        // The limit is checked before anything is reset: with a limit of 20, the 20th video can
        // still be started and the 21st is refused.
        if (Global.Lists.Videos.Count() >= Global.Variables.Int_MaxItems.Value)
        {
            DebugLog("Add New Too Many Videos");
            Global.Modals.TooMany_Videos.Display_ModalWindow_Static(null);
            return;
        }
        DebugLog("Add New Video");
        // The recorder gets its blank take before the recording step is raised, so the step does
        // not begin with the previous video.
        ResetVideo();
        Global.Steps.Start_Slime_Record.Raise();
    }

    /// <summary>Drops any take that was not posted, and gives the recorder a blank one.</summary>
    public void ResetVideo()
    {
        Global.Variables.Float_Video_Quality_Total.Value = 0;
        // Looks at take and not at the recorder's current video, so a video loaded for replay is
        // not destroyed here. A posted take is left alone too, since the list of videos now holds
        // it.
        if (take is { Saved: false })
            take.Destroy();
        take = Global.Defaults.Video.Copy();
        take.ResetSaveable();
        RecordingManager.Recording = take;
        RecordingManager.CanRecord.Enter();
        Global.GameEvents.Slime.ResetShape.Raise();
    }

    public void Record_Screenshot() => ScreenshotTaker.TakeSquareGameScreenshot(this, minimizeToScreenSize: true);

    public void ScreenshotComplete(ScreenshotTaker screenshotTaker, Texture texture)
    {
        if (RecordingManager.Recording is { } video)
        {
            video.Screenshot = texture;
            Global.Modals.Video.Completed.Display_ModalWindow_Static(video);
        }

        texture.Destroy();
    }

    public void PostVideo()
    {
        DebugLog("Post Video");
        // A recording already saved is not posted twice, and without a current slime there is
        // nothing to store with it, so both cases end here with no message.
        if (
            RecordingManager.Recording is not Definition_Video { Saved: false } video
            || Global.Variables.Slime.Value is not { } current
        )
            return;
        video.Save(Global.Shapes.Video_StringForActiveShape(), current, CurrentName(Speed), CurrentName(Touch));
        // The video is added to the list before the viewer is told to select it, and the followers
        // are dealt with after both.
        Global.Lists.Videos.AddDefinition(video, raise: true);
        Global.Viewers.Videos.Select(video, raise: true);
        Slimer.VideoAdded();
        PopToVideos();
    }

    public void PopToVideos() => Global.MainScreens.Navigation.PopToStack(Global.NavigationStacks.Tab_Mireluner);

    public void Record_Record_New() => AddNew();

    public void Record_TryAgain() => ResetVideo();

    public void Record_Completed_Cancel() => PopToVideos();

    public void Record_Selected_Play()
    {
        // The event carries no video, so the viewer's selection is replayed, and only while this
        // tab is active.
        if (
            Global.GameStates.Tab_Mireluner.IsActive()
            && Global.Viewers.Videos.Selected_Definition() is Definition_Video video
        )
            LoadVideo(video);
    }

    /// <summary>Sets everything as it was when the video was made, and plays it.</summary>
    public void LoadVideo(Definition_Video video)
    {
        replayedSlime?.Destroy();
        replayedSlime = Global.Defaults.Slime.Copy();
        // The slime is rebuilt from saved data into a copy, so playing with it during a replay
        // does not alter the video's own slime.
        replayedSlime.Load(video.Data.Slime.Save());
        Global.Shapes.Video_ActivateShape(video.Data.Shape);
        // A stored touch name that matches no state in the group leaves the touch setting as it
        // is.
        Touch.GameStates.Find(state => state.Name == video.Data.Touch)?.Enter();
        Global.SlimeParameters.GameStateParameters_ForName(video.Data.Speed).GameState.Enter();
        Global.Variables.Slime.Value = replayedSlime;
        RecordingManager.Recording = video;
        RecordingManager.StartPlayFromZero();
        // The recording state is entered last, once the shape, slime and recorder are all set for
        // the replay.
        Global.GameStates.Game_Record.Enter();
    }

    public void GameEventResponse(GameEvent gameEvent) => responses[gameEvent]();

    public void DefinitionViewerResponse(
        VariableDefinition_Viewer viewer,
        Definition? definition,
        IDefinitionViewerListener.EventType type
    )
    {
        // Only attempts to select are handled. A video opens its window, from which it can be
        // played, and a slime goes on to be recorded.
        if (type != IDefinitionViewerListener.EventType.TrySelect)
            return;
        if (definition is Definition_Video video)
            Global.Modals.Video.Selected.Display_ModalWindow_Static(video);
        else if (definition is Definition_Slime picked)
        {
            // The player may have come back here in the middle of a take.
            ResetVideo();
            Global.Variables.Slime.Value = picked;
            Global.Steps.Next.Raise();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Global_GameEvents.Recording_Events events = Global.GameEvents.Recording;
        responses = new()
        {
            [events.Record_New] = Record_Record_New,
            [events.TryAgain] = Record_TryAgain,
            [events.Screenshot] = Record_Screenshot,
            [events.Save] = PostVideo,
            [events.Completed_Cancel] = Record_Completed_Cancel,
            [events.Selected_Play] = Record_Selected_Play,
        };
        // From here on the recorder asks this object for frames to record and tells it when a
        // recording stops.
        RecordingManager.Delegate = this;
    }

    protected override void OnEnable()
    {
        Global.Viewers.Videos.RegisterListener(this);
        Global.Viewers.Slimes_Record.RegisterListener(this);
        foreach (GameEvent gameEvent in responses.Keys)
            gameEvent.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        Global.Viewers.Videos.UnregisterListener(this);
        Global.Viewers.Slimes_Record.UnregisterListener(this);
        foreach (GameEvent gameEvent in responses.Keys)
            gameEvent.UnregisterListener(this);
        // A picture still pending at the end of the frame is then destroyed by the taker and not
        // delivered to a disabled object.
        ScreenshotTaker.CancelScreenshot(this);
    }

    /// <summary>
    /// Gives an empty string when the group has no current state, so a video can be posted without
    /// one.
    /// </summary>
    private static string CurrentName(GameState_Group group) => group.CurrentGameState()?.Name ?? "";
}
