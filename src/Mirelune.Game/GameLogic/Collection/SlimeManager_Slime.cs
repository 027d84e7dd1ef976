/*
 * Guards the way into the collection and mirrors the viewers' selection in the current-slime
 * variable. The create event checks room and glue before it starts the making steps; the two
 * completed events name and store the current slime, then navigate. A random slime passes the same
 * check and is stored at once. Newly stored slimes are reported to the glue experiment through
 * DidMakeSlime, and those already in the list are not reported again.
 */
using EventType = Quorvane.Core.IDefinitionViewerListener.EventType;

namespace Mirelune;

/// <summary>Lets slimes into the collection, and keeps the current slime in step with the one chosen there.</summary>
public sealed class SlimeManager_Slime : CommonBehaviour, IGameEventListener, IDefinitionViewerListener
{
    private EventsGroup<IGameEventListener>? gameEvents;
    private EventsGroup<IDefinitionViewerListener>? viewers;

    public required Global_Properties Global { get; init; }
    public required SlimeManager_LoadAndSave LoadAndSave { get; init; }
    public required SlimeManager_LoadAndSave_Random LoadAndSaveRandom { get; init; }

    /// <summary>Without it, slimes cost no glue.</summary>
    public Experiment_Glue? ExperimentGlue { get; init; }

    private Global_GameEvents.Slime_Events Events => Global.GameEvents.Slime;

    public GameState_Navigation Navigation() => Global.MainScreens.Navigation;

    /// <summary>Whether there is room and glue for another slime; when not, a window says so.</summary>
    public bool CanMakeSlime()
    {
        // Room comes first, so a full collection shows its own window and glue is not asked about.
        // With a limit of 20, a player with 19 slimes may make another and one with 20 may not.
        if (Global.Lists.Slimes.Count() < Global.Variables.Int_MaxItems.Value)
            return ExperimentGlue?.CanMakeSlime() ?? true;
        Global.Modals.TooMany_Slimes.Display_ModalWindow();
        return false;
    }

    public void DidMakeSlime() => ExperimentGlue?.DidMakeSlime();

    public void Slime_Create()
    {
        // Navigation comes before the check, so the player lands on the slimes tab even when the
        // new slime is refused.
        Navigation().PopToStack(Global.NavigationStacks.Tab_Slimes);
        if (CanMakeSlime())
            Global.Steps.Start_Slime_Make_Create.Raise();
    }

    public void Slime_Completed_SaveAndPlay()
    {
        // Saving also selects the slime in the play viewer, so this has to come before the
        // navigation for the choice to be made by then.
        SaveSlime();
        Navigation().PopToStack(Global.NavigationStacks.PlayWithSlime);
    }

    public void Slime_Completed_SaveAndGoToCollection()
    {
        SaveSlime();
        Navigation().PopToStack(Global.NavigationStacks.Tab_Slimes);
    }

    public void Add_Random_Slime()
    {
        if (!CanMakeSlime())
            return;
        LoadAndSave.AddSlimeToListFromData(
            Global.Lists.Slimes,
            LoadAndSaveRandom.Random_Slime(onlyUnlocked: true, maxColors: 0)
        );
        // Reported after the slime is added, so a refusal above costs no glue.
        DidMakeSlime();
        // The new slime was appended, so it is the last definition.
        Global.Viewers.Slimes_Play.ClearSelected_AndSelect_LastDefinition();
        Service_Review.Provider?.RequestReview();
    }

    public void Select_Slime_Play() => MakeSelectedCurrent(Global.Viewers.Slimes_Play);

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (gameEvent == Events.Create)
            Slime_Create();
        else if (gameEvent == Events.Completed_SaveAndPlay)
            Slime_Completed_SaveAndPlay();
        else if (gameEvent == Events.Completed_SaveAndGoToCollection)
            Slime_Completed_SaveAndGoToCollection();
        else if (gameEvent == Events.AddRandom)
            Add_Random_Slime();
    }

    public void DefinitionViewerResponse(VariableDefinition_Viewer viewer, Definition? definition, EventType type)
    {
        // The play viewer updates the current slime on whatever event it sends, so a selection
        // that changes or disappears is followed too. The record viewer does so just on DidSelect.
        bool isCollection = viewer == Global.Viewers.Slimes_Play;
        if (isCollection || type == EventType.DidSelect)
            MakeSelectedCurrent(viewer);
        // The window is about the definition that came with the event, which need not be the one
        // the viewer has selected.
        if (isCollection && type == EventType.TrySelect)
            Global.Modals.Slime.Selected.Display_ModalWindow_Static(definition);
    }

    protected override void OnEnable()
    {
        // Both groups are built on the first enabling and kept, so OnDisable unregisters the very
        // groups that were registered.
        gameEvents ??= new(
            this,
            Events.Completed_SaveAndGoToCollection,
            Events.Completed_SaveAndPlay,
            Events.AddRandom,
            Events.Create
        );
        viewers ??= new(this, Global.Viewers.Slimes_Record, Global.Viewers.Slimes_Play);
        gameEvents.RegisterAllEvents();
        viewers.RegisterAllEvents();
    }

    protected override void OnStart() => Select_Slime_Play();

    protected override void OnDisable()
    {
        gameEvents?.UnregisterAllEvents();
        viewers?.UnregisterAllEvents();
    }

    /// <summary>
    /// With nothing selected, or a definition that is not a slime, the current slime becomes null.
    /// </summary>
    private void MakeSelectedCurrent(VariableDefinition_Viewer viewer) =>
        Global.Variables.Slime.Value = viewer.Selected_Definition() as Definition_Slime;

    private void SaveSlime()
    {
        // With no current slime nothing is stored, yet the callers still navigate.
        if (Global.Variables.Slime.Value is not { } slime)
            return;

        // Renamed before it is added, so whoever hears the list's event already finds the new
        // name.
        slime.Rename(Global.Variables.String_Slime_Name.Value);
        // A slime that is in the list already is just renamed and selected: adding it again would
        // duplicate it and report it to the glue experiment twice.
        if (!Global.Lists.Slimes.Contains(slime))
        {
            Global.Lists.Slimes.AddDefinition(slime, raise: true);
            DidMakeSlime();
        }
        Global.Viewers.Slimes_Play.Select(slime, raise: true);
        Service_Review.Provider?.RequestReview();
    }
}
