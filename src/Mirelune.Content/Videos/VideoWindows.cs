/*
 * Fills in the windows about videos, which already exist among the global modals: it gives them
 * words, pictures and buttons and returns nothing. FurnishTakes sees to a take that has just
 * ended, FurnishPosted to videos already in the channel. Most buttons only raise an event, so
 * posting, repeating and deleting happen wherever those events are heard.
 */
namespace Mirelune.Content;

/// <summary>The windows in which a take is judged, and a posted video is watched or deleted.</summary>
internal static class VideoWindows
{
    public static void Furnish(Global_Properties global)
    {
        FurnishTakes(global);
        FurnishPosted(global);
    }

    /// <summary>These have no close button: a take is always posted, repeated or dropped.</summary>
    private static void FurnishTakes(Global_Properties global)
    {
        Global_GameEvents.Recording_Events events = global.GameEvents.Recording;
        ButtonAction giveUp = ButtonActions.Raising(events.Completed_Cancel).AsSoftPill("Cancel");
        // Without a close button the window needs another way out by keyboard, so Escape does what
        // Cancel does. The flag is set on this one action; Discard in the other window raises the
        // same event through an action of its own.
        giveUp.PressedByEscape = true;
        // The stars in this window are plain pictures, always the full number and all golden, and
        // do not read the quality of the take. A take that falls short has its own window below.
        global
            .Modals.Video.Completed.Saying(
                "Great video!",
                "",
                global.ButtonActions.RecordSave.AsPill("Post", Palette.Mint, Icons.Send),
                ButtonActions.Raising(events.TryAgain).AsSoftPill("Try Again", Icons.Replay),
                ButtonActions.Raising(events.Completed_Cancel).AsSoftPill("Discard", Icons.Trash, ink: Palette.Coral)
            )
            .WithPhoto()
            .WithExtra(() =>
                Row(
                        8,
                        [
                            .. Enumerable
                                .Range(0, Slime_RecordingQuality.StarCount)
                                .Select(_ => Picture(Pictures.Star, 120)),
                        ]
                    )
                    .Height(120)
            );
        global
            .Modals.Video.TryAgain.Saying(
                "Almost!",
                "Keep squishing until all five stars are lit.",
                ButtonActions.Raising(events.TryAgain).AsPill("Try Again", Palette.Mint, Icons.Replay),
                giveUp
            )
            .WithPicture(Pictures.Video);
    }

    private static void FurnishPosted(Global_Properties global)
    {
        Global_Modals windows = global.Modals;
        // Deleting one video takes two steps. Delete in the window of the chosen video raises only
        // SelectedStart, and SelectedConfirm comes from the question that follows. Deleting all
        // has a separate event, AllConfirm.
        Global_GameEvents.Delete_Group delete = global.GameEvents.Delete.Video;
        // Both questions share this one action, so a change to its look or effect reaches both of
        // them, and every other place that uses the global action.
        ButtonAction cancel = global.ButtonActions.DismissAllModalsCancel;
        windows
            .Video.Selected.Saying(
                "Your video",
                "",
                ButtonActions
                    .Raising(global.GameEvents.Recording.Selected_Play)
                    .AsPill("Watch", Palette.Mint, Icons.Play),
                ButtonActions.Raising(delete.SelectedStart).AsSoftPill("Delete", Icons.Trash, ink: Palette.Coral)
            )
            .WithPhoto()
            .Closable();
        windows
            .Delete.DeleteSelected_Video.Saying(
                "Delete this video?",
                "Your followers will stay.",
                ButtonActions.Raising(delete.SelectedConfirm).AsPill("Delete", Palette.Coral, Icons.Trash),
                cancel
            )
            .WithPhoto()
            .Closable();
        windows
            .Delete.DeleteAll_Videos.Saying(
                "Delete all videos?",
                "They will be gone for good. Your followers will stay.",
                ButtonActions.Raising(delete.AllConfirm).AsPill("Delete All", Palette.Coral, Icons.Trash),
                cancel
            )
            .WithPicture(Pictures.Video)
            .Closable();
        // This window only tells the player what to do. Its one button dismisses it and deletes
        // nothing.
        windows
            .TooMany_Videos.Saying(
                "Your channel is full!",
                "Delete a video to make room for a new one.",
                global.ButtonActions.DismissAllModalsOk
            )
            .WithPicture(Pictures.Video)
            .Closable();
    }
}
