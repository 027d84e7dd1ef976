namespace Quorvane.Core;

/// <summary>
/// The wording of the window that tells the player what became of a saved game that was not wholly read. The window
/// shows its words as they are, so the path needs no escaping.
/// </summary>
public static class SaveNotices
{
    public static (string Title, string Message) Unreadable(string folder) =>
        (
            "Save Could Not Be Read",
            $"Your saved game could not be read, so this is a new game. The old file is kept, untouched, in\n{folder}"
        );

    public static (string Title, string Message) ReadInPart(string folder) =>
        (
            "Save Partly Read",
            $"Part of your saved game could not be read, but the rest is here. A copy of the whole old save is kept in\n{folder}"
        );

    public static (string Title, string Message) CannotKeepCopy(string path, bool diskIsFull) =>
        (
            "Not Saving",
            (
                diskIsFull
                    ? "Part of your saved game could not be read, and there is no room on the disk to keep a copy of it. To keep it safe, nothing will be saved until there is room."
                    : "Part of your saved game could not be read, and a copy of it could not be kept. To keep it safe, nothing will be saved until one can be."
            ) + $" It is at\n{path}"
        );

    public static (string Title, string Message) CannotSetAside(string path) =>
        (
            "Not Saving",
            $"Your saved game could not be read, and it could not be moved aside, so this is a new game. To keep the old file safe, nothing will be saved until it can be moved. It is at\n{path}"
        );

    public static (string Title, string Message) CannotReplace(string path) =>
        (
            "Not Saving",
            $"Your saved game is there, but it can't be opened. To keep it safe, nothing will be saved until it can. It is at\n{path}"
        );

    /// <summary>The data folder is no longer the game's; the failure says what became of it.</summary>
    public static (string Title, string Message) FolderLost(Exception failure) =>
        (
            "Not Saving",
            $"{failure.Message} So as not to write over what is there now, nothing more will be saved in this game; what it saved before is kept. Close it, and start the game again."
        );

    /// <summary>A save failed for a reason other than a full disk, which the out-of-storage window is for.</summary>
    public static (string Title, string Message) NotSaved(Exception failure) =>
        (
            "Not Saved",
            $"The game could not write to the disk, though the disk is not full. You can keep playing: what was saved before is kept, and each change tries again.\n{Reason(failure)}"
        );

    /// <summary>The system's words, from the failure that names the file if one does.</summary>
    private static string Reason(Exception failure)
    {
        for (Exception? cause = failure; cause is not null; cause = cause.InnerException)
            if (cause.Message.Contains(Path.DirectorySeparatorChar))
                return cause.Message;
        return failure.Message;
    }
}
