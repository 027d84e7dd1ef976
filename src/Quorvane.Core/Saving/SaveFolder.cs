namespace Quorvane.Core;

/// <summary>Housekeeping in the player's data folder.</summary>
internal static class SaveFolder
{
    private static IFileSystem Files => Application.Files;

    public static string TemporaryPath(string path) => path + "Temp";

    /// <summary>Moves a save file that makes no sense into a new folder, "Unreadable-1" and so on, and names that.</summary>
    public static string SetAside(string path, bool withPictures)
    {
        string folder = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(Files.DataFolder, $"Unreadable-{number}"))
            .First(candidate => !Files.DirectoryExists(candidate) && !Files.FileExists(candidate));
        Files.CreateDirectory(folder);

        // The file goes last: for as long as it is in place, no save is let near its pictures.
        if (withPictures)
        {
            PictureStore.Settle();
            if (Files.DirectoryExists(PictureStore.Folder))
                Files.MoveDirectory(PictureStore.Folder, Path.Combine(folder, Path.GetFileName(PictureStore.Folder)));
        }
        Files.Move(path, Path.Combine(folder, Path.GetFileName(path)));
        return folder;
    }
}
