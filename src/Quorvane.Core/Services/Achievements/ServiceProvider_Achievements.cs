/*
 * Works through the achievements that are due, one window at a time. A change in a watched
 * variable, or a dismissed window one frame later, leads to ContinueAchievements, which opens the
 * first due window in the order of Config.Achievements or, if none is due, announces the end.
 * Announce puts a Notice in the announced field, and ListenerGroupResponse reads that field for
 * each listener. Status reports wait in a queue until OnUpdate sends them. ContinueAchievements
 * does nothing until the save is loaded.
 */
using static Quorvane.Core.Definition_Achievement;
using EventType = Quorvane.Core.IAchievementsListener.EventType;

namespace Quorvane.Core;

/// <summary>Watches the achievements' variables, opens their windows and tells its listeners what was shown.</summary>
public sealed class ServiceProvider_Achievements
    : ServiceBehaviour<Config_Achievements>,
        IService_Achievements,
        IListenerGroupResponse<IAchievementsListener>,
        IGameEventListener,
        ILoadSaveListener,
        IDefinitionViewerListener,
        IServiceListener_Modal
{
    private readonly ListenerGroup<IAchievementsListener> listeners;
    private readonly WaitForOneFrame continueAchievements = new();
    private readonly WaitForOneFrame didShowStatus = new();

    // A queue, because a report that a later one overwrote might be the one that carries a payment.
    private readonly Queue<Notice> reports = new();
    /// <summary>
    /// The notice being sent. It has to be a field because ListenerGroupResponse is handed only the
    /// listener.
    /// </summary>
    private Notice announced;

    public ServiceProvider_Achievements() => listeners = new(this);

    public override string ConfigNameSuffix() => "Achievements";

    public override void MyEnable()
    {
        Service_Achievements.Provider = this;
        Service_Modal.Required.RegisterListener(this);
        Service_LoadSave.Required.RegisterListener(this);
        foreach (Definition_Achievement achievement in Config.Achievements)
            achievement.Variable.RegisterListener(this);
        Config.Viewer?.RegisterListener(this);
    }

    /// <summary>
    /// True for the status window as well, so an open one holds back the progress and reward
    /// windows.
    /// </summary>
    public bool IsShowingAchievements() => IsAchievementWindow(Service_Modal.Provider?.Active_ModalContent());

    /// <summary>
    /// A missing load service counts as not loaded, because null == true is false.
    /// </summary>
    public bool CanContinue() => !IsShowingAchievements() && Service_LoadSave.Provider?.IsLoaded() == true;

    public void ContinueAchievements()
    {
        // Any stops at the first achievement whose window opens, so earlier entries in the config
        // go first and later ones wait until that window is dismissed.
        if (!CanContinue() || Config.Achievements.Any(ShowIfDue))
            return;
        // Reached only after ShowIfDue has returned false for every achievement. Any earlier,
        // CompleteProgress would run on achievements that still wait for their window.
        foreach (Definition_Achievement achievement in Config.Achievements)
            achievement.CompleteProgress();
        Announce(new(EventType.DidFinishShowingAchievements));
    }

    public void CollectAllAchievements()
    {
        foreach (Definition_Achievement achievement in Config.Achievements)
            achievement.Collect();
    }

    public void DidShowStatus(Definition_Achievement achievement, StatusType status, int gained)
    {
        // Only the first report of a batch starts the wait. If each one restarted it, a steady
        // stream of reports could hold back the earlier ones.
        if (reports.Count == 0)
            didShowStatus.ResetWait();
        reports.Enqueue(new(EventType.DidShowStatus, achievement, status, gained));
    }

    public void RegisterListener(IAchievementsListener listener) => listeners.Add(listener);

    public void UnregisterListener(IAchievementsListener listener) => listeners.Remove(listener);

    /// <summary>
    /// Achievement may be null for DidShowAchievement, but not for DidShowStatus, whose notices are
    /// made only from the achievement passed to the method of that name.
    /// </summary>
    public void ListenerGroupResponse(IAchievementsListener listener)
    {
        if (announced.Type == EventType.DidShowAchievement)
            listener.DidShowAchievement(announced.Achievement);
        else if (announced.Type == EventType.DidShowStatus)
            listener.DidShowStatus(announced.Achievement!, announced.Status, announced.Gained);
        else
            listener.DidFinishShowingAchievements();
    }

    public void GameEventResponse(GameEvent gameEvent) => ContinueAchievements();

    public void LoadSaveResponse(ILoadSaveListener.EventType eventType)
    {
        if (eventType != ILoadSaveListener.EventType.WillFinishLoading)
            return;
        foreach (Definition_Achievement achievement in Config.Achievements)
            achievement.LoadData();
    }

    public void DefinitionViewerResponse(
        VariableDefinition_Viewer viewer,
        Definition? definition,
        IDefinitionViewerListener.EventType type
    )
    {
        // The type pattern also rejects a null definition. This path does not ask CanContinue, so
        // a selection opens the status window whatever else is due.
        if (type == IDefinitionViewerListener.EventType.DidSelect && definition is Definition_Achievement achievement)
            Show(Config.Status, "Status", achievement);
    }

    public void ModalServiceResponse(Modal_Window window, IServiceListener_Modal.EventType type)
    {
        if (window.ModalContent() is not Modal_Content_Items content || !IsAchievementWindow(content))
            return;
        // The next window waits for OnUpdate instead of opening inside the modal service's
        // callback. Status windows count too, so closing one can bring up a window that came due
        // meanwhile.
        if (type == IServiceListener_Modal.EventType.DidDismiss)
            continueAchievements.ResetWait();
        else if (type == IServiceListener_Modal.EventType.DidDisplay)
            Announce(new(EventType.DidShowAchievement, content.Definition as Definition_Achievement));
    }

    protected override void OnUpdate()
    {
        if (continueAchievements.Update())
            ContinueAchievements();
        // The loop runs until the queue is empty, so a report that a listener adds during it goes
        // out in the same pass.
        if (didShowStatus.Update())
            while (reports.TryDequeue(out Notice report))
                Announce(report);
    }

    protected override void OnDisable()
    {
        Service_Achievements.Provider = null;
        Service_Modal.Provider?.UnregisterListener(this);
        Service_LoadSave.Provider?.UnregisterListener(this);
        foreach (Definition_Achievement achievement in Config.Achievements)
            achievement.Variable.UnregisterListener(this);
        Config.Viewer?.UnregisterListener(this);
    }

    private static void Show(Modal_Content_Items content, string title, Definition_Achievement achievement) =>
        content.Display_ModalWindow_Dynamic(achievement, title, achievement.AchievementMessage());

    private bool IsAchievementWindow(Modal_Content? content) =>
        content == Config.Progress || content == Config.Reward || content == Config.Status;

    /// <summary>
    /// Returns true once it has opened a window, which ends the search in ContinueAchievements.
    /// </summary>
    private bool ShowIfDue(Definition_Achievement achievement)
    {
        switch (achievement.Status())
        {
            case StatusType.ShowProgress:
                DebugLog($"Achievement Should Show Progression - {achievement}");
                Show(Config.Progress, "Progress", achievement);
                return true;
            case StatusType.ShowReward:
                DebugLog($"Achievement Should Show Completion - {achievement}");
                Show(Config.Reward, "Reward", achievement);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Calls can nest. Say a listener hearing DidShowStatus changes a watched variable:
    /// ContinueAchievements may then announce DidFinishShowingAchievements from inside the first
    /// call, and restoring outer gives the remaining listeners DidShowStatus again.
    /// </summary>
    private void Announce(Notice notice)
    {
        // A listener may change a watched variable; those after it must still hear the notice that was under way.
        Notice outer = announced;
        announced = notice;
        listeners.Iterate(this);
        announced = outer;
    }

    private readonly record struct Notice(
        EventType Type,
        Definition_Achievement? Achievement = null,
        StatusType Status = StatusType.NoUpdateNeeded,
        int Gained = 0
    );
}
