using Microsoft.Win32.SafeHandles;

namespace Quorvane.Desktop;

/// <summary>
/// The machine's own files. Inside the data folder a link leads only to reading: a link at a name is written over,
/// moved or deleted itself, and nothing is listed, written, moved or deleted through a folder that is one, except
/// through the <see cref="FollowedLinks"/>.
/// </summary>
public sealed class DiskFileSystem : IFileSystem
{
    /// <summary>Creates the data folder if it is missing.</summary>
    public DiskFileSystem(string dataFolder)
    {
        DataFolder = Path.GetFullPath(dataFolder);
        try
        {
            Directory.CreateDirectory(DataFolder);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            // The game can be played without its folder; each write will fail and be reported in its turn.
        }
    }

    public string DataFolder { get; }

    /// <summary>
    /// The names of folders in the data folder that the player may have made links, to keep them on another disk say,
    /// and that are followed as folders of the data folder.
    /// </summary>
    public IReadOnlyCollection<string> FollowedLinks { get; init; } = [];

    /// <summary>Where the platform's convention keeps a program's data for this user.</summary>
    public static string UserDataFolder(string program) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            program
        );

    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public bool Exists(string path)
    {
        try
        {
            // Unlike the two above, this says why it could not look.
            File.GetAttributes(path);
            return true;
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    public byte[] Read(string path) => Read(path, Array.MaxLength);

    public byte[] Read(string path, int most) => RegularFile.Read(path, most);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        RequireNoLinkAbove(path);
        using SafeFileHandle file = RegularFile.OpenToWrite(path, truncate: true);
        RandomAccess.Write(file, bytes, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        RequireNoLinkAbove(path);
        using SafeFileHandle file = RegularFile.OpenToWrite(path, truncate: false);
        RandomAccess.Write(file, bytes, RandomAccess.GetLength(file));
    }

    public long Length(string path) => new FileInfo(path).Length;

    public void Move(string from, string to)
    {
        RequireNoLinkAbove(from);
        RequireNoLinkAbove(to);
        File.Move(from, to, overwrite: true);
    }

    public void FlushDirectory(string path) => FolderFlush.Flush(path);

    public void Delete(string path)
    {
        RequireNoLinkAbove(path);
        FileAttributes kind = new FileInfo(path).Attributes;
        // Nothing is there, or a folder, which is no file.
        if ((int)kind == -1 || (kind.HasFlag(FileAttributes.Directory) && !IsLink(kind)))
            return;
        // Where the link leads to a folder, Windows removes it as one; either way only the link goes.
        if (kind.HasFlag(FileAttributes.Directory))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    public void CreateDirectory(string path)
    {
        RequireNoLinkAbove(path);
        Directory.CreateDirectory(path);
    }

    public void MoveDirectory(string from, string to)
    {
        RequireNoLinkAbove(from);
        RequireNoLinkAbove(to);
        Directory.Move(from, to);
    }

    /// <summary>A folder that is a link loses only the link, and a link inside one that is deleted leads nowhere.</summary>
    public void DeleteDirectory(string path)
    {
        RequireNoLinkAbove(path);
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    public string[] ListFiles(string directory) => List(directory, Directory.GetFiles);

    public string[] ListDirectories(string directory) => List(directory, Directory.GetDirectories);

    private string[] List(string directory, Func<string, string[]> entries) =>
        Directory.Exists(directory) && LinkAt(directory, includingLast: true) is null
            ? [.. entries(directory).Order(StringComparer.Ordinal)]
            : [];

    private static bool IsLink(FileAttributes kind) => kind.HasFlag(FileAttributes.ReparsePoint);

    /// <exception cref="IOException">The path leads through a folder of the data folder that is a link.</exception>
    private void RequireNoLinkAbove(string path)
    {
        if (LinkAt(path, includingLast: false) is { } link)
            throw new IOException($"{path} is reached through a link, {link}, which is not followed.");
    }

    /// <summary>
    /// The first folder of the data folder on the way to the path that is a link and is not followed, if any; the
    /// path's own name too when <paramref name="includingLast"/> is set. Nothing outside the data folder is asked.
    /// </summary>
    private string? LinkAt(string path, bool includingLast)
    {
        string full = Path.GetFullPath(path);
        string folder = Path.TrimEndingDirectorySeparator(DataFolder);
        if (!full.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return null;
        string[] names = full[(folder.Length + 1)..].Split(Path.DirectorySeparatorChar);
        string at = folder;
        for (int i = 0; i < names.Length - (includingLast ? 0 : 1); i++)
        {
            at = Path.Combine(at, names[i]);
            FileAttributes kind = new FileInfo(at).Attributes;
            if ((int)kind == -1)
                return null;
            if (IsLink(kind) && !(i == 0 && FollowedLinks.Contains(names[i])))
                return at;
        }
        return null;
    }
}
