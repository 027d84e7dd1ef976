/*
 * Deletes and replaces files and folders through Application.Files, logging each outcome. Both
 * replace methods begin by deleting the destination, and deleting a folder also deletes the .meta
 * file beside it. Paths are passed on as given, with no project root added.
 */
namespace Quorvane.Core;

/// <summary>Housekeeping in a project's folders, for development tools.</summary>
public static class Files
{
    private static IFileSystem Disk => Application.Files;

    public static void DeleteFolder_InProjectPath(string folderPath)
    {
        // Read before the deletion, since afterwards the log could not tell a deleted folder from
        // one that was never there.
        bool exists = Disk.DirectoryExists(folderPath);
        Disk.DeleteDirectory(folderPath);
        Logging.Log((exists ? "Folder Deleted - " : "No Folder To Delete - ") + folderPath);
        DeleteFile_InProjectPath(folderPath + ".meta");
    }

    public static void DeleteFile_InProjectPath(string filePath)
    {
        bool exists = Disk.FileExists(filePath);
        Disk.Delete(filePath);
        Logging.Log((exists ? "File Deleted - " : "No File To Delete - ") + filePath);
    }

    public static void ReplaceFile_InProjectPath(string fileName, string fromDirectory, string toDirectory)
    {
        string from = $"{fromDirectory}/{fileName}",
            to = $"{toDirectory}/{fileName}";
        // The old copy goes before the source is looked for, so a missing source leaves no file at
        // the destination.
        DeleteFile_InProjectPath(to);
        Disk.CreateDirectory(toDirectory);
        if (!Disk.FileExists(from))
        {
            Logging.Log("Missing File To Copy - " + from);
            return;
        }
        Disk.Write(to, Disk.Read(from));
        Logging.Log($"File Copied - From Path - {from} - To Path - {to}");
    }

    /// <summary>Clears the way for a folder; copying it in is left to the caller.</summary>
    public static void ReplaceFolder_InProjectPath(string folderName, string fromDirectory, string toDirectory) =>
        DeleteFolder_InProjectPath($"{toDirectory}/{folderName}");

    public static string PathToAndroidDependencies() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.MyDocuments), "Android Dependencies");
}
