namespace Quorvane.Core;

/// <summary>The wording of the window that tells the player what became of a saved game that was not wholly read.</summary>
public static class SaveNotices
{
    public static (string Title, string Message) Unreadable(string folder) =>
        (
            "Save Could Not Be Read",
            $"Your saved game could not be read, so this is a new game. The old one is kept, untouched, in\n{Place(folder)}"
        );

    public static (string Title, string Message) ReadInPart(string folder) =>
        (
            "Save Partly Read",
            $"Part of your saved game could not be read. The rest is here. A copy of the old save is kept in\n{Place(folder)}"
        );

    public static (string Title, string Message) CannotReplace(string path) =>
        (
            "Not Saving",
            $"Your saved game is there, but it could not be opened. So that it is not lost, nothing is saved for now. It is\n{Place(path)}"
        );

    private static string Place(string path) => $"<b>{Markup.Escape(path)}</b>";
}
