using System.Text.RegularExpressions;

namespace Quorvane.Core;

/// <summary>The pictures beside the JSON save file, each named by its UUID.</summary>
public static partial class Saveable_Image
{
    /// <summary>The folder beside the save file that holds the pictures.</summary>
    public const string FolderName = "Images";

    /// <summary>A picture's name comes from the save file and goes into a path, so nothing else is accepted.</summary>
    public static bool IsUuid(string text) => UuidForm().IsMatch(text);

    /// <summary>The folder that a save writes to, or the one that holds the saved pictures; made when missing.</summary>
    public static string DirectoryToImages(bool save)
    {
        string folder = save ? PictureStore.StagingFolder : PictureStore.Folder;
        if (!Application.Files.DirectoryExists(folder))
            Application.Files.CreateDirectory(folder);
        return folder;
    }

    public static string PathToImage(string uuid, bool save) =>
        IsUuid(uuid)
            ? Path.Combine(DirectoryToImages(save), uuid)
            : throw new ArgumentException("A picture must be named by a UUID.", nameof(uuid));

    /// <summary>Empty when there is no such picture.</summary>
    public static byte[] LoadImage(string uuid) => IsUuid(uuid) ? PictureStore.Current.Read(uuid) : [];

    /// <summary>Makes the picture part of the save that is being written.</summary>
    public static void SaveImage(string uuid, byte[]? bytes)
    {
        // A refused name loaded as no picture, and must not make every later save fail.
        if (!IsUuid(uuid) && bytes is null or [])
            return;
        try
        {
            PictureStore.Current.Stage(uuid, bytes);
        }
        catch (Exception failure)
        {
            throw new IOException("Could Not Save Image", failure);
        }
    }

    public static void DeleteImage(string uuid)
    {
        if (IsUuid(uuid))
            Application.Files.Delete(Path.Combine(PictureStore.Folder, uuid));
    }

    [GeneratedRegex(@"\A[0-9a-fA-F]{8}(-[0-9a-fA-F]{4}){3}-[0-9a-fA-F]{12}\z")]
    private static partial Regex UuidForm();
}
