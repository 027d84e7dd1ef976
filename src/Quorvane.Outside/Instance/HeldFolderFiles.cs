namespace Quorvane.Outside;

/// <summary>
/// Files that write into the data folder only while it is the folder that the game locked. Once it is not, because
/// the folder was renamed and another took its path, or another game holds it, nothing more is written there for as
/// long as the game runs: what is there now is another's, and would otherwise be overwritten by this game's saves.
/// </summary>
public sealed class HeldFolderFiles(IFileSystem files, Func<string?> whyNotHeld) : IFileSystem
{
    private string? lost;

    public HeldFolderFiles(IFileSystem files, DataFolderLock ownership)
        : this(files, ownership.WhyNotHeld) { }

    public string DataFolder => files.DataFolder;

    public bool FileExists(string path) => files.FileExists(path);

    public bool DirectoryExists(string path) => files.DirectoryExists(path);

    public bool Exists(string path) => files.Exists(path);

    public byte[] Read(string path, int most) => files.Read(path, most);

    public byte[] Read(string path) => files.Read(path);

    public long Length(string path) => files.Length(path);

    public string[] ListFiles(string directory) => files.ListFiles(directory);

    public string[] ListDirectories(string directory) => files.ListDirectories(directory);

    public void FlushDirectory(string path) => files.FlushDirectory(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Check(path);
        files.Write(path, bytes);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Check(path);
        files.Append(path, bytes);
    }

    public void Move(string from, string to)
    {
        Check(from, to);
        files.Move(from, to);
    }

    public void Delete(string path)
    {
        Check(path);
        files.Delete(path);
    }

    public void CreateDirectory(string path)
    {
        Check(path);
        files.CreateDirectory(path);
    }

    public void MoveDirectory(string from, string to)
    {
        Check(from, to);
        files.MoveDirectory(from, to);
    }

    public void DeleteDirectory(string path)
    {
        Check(path);
        files.DeleteDirectory(path);
    }

    /// <exception cref="DataFolderLostException">The path is in a data folder that is no longer the game's.</exception>
    private void Check(string path, string? other = null)
    {
        if (!IsInDataFolder(path) && (other is null || !IsInDataFolder(other)))
            return;
        // Once lost, for good: a folder that comes back may have been saved in by another game meanwhile.
        if ((lost ??= whyNotHeld()) is { } why)
            throw new DataFolderLostException(why);
    }

    private bool IsInDataFolder(string path)
    {
        string folder = Path.TrimEndingDirectorySeparator(DataFolder);
        string full = Path.GetFullPath(path);
        return full.Length == folder.Length
            ? full == folder
            : full.StartsWith(folder, StringComparison.Ordinal) && full[folder.Length] == Path.DirectorySeparatorChar;
    }
}
