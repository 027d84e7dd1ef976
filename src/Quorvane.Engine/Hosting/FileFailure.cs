namespace Quorvane.Engine;

/// <summary>Tells the failures of a full, missing or forbidden disk from faults in the program.</summary>
public static class FileFailure
{
    private const int NoSpace = 28;
    private const int LinuxOverQuota = 122;
    private const int MacOverQuota = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static bool Is(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>The disk, or the share of it that this user may fill, has no room left.</summary>
    public static bool IsDiskFull(Exception failure) =>
        failure is IOException
        && (
            OperatingSystem.IsWindows()
                ? failure.HResult is WindowsDiskFull or WindowsHandleDiskFull
                : failure.HResult == NoSpace
                    || failure.HResult == (OperatingSystem.IsMacOS() ? MacOverQuota : LinuxOverQuota)
        );

    /// <summary>The failure of a full disk, as this platform reports it.</summary>
    public static IOException DiskFull(string path) =>
        new($"No space left on the disk for {path}.", OperatingSystem.IsWindows() ? WindowsDiskFull : NoSpace);

    /// <summary>Replaces a file in one step, so that it is wholly old or wholly new; false when that failed.</summary>
    public static bool TryReplace(this IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            files.CreateDirectory(Path.GetDirectoryName(path)!);
            files.Write(path + ".tmp", bytes);
            files.Move(path + ".tmp", path);
            return true;
        }
        catch (Exception failure) when (Is(failure))
        {
            return false;
        }
    }

    /// <summary>None when the file is missing or cannot be read.</summary>
    public static byte[]? TryRead(this IFileSystem files, string path)
    {
        try
        {
            return files.FileExists(path) ? files.Read(path) : null;
        }
        catch (Exception failure) when (Is(failure))
        {
            return null;
        }
    }
}
