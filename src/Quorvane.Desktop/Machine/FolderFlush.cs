using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>
/// Puts a folder's names on the disk, which .NET offers no way to do: a rename is only durable once its folder is.
/// </summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    /// <summary>The file system keeps no separate names to flush.</summary>
    private const int InvalidArgument = 22;

    /// <exception cref="IOException">The folder could not be opened, or the disk did not take its names.</exception>
    public static void Flush(string path)
    {
        // Windows writes a folder's names through on its own terms, and lets nobody ask.
        if (OperatingSystem.IsWindows())
            return;

        int folder = Open(path, ReadOnly);
        if (folder < 0)
            throw new IOException($"Could not open {path} to flush it ({Marshal.GetLastPInvokeError()}).");
        try
        {
            if (Sync(folder) != 0 && Marshal.GetLastPInvokeError() is var error and not InvalidArgument)
                throw new IOException($"Could not flush {path} ({error}).");
        }
        finally
        {
            _ = Close(folder);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
