namespace Quorvane.Core;

/// <summary>
/// Housekeeping in the player's data folder. A save file that is not wholly understood is kept in a folder of its
/// own, "Unreadable-1" and so on, with its pictures. Such a folder is made whole under a staging name and given its
/// own in one step, so that whatever moment the game is stopped at, one damaged file is kept in one folder.
/// </summary>
internal static class SaveFolder
{
    private const string KeptName = "Unreadable-";

    private static IFileSystem Files => Application.Files;

    private static string Staging => Path.Combine(Files.DataFolder, "UnreadableTemp");

    public static string TemporaryPath(string path) => path + "Temp";

    /// <summary>
    /// Clears the temporary name of what an earlier save left there, or anything else that would stand in the new
    /// one's way: a file, whatever kind, a link, whatever it leads to, or an empty folder. A folder that holds anything
    /// is left, and the save fails.
    /// </summary>
    /// <exception cref="IOException">A folder that holds something is in the way, which the player is told.</exception>
    public static void ClearTemporary(string temporary)
    {
        if (Files.Exists(temporary))
            Files.Delete(temporary);
        if (!Files.DirectoryExists(temporary))
            return;
        if (Files.ListFiles(temporary).Length > 0 || Files.ListDirectories(temporary).Length > 0)
            throw new IOException($"A folder that holds files is in the way, at {temporary}.");
        Files.DeleteDirectory(temporary);
    }

    /// <summary>
    /// Finishes a folder that was cut short after its file was in it, and undoes any other, putting back the pictures
    /// that it took. Names the folder that it finished.
    /// </summary>
    public static string? Settle()
    {
        // The game stages nothing but a folder there, so anything else is a leftover, and a link is not followed.
        if (Files.Exists(Staging))
            Files.Delete(Staging);
        if (!Files.DirectoryExists(Staging))
            return null;
        // The file goes in last, and whole, so a folder that has it under its own name has everything.
        if (Files.ListFiles(Staging).Any(file => !IsTemporary(file)))
            return Named(Staging);

        string pictures = PicturesIn(Staging);
        if (Files.DirectoryExists(pictures) && !Files.DirectoryExists(PictureStore.Folder))
        {
            // Moved there for a file that was to follow them, and is still in its place.
            Files.MoveDirectory(pictures, PictureStore.Folder);
            Files.FlushDirectory(Files.DataFolder);
        }
        Files.DeleteDirectory(Staging);
        return null;
    }

    /// <summary>
    /// Moves a save file that makes no sense into a new folder, and names that; or names the folder that already
    /// holds the same file, where a power cut kept it in both places.
    /// </summary>
    public static string SetAside(string path, bool withPictures, int most)
    {
        if (KeptAlready(path, most) is { } kept)
        {
            Files.Delete(path);
            Files.FlushDirectory(Files.DataFolder);
            return kept;
        }
        string folder = NewStaging();

        // The file goes last: for as long as it is in place, no save is let near its pictures.
        if (withPictures)
        {
            PictureStore.Settle();
            if (Files.DirectoryExists(PictureStore.Folder))
                Files.MoveDirectory(PictureStore.Folder, PicturesIn(folder));
        }
        Files.Move(path, Path.Combine(folder, Path.GetFileName(path)));
        return Named(folder);
    }

    /// <summary>
    /// Copies a save file that was read in part into a new folder, as <see cref="SetAside"/> names them, and names
    /// that; or names the folder that already holds the same file, from a start that was stopped before it could
    /// replace it. The original stays for the save that replaces it. A copy that cannot be finished is removed.
    /// </summary>
    public static string KeepCopy(string path, bool withPictures, int most)
    {
        if (KeptAlready(path, most) is { } kept)
            return kept;

        string staging = NewStaging();
        try
        {
            if (withPictures)
                CopyPictures(PicturesIn(staging));
            // A copy that a kill cut short must not count as kept, so it takes its name only once it is whole.
            string copy = Path.Combine(staging, Path.GetFileName(path));
            Files.Write(TemporaryPath(copy), Files.Read(path, most));
            Files.Move(TemporaryPath(copy), copy);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            // Left behind, a copy cut short by a full disk would keep it full.
            try
            {
                Files.DeleteDirectory(staging);
            }
            catch (Exception leftOver) when (FileFailure.Is(leftOver))
            {
                Logging.Log("Could Not Remove A Copy Cut Short - " + leftOver.Message, Logging.LogType.Warning);
            }
            throw;
        }
        return Named(staging);
    }

    private static void CopyPictures(string pictures)
    {
        PictureStore.Settle();
        Files.CreateDirectory(pictures);
        foreach (string picture in Files.ListFiles(PictureStore.Folder))
        {
            byte[] bytes;
            try
            {
                bytes = Files.Read(picture, PictureStore.Current.MostBytes);
            }
            catch (Exception failure) when (FileFailure.Is(failure))
            {
                // The game could not read it either, so the copy is no poorer for lacking it.
                Logging.Log("Picture Not Kept - " + failure.Message, Logging.LogType.Warning);
                continue;
            }
            Files.Write(Path.Combine(pictures, Path.GetFileName(picture)), bytes);
        }
        Files.FlushDirectory(pictures);
    }

    private static string NewStaging()
    {
        if (Files.DirectoryExists(Staging))
            throw new IOException($"A copy that was cut short could not be cleared from {Staging}.");
        Files.CreateDirectory(Staging);
        return Staging;
    }

    /// <summary>
    /// Gives a staged folder the first free name, once all that it holds is on the disk, and before the original is
    /// replaced: else a power cut could take the copy and keep the replacement.
    /// </summary>
    private static string Named(string staging)
    {
        Files.FlushDirectory(staging);
        string folder = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(Files.DataFolder, KeptName + number))
            .First(candidate => !Files.DirectoryExists(candidate) && !Files.FileExists(candidate));
        Files.MoveDirectory(staging, folder);
        Files.FlushDirectory(Files.DataFolder);
        return folder;
    }

    /// <summary>
    /// The folder that already keeps the same file, from a start that was stopped before it was done. A file larger
    /// than <paramref name="most"/> is never read to find out.
    /// </summary>
    private static string? KeptAlready(string path, int most)
    {
        long length = Files.Length(path);
        if (length > most)
            return null;
        byte[]? file = null;
        foreach (string folder in Files.ListDirectories(Files.DataFolder))
        {
            string copy = Path.Combine(folder, Path.GetFileName(path));
            if (
                Path.GetFileName(folder).StartsWith(KeptName, StringComparison.Ordinal)
                && Files.FileExists(copy)
                && Files.Length(copy) == length
                && Files.Read(copy, most).AsSpan().SequenceEqual(file ??= Files.Read(path, most))
            )
                return folder;
        }
        return null;
    }

    private static string PicturesIn(string folder) => Path.Combine(folder, Path.GetFileName(PictureStore.Folder));

    private static bool IsTemporary(string path) => path.EndsWith("Temp", StringComparison.Ordinal);
}
