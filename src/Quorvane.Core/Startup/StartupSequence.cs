/*
 * Brings up the services in a fixed order and holds the game behind the block screen until the
 * needed tasks are done. AddServices has to run before creation, since OnCreate enables what it
 * left in EnabledServices and then builds the start-up items. Each update walks the items until
 * one holds it back. A separate check goes on polling tasks that were passed unfinished, so
 * Finished can turn true before AllServicesInitComplete does.
 */
namespace Quorvane.Core;

/// <summary>Enables the lists, viewers and services, then walks their start-up tasks and lifts the block screen.</summary>
public sealed class StartupSequence : CommonBehaviour, IGameStateGroupListener, ILoadSaveListener
{
    /// <summary>The block screen goes when this item is complete.</summary>
    private const string UnblockingItem = "Consent";

    private readonly List<StartupItem> startupItems = [];
    private bool inited;
    private bool unblocked;

    public required Config_Startup Config { get; init; }
    public IReadOnlyList<ServiceAdapter> Adapters { get; init; } = [];

    /// <summary>In the order in which they are enabled.</summary>
    public List<ServiceBehaviour> EnabledServices { get; } = [];

    public IReadOnlyList<VariableDefinition_List> Lists { get; set; } = [];
    public IReadOnlyList<VariableDefinition_Viewer> Viewers { get; set; } = [];

    /// <summary>Every item has been passed, and the screen is unblocked.</summary>
    public bool Finished { get; private set; }

    /// <summary>Every task has reported completion, also those that were not waited for.</summary>
    public bool AllServicesInitComplete { get; private set; }

    public bool IsWaitingToContinue { get; private set; }

    /// <summary>
    /// Builds the sequence's children, before it comes alive: one for each of the offered services that the settings
    /// want. A service is offered under its name, and is only made if it is wanted.
    /// </summary>
    public void AddServices(IReadOnlyDictionary<string, Func<ServiceBehaviour>> offered)
    {
        // Emptied together with the children, so that a second call replaces the services instead
        // of adding to them.
        EnabledServices.Clear();
        SceneObject.DestroyChildren();
        foreach (var (name, shouldAdd) in ServiceOrder())
        {
            if (!shouldAdd || !offered.TryGetValue(name, out Func<ServiceBehaviour>? create))
                continue;
            ServiceBehaviour service = create();
            service.GetOrCreateConfig();
            SceneObject.With(new SceneObject(name).With(service));
            EnabledServices.Add(service);
        }
        // Only the children are sorted; EnabledServices keeps the order of ServiceOrder, in which
        // OnCreate enables them.
        SceneObject.SortChildrenAlphabetically();
    }

    /// <summary>Releases the first item that waits to be continued.</summary>
    public void Continue() =>
        startupItems.Find(item => item.GetStatus() == StartupItem_Status.WaitToContinue)?.Continue();

    public void GameStateDidEnter(GameState gameState)
    {
        // A missing provider gives null, which is not true either, so nothing is synced or loaded
        // without a game states service.
        if (Service_GameStates.Provider?.LoadAds().Contains(gameState) != true)
            return;
        Service_RemoteConfig.Provider?.Sync();
        Service_Analytics.Provider?.LogUserProperties();
        Service_Ads.Provider?.LoadAdsIfNeeded();
    }

    public void LoadSaveResponse(ILoadSaveListener.EventType eventType)
    {
        // Defaults are put in place before every load; a returning player's file then replaces them.
        if (eventType == ILoadSaveListener.EventType.LoadDefaults && Service_LoadSave.Provider?.IsNewPlayer() == true)
            Service_Analytics.Provider?.LogAsNewUser();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Application.IsDevelopment)
            EngineConsole.Warning("No Logs Will Be Shown In Console Because DebugLogToConsole Is Disabled");
        // OnUpdate adds to this only once the sequence has finished, so the time spent starting up
        // is not counted.
        DateTimeCalculations.SecondsElapsed = 0;

        foreach (VariableDefinition_List list in Lists)
            list.MyEnable();
        foreach (VariableDefinition_Viewer viewer in Viewers)
            viewer.MyEnable();
        foreach (ServiceBehaviour service in EnabledServices)
            service.MyEnable();

