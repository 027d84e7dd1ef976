/*
 * Fills in the windows for sending, receiving, opening and deleting gifts. Furnish works through
 * the three groups and changes the shared contents in place, appending the note add-on to two of
 * them, so it should run once for each game. Refused stands apart and returns a window content of
 * its own. Buttons raise events or global actions, and the sender's message is filled in only when
 * a window is set up.
 */
namespace Mirelune.Content;

/// <summary>The windows in which gifts are sent, received, opened and deleted.</summary>
internal static class GiftWindows
{
    public static void Furnish(Global_Properties global)
    {
        FurnishSending(global);
        FurnishReceived(global);
        FurnishDeleting(global);
    }

    /// <summary>
    /// Makes a new content at each call instead of filling in one of the global windows, so a
    /// caller that wants to show the same one again has to keep it.
    /// </summary>
    public static Modal_Content_Items Refused(Global_Properties global) =>
        new Modal_Content_Items { Name = "Modal_Gift_Refused" }
            .Saying(
                "That's not a gift",
                "The link is damaged. Ask your friend to send it again.",
                global.ButtonActions.DismissAllModalsOk
            )
            .WithPicture(Pictures.Parcel)
            .Closable();

    private static void FurnishSending(Global_Properties global)
    {
        Global_ButtonActions actions = global.ButtonActions;
        global
            .Modals.Gift.Type.Saying(
                "Send a gift",
                "Which slime shall we wrap up?",
                actions.SendGiftExisting.AsPill("One of Mine", Palette.Violet, Icons.Slimes),
                actions.SendGiftNew.AsPill("Make a New One", Palette.Pink, Icons.Plus),
                actions.DismissAllModalsCancel
            )
            .WithPicture(Pictures.Gift)
            .Closable();
        global
            .Modals.Playing.SendGift.Saying(
                "Send as a gift?",
                "Your friend gets a copy. You keep yours!",
                actions.ModalShareGiftStart.AsPill("Wrap It Up", Palette.Pink, Icons.Gifts),
                actions.DismissAllModalsCancel
            )
            .Closable();
        // The last step of sending: the earlier window starts the sharing with
        // ModalShareGiftStart, and this one confirms it with ModalShareGiftConfirm.
        global
            .Modals.Gift.Send_Finish.Saying(
                "All wrapped up!",
                "Send your friend the link, and they can open it in Mirelune.",
                actions.ModalShareGiftConfirm.AsPill("Send", Palette.Mint, Icons.Send),
                actions.DismissAllModalsCancel
            )
            .Closable();
    }

    private static void FurnishReceived(Global_Properties global)
    {
        Global_Modals.Gift_Modals windows = global.Modals.Gift;
        Global_ButtonActions actions = global.ButtonActions;
        // One button serves the three windows below that concern a selected gift. It raises only
        // SelectedStart; the confirming window raises SelectedConfirm, so a single press does not
        // itself confirm the deletion.
        ButtonAction delete = ButtonActions
            .Raising(global.GameEvents.Delete.Gift.SelectedStart)
            .AsSoftPill("Delete", Icons.Trash, ink: Palette.Coral);
        windows
            .Received.Saying(
                "You got a gift!",
                "",
                actions.OpenGiftNow.AsPill("Open Now", Palette.Mint),
                actions.OpenGiftLater.AsSoftPill("Later")
            )
            .Closable();
        // The message is empty because the note add-on writes the sender's words there. The window
        // for a gift already opened works the same way, while the one for a gift just received
        // gets no note.
        windows
            .Selected_Open.Saying(
                "A gift for you!",
                "",
                actions.OpenGift.AsPill("Open", Palette.Mint, Icons.Gifts),
                delete
            )
            .Closable()
            .AddOns.Add(Note(global));
        windows
            .Selected_Play.Saying(
                "Your gift",
                "",
                actions.PlayWithGift.AsPill("Play", Palette.Mint, Icons.Play),
                delete
            )
            .Closable()
            .AddOns.Add(Note(global));
        // Keeps the delete button, so that a gift this version cannot open can still be cleared
        // away.
        windows
            .CannotOpen.Saying(
                "Can't open it yet",
                "This gift was made with a newer Mirelune. Update the game to open it.",
                actions.DismissAllModalsOk,
                delete
            )
            .Closable();
        global
            .Modals.TooMany_Gifts.Saying(
                "No room for a gift!",
                "Delete a gift to make room, then try again.",
                actions.DismissAllModalsOk
            )
            .WithPicture(Pictures.Gift)
            .Closable();
    }

    private static void FurnishDeleting(Global_Properties global)
    {
        // The group holds the events for one gift and for all of them. Each window below must
        // confirm with its own: SelectedConfirm for the chosen gift, AllConfirm for the whole
        // collection.
        Global_GameEvents.Delete_Group delete = global.GameEvents.Delete.Gift;
        ButtonAction cancel = global.ButtonActions.DismissAllModalsCancel;
        global
            .Modals.Delete.DeleteSelected_Gift.Saying(
                "Delete this gift?",
                "It will be gone for good.",
                ButtonActions.Raising(delete.SelectedConfirm).AsPill("Delete", Palette.Coral, Icons.Trash),
                cancel
            )
            .Closable();
        global
            .Modals.Delete.DeleteAll_Gifts.Saying(
                "Delete all gifts?",
                "Opened or not, they will be gone for good.",
                ButtonActions.Raising(delete.AllConfirm).AsPill("Delete All", Palette.Coral, Icons.Trash),
                cancel
            )
            .WithPicture(Pictures.Gift)
            .Closable();
    }

    /// <summary>
    /// Both windows ask for the add-on under the same name, so the name and what it builds must
    /// stay matched; a different add-on needs a name of its own.
    /// </summary>
    private static Template<Modal_AddOn> Note(Global_Properties global) =>
        SharedTemplates.Get<Modal_AddOn>(
            "Gift Note",
            () => Group("Note", new SendersNote(global.Variables.String_GiftMessage)).Floating()
        );

    /// <summary>Makes the sender's words, if there are any, the window's message.</summary>
    private sealed class SendersNote(Variable_String words) : Modal_AddOn
    {
        /// <summary>
        /// The words are read at the moment the window is set up, so the variable must hold this
        /// gift's message by then; a later change is not followed. A window of another kind, or one
        /// without a message, is left alone.
        /// </summary>
        public override void SetupInWindow(Modal_Window window) =>
            (window as Modal_Window_Items)?.Message?.ShowText(words.Value);
    }
}
