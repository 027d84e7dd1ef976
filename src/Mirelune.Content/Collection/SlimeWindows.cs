/*
 * Fills in the shared window contents for playing with, renaming and deleting slimes, and for a
 * full shelf. The windows only carry words, pictures and buttons: a press raises a game event or a
 * global action, and the work happens in whatever listens. Furnish changes the assets in place and
 * appends an add-on to the slime window, so it should run once for each game.
 */
namespace Mirelune.Content;

/// <summary>The windows in which a slime of the collection is played with, renamed or deleted.</summary>
internal static class SlimeWindows
{
    public static void Furnish(GameContent game)
    {
        Global_Modals windows = game.Global.Modals;
        Global_GameEvents events = game.Global.GameEvents;
        Global_ButtonActions actions = game.Global.ButtonActions;

        // Title and message are left empty because the title depends on the slime: the add-on
        // writes it when the window is set up, with a fallback for a blank name. Delete raises
        // only SelectedStart here; the confirming window below raises SelectedConfirm.
        windows
            .Slime.Selected.Saying(
                "",
                "",
                actions.SlimeSelectedPlay.AsPill("Play", Palette.Mint, Icons.Play),
                ButtonActions.Raising(events.Slime.Selected_Rename).AsSoftPill("Rename", Icons.Pencil),
                ButtonActions.Raising(events.Slime.Selected_Share).AsSoftPill("Share", Icons.Share),
                ButtonActions
                    .Raising(events.Delete.Slime.SelectedStart)
                    .AsSoftPill("Delete", Icons.Trash, ink: Palette.Coral)
            )
            .Closable()
            .AddOns.Add(new("Selected Slime", () => SelectedSlime(game.Collection.SelectedSlimeLayer)));

        // Kept in a variable because the window's button and the Enter key of the name field must
        // press the same action, so that both ways save alike.
        ButtonAction saveName = ButtonActions
            .Raising(events.Slime.Rename_Save)
            .AsPill("Save", Palette.Mint, Icons.Check);
        windows
            .Slime.Rename.Saying("Rename", "", saveName, actions.DismissAllModalsCancel)
            .WithExtra(() => NameField.Build(game, onSubmit: saveName))
            .Closable();

        windows
            .Delete.DeleteSelected_Slime.Saying(
                "Delete this slime?",
                "It will be gone for good.",
                ButtonActions.Raising(events.Delete.Slime.SelectedConfirm).AsPill("Delete", Palette.Coral, Icons.Trash),
                actions.DismissAllModalsCancel
            )
            .Closable();
        windows
            .Delete.DeleteAll_Slimes.Saying(
                "Delete all slimes?",
                "Every jar on your shelf will be gone for good.",
                actions.Delete_Slime_AllConfirm.AsPill("Delete All", Palette.Coral, Icons.Trash),
                actions.DismissAllModalsCancel
            )
            .WithPicture(Pictures.EmptyJar)
            .Closable();
        windows
            .TooMany_Slimes.Saying(
                "Your shelf is full!",
                "Delete a slime to make room for a new one.",
                actions.DismissAllModalsOk
            )
            .WithPicture(Pictures.FullShelf)
            .Closable();
    }

    /// <summary>
    /// The binder has to come first: its out variable is assigned there and read by the add-on on
    /// the next line. When the window is set up, the add-on points the binder at the window's spin,
    /// and from then on the layer variable has a target.
    /// </summary>
    private static SceneObject SelectedSlime(Variable_String layer) =>
        Group(
                "Selected Slime",
                new Update_Event_Variable_String_Layer { GameEvent = layer }.As(out var binder),
                new Modal_AddOn_SelectedSlime { Layer = binder }
            )
            .Floating();
}