        foreach (GameState? state in Service_GameStates.Provider?.LoadAds() ?? [])
            state?.GameStateGroup()?.RegisterListener(this);
        Service_LoadSave.Provider?.RegisterListener(this);
        // Comes last because it reads each Provider as it is at this moment; one that is set later
        // would not reach its item, which would pass as having no task.
        CreateItems();
    }

    protected override void OnUpdate()
    {
        // Goes before the walk, so that the adapters are registered before the sequence starts its
        // first task.
        if (!inited)
            RegisterAdapters();
        if (!Finished)
            Finished = Walk();
        if (!AllServicesInitComplete)
            AllServicesInitComplete = CheckCompletion();
        if (Finished)
            DateTimeCalculations.SecondsElapsed += Time.Delta;
    }

    /// <summary>
    /// Sets the order in which services are made and enabled. A name must equal the key under which
    /// the service is offered, or the service is silently left out; true means that no setting can
    /// turn it off.
    /// </summary>
    private (string Name, bool ShouldAdd)[] ServiceOrder() =>
        [
            ("DateTime", true),
            ("Audio", true),
            ("ButtonActions", true),
            ("GameStates", true),
            ("Consent", true),
            ("LoadSave", true),
            ("Modal", true),
            ("Navigation", true),
            ("Pooling", true),
            ("Review", true),
            ("StartGame", true),
            ("TimedRewards", true),
            ("Tween", true),
            ("UI", true),
            ("Unlockables", true),
            ("Onboarding", true),
            ("Ads", Config.Ads),
            ("Analytics", Config.Analytics),
            ("Links", Config.Links),
            ("Coins", Config.Coins),
            ("CrashLog", Config.CrashLog),
            ("Leaderboard", Config.Leaderboard),
            ("Preloader", Config.Preloader),
            ("Reachability", Config.Reachability),
            ("RemoteConfig", Config.RemoteConfig),
            ("Rewarded", true),
            ("UnlockableModals", true),
            ("Social", Config.Social),
            ("Achievements", Config.Achievements),
        ];

    /// <summary>
    /// Adds the items in the order of the walk. Those up to and including the unblocking item use
    /// the default MustFinish, so a task among them that never completes keeps the block screen up.
    /// </summary>
    private void CreateItems()
    {
        // With no frames to wait, WaitMaxFrames is satisfied at once: the walk starts such a task
        // and passes it in the same frame, finished or not.
        var inBackground = new StartupItem_Setup(ContinueMode: StartupItem_ContinueMode.WaitMaxFrames);
        Add(Config.Preloader, "Preloader", Service_Preloader.Provider);
        // Holds the walk for at least two frames, even if the task is done sooner; with
        // PauseAfterStartGame it then stays here until Continue is called.
        Add(true, "StartGame", Service_StartGame.Provider, new(WaitFrames: 2, Config.PauseAfterStartGame));
        Add(true, "LoadSave", Service_LoadSave.Provider);
        Add(true, "GameStates", Service_GameStates.Provider);
        Add(true, UnblockingItem, Service_Consent.Provider);
        Add(Config.Links, "Links", Service_Links.Provider, inBackground);
        Add(Config.CrashLog, "CrashLog", Service_CrashReporting.Provider, inBackground);
        Add(Config.Analytics, "Analytics", Service_Analytics.Provider, inBackground);
        Add(Config.RemoteConfig, "RemoteConfig", Service_RemoteConfig.Provider, inBackground);
        Add(Config.Ads, "Ads", Service_Ads.Provider, inBackground);

        void Add(bool wanted, string name, IStartupTask? task, StartupItem_Setup setup = default)
        {
            if (wanted)
                startupItems.Add(new(name, setup, task));
        }
    }

    private void RegisterAdapters()
    {
        inited = true;
        // Takes the last scene in the list, so at least one must be loaded by the first update.
        Application.Scenes.Active = Application.Scenes.Loaded[^1];
        foreach (ServiceAdapter adapter in Adapters)
        {
            adapter.RegisterAdapter();
            if (!adapter.IsActiveAndEnabled)
                Logging.Log(this, "Adapter Is Not Active And Enabled! " + adapter.Name, Logging.LogType.Error);
        }
    }

    /// <summary>
    /// Begins at the first item in every frame. An item passed earlier stays Complete and does not
    /// start its task again, and an empty list counts as finished.
    /// </summary>
    private bool Walk()
    {
        foreach (StartupItem item in startupItems)
        {
            StartupItem_Status status = item.ContinueAndGetStatus(this);
            // Overwritten by each item in turn, so after the walk it describes the item that
            // stopped it, and is false if none waits.
            IsWaitingToContinue = status == StartupItem_Status.WaitToContinue;
            if (status != StartupItem_Status.Complete)
                return false;
            // The walk comes past this item again in later frames while a following item holds it,
            // hence the flag.
            if (item.Name == UnblockingItem && !unblocked)
                UnblockScreen();
        }
        return true;
    }

    private void UnblockScreen()
    {
        // Set before the calls that may throw, so that a failure does not bring the unblocking
        // back in the next frame.
        unblocked = true;
        // What starting left behind is collected while nothing moves, rather than in the player's first taps.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        // The block screen goes even if WillUnblockScreen throws; the exception still travels on,
        // and DidUnblockScreen is then not called.
        try
        {
            Service_StartGame.Provider?.WillUnblockScreen();
        }
        finally
        {
            Config.BlockScreen?.SetActive(false);
        }
        Service_StartGame.Provider?.DidUnblockScreen();
    }

    /// <summary>
    /// Stops at the first task that is not done. It can run ahead of the walk: while a completed
    /// item still waits for its frames or for Continue, the next one is polled here before its
    /// InitTask, so InitCompleted has to cope with that.
    /// </summary>
    private bool CheckCompletion()
    {
        foreach (StartupItem item in startupItems)
        {
            if (item.StartupTaskIsComplete())
                continue;
            if (!item.UpdateIfStartupTaskIsComplete())
                return false;
            item.DebugLog("Task Did Complete");
        }
        DebugLog("Startup Complete - All Services Are Now Initialized");
        return true;
    }
}
