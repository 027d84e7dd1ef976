namespace Quorvane.Core;

/// <summary>
/// Keeps the pictures in step with the JSON save file, whose renaming is the one moment at which a save happens.
/// A save writes its temporary file first and stages its changed pictures after that. So staged pictures beside a
/// temporary file belong to a save that never happened, and staged pictures without one to the save on the disk.
/// </summary>
internal sealed class PictureStore
{
    private readonly Dictionary<string, byte[]> saved = [];
    private readonly Dictionary<string, byte[]> saving = [];

    /// <summary>A larger picture is not read, and counts as missing.</summary>
    public int MostBytes { get; set; } = Array.MaxLength;

    public static PictureStore Current => Engine.Stage.Local<PictureStore>();
    public static string Folder => Path.Combine(Files.DataFolder, Saveable_Image.FolderName);
    public static string StagingFolder => Path.Combine(Files.DataFolder, Saveable_Image.FolderName + "Temp");

    private static IFileSystem Files => Application.Files;

    private static bool StagedAreSaved =>
        !Files.FileExists(SaveFolder.TemporaryPath(Path.Combine(Files.DataFolder, LoadSave_Adapter_Json.SaveFileName)));

    /// <summary>Finishes or undoes whatever an interrupted save left behind.</summary>
    public static void Settle()
    {
        // A file at the staging folder's name is nobody's but the game's, and would stop every save. A link there is
        // removed without being followed, for what it leads to is not the game's.
        if (Files.Exists(StagingFolder))
            Files.Delete(StagingFolder);
        if (!Files.DirectoryExists(StagingFolder))
            return;
        string[] staged = StagedAreSaved ? Files.ListFiles(StagingFolder) : [];
        foreach (string picture in staged)
            Bring(picture, Path.Combine(Saveable_Image.DirectoryToImages(save: false), Path.GetFileName(picture)));
        // Else a power cut could undo the moves and keep the deletion.
        if (staged.Length > 0)
            Files.FlushDirectory(Folder);
        Files.DeleteDirectory(StagingFolder);
    }

    /// <summary>
    /// Moves a staged picture into place. A folder in its place, if empty, is cleared; one that holds anything is
    /// stepped round, and the picture goes missing rather than stop this save and every later one.
    /// </summary>
    private static void Bring(string picture, string target)
    {
        if (Files.DirectoryExists(target))
        {
            if (Files.ListFiles(target).Length > 0 || Files.ListDirectories(target).Length > 0)
            {
                Logging.Log("Could Not Save Image - A Folder Is In Its Place - " + target, Logging.LogType.Warning);
                Files.Delete(picture);
                return;
            }
            Files.DeleteDirectory(target);
        }
        Files.Move(picture, target);
    }

    public byte[] Read(string uuid)
    {
        string staged = Path.Combine(StagingFolder, uuid);
        string path = Files.FileExists(staged) && StagedAreSaved ? staged : Path.Combine(Folder, uuid);
        byte[] bytes = [];
        try
        {
            if (Files.FileExists(path))
                bytes = Files.Read(path, MostBytes);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            // Also a file too large or no plain file at all. Remembered as empty, the picture counts as unchanged, and
            // its file is left alone for the next start.
            Logging.Log("Could Not Load Image - " + failure.Message, Logging.LogType.Warning);
        }

        saved[uuid] = [.. bytes];
        return bytes;
    }

    public void BeginSave()
    {
        saving.Clear();
        Settle();
    }

    public void Stage(string uuid, ReadOnlySpan<byte> bytes)
    {
        if (
            saved.TryGetValue(uuid, out byte[]? old)
            && bytes.SequenceEqual(old)
            && Files.FileExists(Path.Combine(Folder, uuid))
        )
        {
            saving[uuid] = old;
            return;
        }

        Files.Write(Saveable_Image.PathToImage(uuid, save: true), bytes);
        saving[uuid] = bytes.ToArray();
    }

    /// <summary>Puts the staged pictures' names on the disk, before the save file that names them is.</summary>
    public void FlushStaged()
    {
        if (Files.DirectoryExists(StagingFolder))
            Files.FlushDirectory(StagingFolder);
    }

    /// <summary>
    /// Once the save file is in place: brings in the staged pictures, and drops those that it does not name. Only
    /// pictures go, for the folder may be the player's, on another disk say, and hold other files too.
    /// </summary>
    public void FinishSave()
    {
        saved.Clear();
        foreach ((string uuid, byte[] bytes) in saving)
            saved[uuid] = bytes;

        Settle();
        foreach (string path in Files.ListFiles(Saveable_Image.DirectoryToImages(save: false)))
            if (Saveable_Image.IsUuid(Path.GetFileName(path)) && !saved.ContainsKey(Path.GetFileName(path)))
                Files.Delete(path);
    }
}
