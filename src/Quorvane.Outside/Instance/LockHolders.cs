using System.Globalization;

namespace Quorvane.Outside;

/// <summary>
/// Who holds a lock on a file, as far as the system tells: on Linux, /proc/locks names the process that took each lock,
/// and the folder of that process in /proc belongs to the user that it runs as.
/// </summary>
internal static class LockHolders
{
    private const string Locks = "/proc/locks";

    /// <summary>
    /// True only when every process that holds a lock on the file is seen to be another user's, or to be gone. Where
    /// the system does not tell, or a holder cannot be seen, as one in another container or on another machine, it may
    /// be the user's own.
    /// </summary>
    public static bool AreAllOthers(UnixFiles.Facts file)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            bool anyHeld = false;
            foreach (string line in File.ReadLines(Locks))
            {
                if (Holder(line, file.Inode) is not { } holder)
                    continue;
                if (holder <= 0 || IsOwnProcess(holder))
                    return false;
                anyHeld = true;
            }
            return anyHeld;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return false;
        }
    }

    /// <summary>
    /// The process that holds a lock, from a line such as "1: FLOCK ADVISORY WRITE 4242 fe:00:868401 0 EOF", when the
    /// lock is on a file of that number. The device is not compared, since some file systems tell it otherwise than
    /// the lock does: a number shared with a file elsewhere can only make a hold look like the user's own.
    /// </summary>
    private static int? Holder(string line, ulong inode)
    {
        string[] fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A process that waits for the lock, shown as "1: -> FLOCK ...", holds nothing.
        if (fields.Length < 6 || fields[1] != "FLOCK")
            return null;
        string[] file = fields[5].Split(':');
        if (
            file.Length != 3
            || !ulong.TryParse(file[2], NumberStyles.None, CultureInfo.InvariantCulture, out ulong number)
            || number != inode
        )
            return null;
        return int.TryParse(fields[4], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int process)
            ? process
            : 0;
    }

    private static bool IsOwnProcess(int process) =>
        UnixFiles.Look($"/proc/{process.ToString(CultureInfo.InvariantCulture)}") is { IsOwn: true };
}
