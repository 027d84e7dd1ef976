namespace Quorvane.Outside;

/// <summary>Makes one game the owner of a data folder. The system frees the lock however the game ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "Lock";
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>None when another game has the folder. A folder that cannot be written is no reason not to play.</summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException held) when (held.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            return null;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
