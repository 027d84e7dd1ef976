using Microsoft.Win32.SafeHandles;

namespace Quorvane.Desktop;

/// <summary>The machine's own files.</summary>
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
        using SafeFileHandle file = RegularFile.OpenToWrite(path, truncate: true);
        RandomAccess.Write(file, bytes, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using SafeFileHandle file = RegularFile.OpenToWrite(path, truncate: false);
        RandomAccess.Write(file, bytes, RandomAccess.GetLength(file));
    }

    public long Length(string path) => new FileInfo(path).Length;

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void FlushDirectory(string path) => FolderFlush.Flush(path);

    public void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void MoveDirectory(string from, string to) => Directory.Move(from, to);

    public void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    public string[] ListFiles(string directory) => List(directory, Directory.GetFiles);

    public string[] ListDirectories(string directory) => List(directory, Directory.GetDirectories);

    private static string[] List(string directory, Func<string, string[]> entries) =>
        Directory.Exists(directory) ? [.. entries(directory).Order(StringComparer.Ordinal)] : [];
}
