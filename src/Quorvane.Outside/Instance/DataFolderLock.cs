namespace Quorvane.Outside;

/// <summary>
/// Makes one game the owner of a data folder. The system frees the lock however the game ends. When the folder's lock
/// cannot be opened, because a folder stands in its place, say, or a link that leads nowhere, one named for the
/// folder among the user's temporary files stands in for it.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "Lock";
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// None when another game has the folder. A folder that cannot be written is no reason not to play, but a lock
    /// that is there and cannot be opened is, unless the stand-in can be.
    /// </summary>
    /// <exception cref="DataFolderLockException">Neither lock can be had, so another game could be using the folder.</exception>
    public static DataFolderLock? TryAcquire(string folder)
    {
        string path = Path.Combine(folder, FileName);
        Attempt own = Open(path, FileMode.OpenOrCreate, folder);
        if (own.IsHeld)
            return null;

        string standIn = StandInPath(folder);
        if (own.File is { } file)
        {
            // A game that started while this lock was broken holds only the stand-in.
            Attempt other = Open(standIn, FileMode.Open);
            other.File?.Dispose();
            if (other.IsHeld)
                file.Dispose();
            return other.IsHeld ? null : new(file);
        }

        Attempt instead = Open(standIn, FileMode.OpenOrCreate);
        if (instead.IsHeld)
            return null;
        if (instead.File is null && !IsAbsent(path))
            throw new DataFolderLockException(path, own.Failure!);
        return new(instead.File);
    }

    public void Dispose() => file?.Dispose();

    /// <summary>The same for every path to the folder, and different for every user.</summary>
    internal static string StandInPath(string folder) =>
        Path.Combine(Path.GetTempPath(), $"{LinkHandOver.PipeName(folder)}.{FileName}");

    private static Attempt Open(string path, FileMode mode, string? folder = null)
    {
        try
        {
            if (folder is not null)
                Directory.CreateDirectory(folder);
            return new(new(path, mode, FileAccess.Read, FileShare.None), IsHeld: false, null);
        }
        catch (IOException held) when (held.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            return new(null, IsHeld: true, held);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return new(null, IsHeld: false, failure);
        }
    }

    /// <summary>Nothing at all, not even a link, so that the lock could not be made only for want of writing.</summary>
    private static bool IsAbsent(string path)
    {
        try
        {
            return !Path.Exists(path) && new FileInfo(path).LinkTarget is null;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return false;
        }
    }

    private readonly record struct Attempt(FileStream? File, bool IsHeld, Exception? Failure);
}
