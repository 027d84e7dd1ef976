using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Outside;

/// <summary>
/// Makes one game the owner of a data folder. The system frees the lock however the game ends. Beside the folder's own
/// lock, each game holds a stand-in in the user's runtime folder, named for the folder itself rather than its path, so
/// that a second start finds the game of a folder whose lock was deleted, and one that plays on a folder whose lock
/// cannot be opened (a folder stands in its place, say, a link, or a pipe) is found all the same. Only a file of the
/// user's own counts as a stand-in: anything else at its name is neither followed nor opened, and never keeps a game
/// from a folder whose own lock it holds. Nor does another user's hold on the folder's lock: that is no game of the
/// user's. While the game plays, <see cref="WhyNotHeld"/> tells whether the folder at its path is still the one it
/// locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "Lock";
    private const UnixFileMode PrivateFolder =
        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly Lock gate = new();
    private readonly string folder;
    private readonly UnixFiles.Facts? itself;
    private readonly SafeFileHandle? standIn;
    private SafeFileHandle? file;

    private DataFolderLock(string folder, SafeFileHandle? file, SafeFileHandle? standIn)
    {
        (this.folder, this.file, this.standIn) = (folder, file, standIn);
        itself = FolderItself(folder);
    }

    /// <summary>
    /// None when another game has the folder. A folder that cannot be written is no reason not to play, but a lock
    /// that is there and cannot be opened is, unless the stand-in can be.
    /// </summary>
    /// <exception cref="DataFolderLockException">Neither lock can be had, so another game could be using the folder.</exception>
    public static DataFolderLock? TryAcquire(string folder)
    {
        string path = Path.Combine(folder, FileName);
        Attempt own = Open(path, folder);
        if (own.IsHeld)
            return null;

        // Asked once the folder is made, so that it is named for the folder and not for the path.
        Attempt instead = OpenStandIn(StandInPath(folder));
        if (instead.IsHeld)
        {
            own.File?.Dispose();
            return null;
        }
        if (own.File is null && instead.File is null && !IsAbsent(path))
            throw new DataFolderLockException(path, own.Failure!);
        return new(folder, own.File, instead.File);
    }

    /// <summary>
    /// None while the path still leads to the folder that was locked and no other game holds its lock; otherwise what
    /// happened, in the player's words. A lock that was deleted, or replaced by one that nobody holds, is taken again.
    /// Where the system cannot tell which folder a path leads to, the folder is taken to be the same.
    /// </summary>
    public string? WhyNotHeld()
    {
        if (itself is not { } locked)
            return null;
        lock (gate)
        {
            if (FolderItself(folder) is not { } now || !now.IsSameFileAs(locked))
                return $"The folder that this game saves in was moved, renamed or deleted while it ran, so {folder} is no longer it.";
            if (HoldsOwnLock())
                return null;

            // Deleted or replaced: by a player tidying up, a sync tool, or another game that found no stand-in.
            string path = Path.Combine(folder, FileName);
            Attempt again = Open(path);
            if (again.IsHeld)
                return $"Another game took the folder that this game saves in, {folder}, while it ran.";
            if (again.File is { } taken)
            {
                file?.Dispose();
                file = taken;
            }
            // One that cannot be had at all keeps no other game out either, and the stand-in still does.
            return null;
        }
    }

    public void Dispose()
    {
        lock (gate)
            file?.Dispose();
        standIn?.Dispose();
    }

    private bool HoldsOwnLock()
    {
        if (file is null)
            return false;
        try
        {
            return UnixFiles.LookThrough(Path.Combine(folder, FileName)) is { } named
                && named.IsSameFileAs(UnixFiles.Look(file));
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return false;
        }
    }

    /// <summary>Which folder the path leads to; none where that cannot be told, or it leads to no folder.</summary>
    private static UnixFiles.Facts? FolderItself(string folder)
    {
        try
        {
            return UnixFiles.Apply && UnixFiles.LookThrough(folder) is { Kind: UnixFiles.Kind.Folder } facts
                ? facts
                : null;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return null;
        }
    }

    /// <summary>
    /// The same for every path to the folder, even after it is renamed, and different for every user; none without a
    /// runtime folder. A folder that cannot be made is named for its path.
    /// </summary>
    internal static string? StandInPath(string folder)
    {
        if (RuntimeFolder.Find() is not { } runtime)
            return null;
        string name = LinkHandOver.Name(folder);
        try
        {
            if (UnixFiles.Apply && UnixFiles.LookThrough(folder) is { Kind: UnixFiles.Kind.Folder } itself)
                name =
                    "mirelune-"
                    + Convert.ToHexStringLower(
                        SHA256.HashData(Encoding.UTF8.GetBytes($"{itself.Device}:{itself.Inode}")),
                        0,
                        10
                    );
        }
        catch (Exception failure) when (FileFailure.Is(failure)) { }
        return Path.Combine(runtime, $"{name}.{FileName}");
    }

    /// <summary>
    /// A file of anyone else's is not opened, nor anything but a file: a link could lead the game to make a file
    /// elsewhere.
    /// </summary>
    private static Attempt OpenStandIn(string? path)
    {
        if (path is null)
            return new(null, IsHeld: false, new IOException("There is no folder of the user's own to lock in."));
        if (!UnixFiles.Apply)
            return Open(path);
        try
        {
            if (UnixFiles.Look(path) is { } there && !IsOwnFile(there))
                return new(null, IsHeld: false, new IOException($"{path} is not a file of the user's own."));
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return new(null, IsHeld: false, failure);
        }

        Attempt opened = Open(path);
        if (opened.File is not { } file)
            return opened;
        try
        {
            // Something else may have taken the name between the look and the opening.
            UnixFiles.Facts held = UnixFiles.Look(file);
            if (IsOwnFile(held) && UnixFiles.Look(path) is { } named && named.IsSameFileAs(held))
                return opened;
        }
        catch (Exception failure) when (FileFailure.Is(failure)) { }
        file.Dispose();
        return new(null, IsHeld: false, new IOException($"{path} changed while it was opened."));
    }

    private static bool IsOwnFile(UnixFiles.Facts facts) => facts is { Kind: UnixFiles.Kind.File, IsOwn: true };

    /// <summary>With <paramref name="folder"/>, the folder is made first where it is missing.</summary>
    private static Attempt Open(string path, string? folder = null)
    {
        try
        {
            if (folder is not null)
                MakeFolder(folder);
            return LockFile.TryTake(path) is { } taken
                ? new(taken, IsHeld: false, null)
                : new(null, IsHeld: true, null);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return new(null, IsHeld: false, failure);
        }
    }

    /// <summary>A folder that the game makes for the user's data is the user's alone; the folders above it are not.</summary>
    private static void MakeFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else if (!Directory.Exists(folder))
        {
            if (Path.GetDirectoryName(Path.GetFullPath(folder)) is { } above)
                Directory.CreateDirectory(above);
            Directory.CreateDirectory(folder, PrivateFolder);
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

    private readonly record struct Attempt(SafeFileHandle? File, bool IsHeld, Exception? Failure);
}
