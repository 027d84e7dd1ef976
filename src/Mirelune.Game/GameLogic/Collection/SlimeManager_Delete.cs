namespace Mirelune;

/// <summary>Deletes slimes, gifts and videos, one or all, once the player has confirmed it.</summary>
public sealed class SlimeManager_Delete : CommonBehaviour, IGameEventListener
{
    private DeleteClass[] deleteClasses = [];
    private EventsGroup<IGameEventListener>? gameEvents;

    public required Global_Properties Global { get; init; }

    public void GameEventResponse(GameEvent gameEvent)
    {
        foreach (DeleteClass kind in deleteClasses)
        {
            if (gameEvent == kind.Group.SelectedStart)
                kind.AskAboutSelected();
            else if (gameEvent == kind.Group.SelectedConfirm)
                kind.DeleteSelected();
            else if (gameEvent == kind.Group.AllStart)
                kind.ConfirmAll.Display_ModalWindow();
            else if (gameEvent == kind.Group.AllConfirm)
                kind.DeleteAll();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var (events, viewers, lists, windows) = (
            Global.GameEvents.Delete,
            Global.Viewers,
            Global.Lists,
            Global.Modals.Delete
        );
        deleteClasses =
        [
            new(
                events.Slime,
                viewers.Slimes_Play,
                lists.Slimes,
                windows.DeleteAll_Slimes,
                windows.DeleteSelected_Slime
            ),
            new(events.Gift, viewers.Gifts, lists.Gifts, windows.DeleteAll_Gifts, windows.DeleteSelected_Gift),
            new(events.Video, viewers.Videos, lists.Videos, windows.DeleteAll_Videos, windows.DeleteSelected_Video),
        ];
        gameEvents = new(this, deleteClasses.SelectMany(kind => kind.Events));
    }

    protected override void OnEnable() => gameEvents?.RegisterAllEvents();

    protected override void OnDisable() => gameEvents?.UnregisterAllEvents();

    /// <summary>One kind of thing that the player keeps.</summary>
    private sealed record DeleteClass(
        Global_GameEvents.Delete_Group Group,
        VariableDefinition_Viewer Viewer,
        VariableDefinition_List List,
        Modal_Content_Items ConfirmAll,
        Modal_Content_Items ConfirmSelected
    )
    {
        public GameEvent[] Events => [Group.AllStart, Group.AllConfirm, Group.SelectedStart, Group.SelectedConfirm];

        public void AskAboutSelected()
        {
            if (Viewer.Selected_Definition() is { } entry)
                ConfirmSelected.Display_ModalWindow_Static(entry);
        }

        // The save that the change sets off removes the pictures that it no longer names, once it is on the disk.
        // Removed before, they would be lost to a save that failed, or to a crash before it.
        public void DeleteSelected() => List.Delete(ConfirmSelected.Definition, destroy: true);

        public void DeleteAll() => List.Clear(destroy: true, raise: true);
    }
}
