using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Outside;

/// <summary>
/// Opens and locks a file that keeps a second game off a folder. .NET opens a pipe by waiting for its writer and follows
/// a link to wherever it leads, making a file there, so on Linux and macOS a lock is made under its own name only, opened
/// without waiting or following, and kept only when it is a plain file. Nobody but its user may open it; and a hold that
/// another user took on it while it was open to all is no game of the user's, so that lock is made anew.
/// </summary>
internal static partial class LockFile
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private const int LinuxNonBlocking = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int LinuxNoTerminal = 0x100;
    private const int LinuxWouldBlock = 11;

    private const int MacNonBlocking = 0x4;
    private const int MacNoFollow = 0x100;
    private const int MacCloseOnExec = 0x1000000;
    private const int MacNoTerminal = 0x20000;
    private const int MacWouldBlock = 35;

    private const int Exclusive = 2;
    private const int NoWaiting = 4;

    /// <summary>The file at the path, made if it is missing, and locked; none when a game may hold it already.</summary>
    /// <exception cref="IOException">It is not a plain file, or it cannot be opened, made or locked.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be opened.</exception>
    public static SafeFileHandle? TryTake(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException held) when (held.HResult == WindowsSharingViolation)
            {
                return null;
            }
        }

        for (bool madeAnew = false; ; madeAnew = true)
        {
            SafeFileHandle file = Open(path);
            UnixFiles.Facts held;
            bool kept = false;
            try
            {
                if (TryLock(file))
                {
                    KeepPrivate(file);
                    kept = true;
                    return file;
                }
                held = UnixFiles.Look(file);
            }
            finally
            {
                if (!kept)
                    file.Dispose();
            }
            if (madeAnew || !LockHolders.AreAllOthers(held))
                return null;

            // Only the user can delete a file from the user's own folder, and nobody else can open the one that
            // takes its place.
            if (UnixFiles.Look(path) is { } named && named.IsSameFileAs(held))
                File.Delete(path);
        }
    }

    [UnsupportedOSPlatform("windows")]
    private static SafeFileHandle Open(string path)
    {
        // Made only where there is nothing at all, not even a link, and so never elsewhere.
        if (UnixFiles.Look(path) is null)
        {
            try
            {
                using var made = new FileStream(
                    path,
                    new FileStreamOptions
                    {
                        Mode = FileMode.CreateNew,
                        Access = FileAccess.Write,
                        Share = FileShare.ReadWrite | FileShare.Delete,
                        UnixCreateMode = OwnerOnly,
                    }
                );
            }
            catch (Exception failure) when (FileFailure.Is(failure))
            {
                // Another start made it first, or the folder cannot be written; the opening tells which.
            }
        }

        bool mac = OperatingSystem.IsMacOS();
        int flags = mac
            ? MacNonBlocking | MacNoFollow | MacCloseOnExec | MacNoTerminal
            : LinuxNonBlocking | LinuxNoFollow | LinuxCloseOnExec | LinuxNoTerminal;
        var file = new SafeFileHandle(OpenDescriptor(path, flags), ownsHandle: true);
        if (file.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            file.Dispose();
            throw new IOException($"{path} could not be opened ({error}).", error);
        }
        try
        {
            if (UnixFiles.Look(file).Kind != UnixFiles.Kind.File)
                throw new IOException($"{path} is not a file, and is not opened.");
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Linux numbers this flag otherwise on some processors.</summary>
    private static int LinuxNoFollow =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm or Architecture.Ppc64le
            ? 0x8000
            : 0x20000;

    private static bool TryLock(SafeFileHandle file)
    {
        if (Lock(file, Exclusive | NoWaiting) == 0)
            return true;
        int error = Marshal.GetLastPInvokeError();
        if (error is LinuxWouldBlock or MacWouldBlock)
            return false;
        throw new IOException($"A lock could not be taken ({error}).", error);
    }

    /// <summary>One that was made open to all, before the game made its locks its user's alone, is made so now.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void KeepPrivate(SafeFileHandle file)
    {
        if (UnixFiles.Look(file) is { IsOwn: true, Mode: var mode } && (mode & (UnixFileMode)0x1FF) != OwnerOnly)
            File.SetUnixFileMode(file, OwnerOnly);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenDescriptor(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);
}
