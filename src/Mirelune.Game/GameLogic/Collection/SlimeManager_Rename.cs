/*
 * Carries a name between the name field and the current slime. A change of slime fills the field,
 * and the rename event opens the window. When that window closes, the typed text is set aside and
 * the slime goes back to its DataName, since closing alone does not mean saving. If the save event
 * follows, SlimeRenameSave applies the text set aside.
 */
namespace Mirelune;

/// <summary>Keeps the edited name in step with the current slime, and renames it from the rename window.</summary>
public sealed class SlimeManager_Rename : CommonBehaviour, IGameEventListener, IServiceListener_Modal
{
    private EventsGroup<IGameEventListener>? gameEvents;

    /// <summary>What was typed, kept while the window closes: its Save button is only heard afterwards.</summary>
    private string editedName = "";

    public required Global_Properties Global { get; init; }

    /// <summary>Raised by the clear button of a name field.</summary>
    public required GameEvent ClearNameEvent { get; init; }

    private Definition_Slime? Slime => Global.Variables.Slime.Value;
    private Variable_String NameField => Global.Variables.String_Slime_Name;

    public void ClearName() => NameField.Value = "";

    public void SlimeChanged() => NameField.Value = Slime?.Name ?? "";

    public void SlimeRename()
    {
        if (Slime is not null)
            Global.Modals.Slime.Rename.Display_ModalWindow_Static(Slime);
    }

    public void SlimeRenameSave()
    {
        if (Slime is null)
            return;
        // The name field is of no use here: the closing window has already put the DataName back
        // into it.
        RenameSlime(editedName);

        // This both saves the collection and redraws its captions.
        Global.Lists.Slimes.RaiseForceReload();
        Service_Review.Provider?.RequestReview();
    }

    public void RenameSlime(string newName)
    {
        // Without a current slime the field keeps its text too, so field and slime change together
        // or not at all.
        if (Slime is not { } slime)
            return;
        NameField.Value = newName;
        slime.Rename(newName);
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (gameEvent == ClearNameEvent)
            ClearName();
        else if (gameEvent == Global.Variables.Slime)
            SlimeChanged();
        else if (gameEvent == Global.GameEvents.Slime.Selected_Rename)
            SlimeRename();
        else if (gameEvent == Global.GameEvents.Slime.Rename_Save)
            SlimeRenameSave();
    }

    public void ModalServiceResponse(Modal_Window window, IServiceListener_Modal.EventType type)
    {
        // The closing of any other window must not touch the name, so the content is compared as
        // well as the event type.
        if (
            type != IServiceListener_Modal.EventType.WillDismiss
            || window.ModalContent() != Global.Modals.Slime.Rename
            || Slime is not { } slime
        )
            return;
        // The order matters, because RenameSlime overwrites the field. With a DataName of "Blob"
        // and "Goo" typed, editedName becomes "Goo" while field and slime return to "Blob", until
        // a save applies "Goo".
        editedName = NameField.Value;
        RenameSlime(slime.DataName());
    }

    protected override void OnEnable()
    {
        // Built on the first enabling and then reused, so OnDisable unregisters the same group.
        // The slime variable is listed as an event itself, which is how a change of slime reaches
        // SlimeChanged.
        gameEvents ??= new(
            this,
            ClearNameEvent,
            Global.Variables.Slime,
            Global.GameEvents.Slime.Selected_Rename,
            Global.GameEvents.Slime.Rename_Save
        );
        gameEvents.RegisterAllEvents();
        Service_Modal.Provider?.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        gameEvents?.UnregisterAllEvents();
        Service_Modal.Provider?.UnregisterListener(this);
    }
}
