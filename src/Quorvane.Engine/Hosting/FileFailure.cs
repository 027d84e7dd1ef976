namespace Quorvane.Engine;

/// <summary>Tells the failures of a full, missing or forbidden disk from faults in the program.</summary>
public static class FileFailure
{
    public static bool Is(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Whether the failure, or one that it carries, is the disk's or the player's quota being full, as far as the
    /// platform tells: the error number on Linux and macOS, the error code on Windows.
    /// </summary>
    public static bool IsDiskFull(Exception? failure)
    {
        for (; failure is not null; failure = failure.InnerException)
            if (failure is IOException { HResult: var code } && DiskFullCodes.Contains(code))
                return true;
        return false;
    }

    /// <summary>As a full disk fails, on this platform.</summary>
    public static IOException DiskFull(string path) =>
        new($"No space left on device : '{path}'", DiskFullCodes[OperatingSystem.IsWindows() ? 0 : 2]);

    // ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows; ENOSPC on Linux and macOS, and EDQUOT on each.
    private static readonly int[] DiskFullCodes = [unchecked((int)0x80070070), unchecked((int)0x80070027), 28, 122, 69];

    /// <summary>
    /// Replaces a file in one step, so that it is wholly old or wholly new; false when that failed. Whatever file is at
    /// the name that the new one is written under first, a link or a pipe say, is a leftover, and is removed.
    /// </summary>
    public static bool TryReplace(this IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        string staging = path + ".tmp";
        try
        {
            files.CreateDirectory(Path.GetDirectoryName(path)!);
            if (files.Exists(staging))
                files.Delete(staging);
            files.Write(staging, bytes);
            files.Move(staging, path);
            return true;
        }
        catch (Exception failure) when (Is(failure))
        {
            return false;
        }
    }

    /// <summary>None when the file is missing or cannot be read.</summary>
    public static byte[]? TryRead(this IFileSystem files, string path) => files.TryRead(path, Array.MaxLength);

    /// <summary>None when the file is missing, cannot be read or holds more than so many bytes.</summary>
    public static byte[]? TryRead(this IFileSystem files, string path, int most)
    {
        try
        {
            return files.FileExists(path) ? files.Read(path, most) : null;
        }
        catch (Exception failure) when (Is(failure))
        {
            return null;
        }
    }
}
