namespace Quorvane.Outside;

/// <summary>
/// Makes one game the owner of a data folder. The system frees the lock however the game ends. When the folder's lock
/// cannot be opened, because a folder stands in its place, say, or a link that leads nowhere, one named for the
/// folder in the user's runtime folder stands in for it. Only a file of the user's own there counts: anything else at
/// its name is neither followed nor opened, and never keeps a game from a folder whose own lock it holds.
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

        string? standIn = StandInPath(folder);
        if (own.File is { } file)
        {
            // A game that started while this lock was broken holds only the stand-in.
            Attempt other = OpenStandIn(standIn, FileMode.Open);
            other.File?.Dispose();
            if (other.IsHeld)
                file.Dispose();
            return other.IsHeld ? null : new(file);
        }

        Attempt instead = OpenStandIn(standIn, FileMode.OpenOrCreate);
        if (instead.IsHeld)
            return null;
        if (instead.File is null && !IsAbsent(path))
            throw new DataFolderLockException(path, own.Failure!);
        return new(instead.File);
    }

    public void Dispose() => file?.Dispose();

    /// <summary>The same for every path to the folder, and different for every user; none without a runtime folder.</summary>
    internal static string? StandInPath(string folder) =>
        RuntimeFolder.Find() is { } runtime ? Path.Combine(runtime, $"{LinkHandOver.Name(folder)}.{FileName}") : null;

    /// <summary>
    /// A file of anyone else's, or anything but a file, is not opened: a link could lead the game to make a file
    /// elsewhere, and a pipe would hold it up before its window opens.
    /// </summary>
    private static Attempt OpenStandIn(string? path, FileMode mode)
    {
        if (path is null)
            return new(null, IsHeld: false, new IOException("There is no folder of the user's own to lock in."));
        if (!UnixFiles.Apply)
            return Open(path, mode);
        try
        {
            UnixFiles.Facts? there = UnixFiles.Look(path);
            if (there is not null && !IsOwnFile(there.Value))
                return new(null, IsHeld: false, new IOException($"{path} is not a file of the user's own."));
            if (there is null && mode == FileMode.Open)
                return new(null, IsHeld: false, null);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return new(null, IsHeld: false, failure);
        }

        Attempt opened = Open(path, mode);
        if (opened.File is not { } file)
            return opened;
        try
        {
            // Something else may have taken the name between the look and the opening.
            UnixFiles.Facts held = UnixFiles.Look(file.SafeFileHandle);
            if (IsOwnFile(held) && UnixFiles.Look(path) is { } named && named.IsSameFileAs(held))
                return opened;
        }
        catch (Exception failure) when (FileFailure.Is(failure)) { }
        file.Dispose();
        return new(null, IsHeld: false, new IOException($"{path} changed while it was opened."));
    }

    private static bool IsOwnFile(UnixFiles.Facts facts) => facts is { Kind: UnixFiles.Kind.File, IsOwn: true };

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
