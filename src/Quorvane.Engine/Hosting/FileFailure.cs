namespace Quorvane.Engine;

/// <summary>Tells the failures of a full, missing or forbidden disk from faults in the program.</summary>
public static class FileFailure
{
    public static bool Is(Exception failure) => failure is IOException or UnauthorizedAccessException;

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
