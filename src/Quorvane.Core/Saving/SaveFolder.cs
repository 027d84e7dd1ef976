namespace Quorvane.Core;

/// <summary>Housekeeping in the player's data folder.</summary>
internal static class SaveFolder
{
    private static IFileSystem Files => Application.Files;

    public static string TemporaryPath(string path) => path + "Temp";

    /// <summary>
    /// Clears the temporary name of what an earlier save left there, or anything else that would stand in the new
    /// one's way: a file, whatever kind, or an empty folder. A folder that holds anything is left, and the save fails.
    /// </summary>
    public static void ClearTemporary(string temporary)
    {
        if (Files.FileExists(temporary))
            Files.Delete(temporary);
        else if (
            Files.DirectoryExists(temporary)
            && Files.ListFiles(temporary).Length == 0
            && Files.ListDirectories(temporary).Length == 0
        )
            Files.DeleteDirectory(temporary);
    }

    /// <summary>Moves a save file that makes no sense into a new folder, "Unreadable-1" and so on, and names that.</summary>
    public static string SetAside(string path, bool withPictures)
    {
        string folder = NewFolder();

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

    /// <summary>
    /// Copies a save file that was read in part into a new folder, as <see cref="SetAside"/> names them, and names
    /// that. The original stays for the save that replaces it.
    /// </summary>
    public static string KeepCopy(string path, bool withPictures)
    {
        string folder = NewFolder();
        if (withPictures)
        {
            PictureStore.Settle();
            string pictures = Path.Combine(folder, Path.GetFileName(PictureStore.Folder));
            Files.CreateDirectory(pictures);
            foreach (string picture in Files.ListFiles(PictureStore.Folder))
                Files.Write(Path.Combine(pictures, Path.GetFileName(picture)), Files.Read(picture));
        }
        // The file goes last, so that a copy cut short by a crash lacks it and is plainly no whole save.
        Files.Write(Path.Combine(folder, Path.GetFileName(path)), Files.Read(path));
        return folder;
    }

    private static string NewFolder()
    {
        string folder = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(Files.DataFolder, $"Unreadable-{number}"))
            .First(candidate => !Files.DirectoryExists(candidate) && !Files.FileExists(candidate));
        Files.CreateDirectory(folder);
        return folder;
    }
}
