using System.Diagnostics;
using System.Runtime.Versioning;

namespace Quorvane.Outside.Tests;

public sealed class FolderLockTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string LockPath => Path.Combine(folder, "Lock");

    public void Dispose()
    {
        File.Delete(DataFolderLock.StandInPath(folder)!);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// "whole" has no case in Break, so that run starts without any Lock.
    /// </summary>
    public static TheoryData<string> Locks =>
        ["whole", "folder", "pipe", "link to nowhere", "link to itself", "link to a folder", "link to a file"];

    [Theory]
    [MemberData(nameof(Locks))]
    public void OneGameOwnsAFolderAtATimeWhateverStateItsLockIsIn(string state)
    {
        Break(state);
        using (DataFolderLock? first = StrangerTests.Soon(() => DataFolderLock.TryAcquire(folder)))
        {
            Assert.NotNull(first);
            // The first lock is still held here and is released at the end of the block, so the
            // third attempt below must succeed.
            Assert.Null(StrangerTests.Soon(() => DataFolderLock.TryAcquire(folder)));
        }
        using DataFolderLock? next = StrangerTests.Soon(() => DataFolderLock.TryAcquire(folder));
        Assert.NotNull(next);
        // What a link leads to is not made, nor locked.
        Assert.False(File.Exists(Path.Combine(folder, "gone")));
        // The next lock is held until the method ends, so opening the target for this stream alone
        // would throw if the lock had been taken through the link.
        if (state == "link to a file")
            using (new FileStream(Path.Combine(folder, "other"), FileMode.Open, FileAccess.Read, FileShare.None)) { }
    }

    /// <summary>With the system's defaults, any user could open them, and so hold the lock.</summary>
    [Theory]
    [InlineData("made by the game")]
    [InlineData("left open to all")]
    [UnsupportedOSPlatform("windows")]
    public void TheFolderThatTheGameMakesAndItsLockAreTheUsersAlone(string state)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows knows no such modes.");
        // "Data" does not exist yet, so TryAcquire has to make it; the temporary folder exists
        // already.
        string data = state == "made by the game" ? Path.Combine(folder, "Data") : folder;
        if (state == "left open to all")
        {
            File.WriteAllText(LockPath, "");
            // Octal 644 lets the group and all others read. Acquiring must narrow a Lock that is
            // already there to 600.
            File.SetUnixFileMode(LockPath, (UnixFileMode)Convert.ToInt32("644", 8));
        }
        try
        {
            using (DataFolderLock? ownership = DataFolderLock.TryAcquire(data))
                Assert.NotNull(ownership);
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(data, "Lock"))
            );
            // Only a folder that the game made itself is held to mode 700.
            if (data != folder)
                Assert.Equal(
                    UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                    File.GetUnixFileMode(data)
                );
        }
        finally
        {
            File.Delete(DataFolderLock.StandInPath(data)!);
        }
    }

    [Fact]
    public void AGameThatStartedOnABrokenLockKeepsTheFolderOnceTheLockIsMended()
    {
        Break("folder");
        using DataFolderLock? first = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(first);

        // Lock's name is now free, so a second start could make a sound one there. It must still
        // notice the first game, which never held that name.
        Directory.Delete(LockPath);
        Assert.Null(DataFolderLock.TryAcquire(folder));
    }

    /// <summary>
    /// After a deletion or replacement, nobody holds what is found under Lock's name, so looking at
    /// that file alone would let a second game in.
    /// </summary>
    [Theory]
    [InlineData("lock deleted")]
    [InlineData("lock replaced")]
    [InlineData("folder renamed")]
    public void ASecondStartFindsTheFoldersGameWhateverBecameOfItsLock(string change)
    {
        using DataFolderLock? first = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(first);
        string reached = folder;
        switch (change)
        {
            case "lock deleted" or "lock replaced":
                ChangeLock(change);
                break;
            case "folder renamed":
                reached = folder + "-renamed";
                Directory.Move(folder, reached);
                break;
        }
        try
        {
            Assert.Null(DataFolderLock.TryAcquire(reached));
        }
        finally
        {
            // Dispose deletes the folder under its first name.
            if (reached != folder)
                Directory.Move(reached, folder);
        }
    }

    [Theory]
    [InlineData("lock deleted", null)]
    [InlineData("lock replaced", null)]
    [InlineData("lock taken", "Another game took")]
    [InlineData("folder renamed", "moved, renamed or deleted")]
    [InlineData("folder renamed, another made", "moved, renamed or deleted")]
    public void AGameWritesOnlyIntoTheFolderThatItLocked(string change, string? why)
    {
        using DataFolderLock? first = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(first);
        // The lock is real while the writes go to memory, so what happens on the disk reaches them
        // only through the lock.
        var files = new HeldFolderFiles(new MemoryFileSystem(), first);
        string save = Path.Combine(files.DataFolder, "PlayerSave.json");
        string standIn = DataFolderLock.StandInPath(folder)!;
        string renamed = folder + "-renamed";
        FileStream? other = null;
        switch (change)
        {
            case "lock deleted" or "lock replaced":
                ChangeLock(change);
                break;
            case "lock taken":
                File.Delete(LockPath);
                // Lock was just deleted, so this makes a new one and holds it as another game
                // would.
                other = new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
                break;
            default:
                Directory.Move(folder, renamed);
                // The old path then exists again but leads to a different, empty folder, so
                // checking that the path exists is not enough.
                if (change.EndsWith("made", StringComparison.Ordinal))
                    Directory.CreateDirectory(folder);
                break;
        }
        try
        {
            if (why is null)
            {
                // Assert.Throws below wants exactly IOException. A missing Lock would give
                // FileNotFoundException and fail the test, so this write must have made the file
                // again and locked it.
                files.Write(save, "{}"u8);
                // Taken again, so that another game could not take it in turn.
                Assert.Throws<IOException>(() =>
                    new FileStream(LockPath, FileMode.Open, FileAccess.Read, FileShare.None)
                );
            }
            else
            {
                Assert.Contains(why, Assert.Throws<DataFolderLostException>(() => files.Write(save, "{}"u8)).Message);
                other?.Dispose();
                // For good, even once nobody else holds it.
                Assert.Throws<DataFolderLostException>(() => files.Move(save + "Temp", save));
                // Asking whether a file exists still works after the loss; only changes throw.
                Assert.False(files.FileExists(save));
            }
            // What lies outside the folder, such as a picture saved for the player, is no concern of its lock's.
            files.CreateDirectory("/Pictures");
            files.Write("/Pictures/Slime.png", "{}"u8);
        }
        finally
        {
            other?.Dispose();
            File.Delete(standIn);
            if (Directory.Exists(renamed))
            {
                // Directory.Move refuses a target that exists, so the folder made in its place
                // goes first. Deleting without recursion also throws if anything was written into
                // it.
                if (Directory.Exists(folder))
                    Directory.Delete(folder);
                Directory.Move(renamed, folder);
            }
        }
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link")]
    [InlineData("folder")]
    public void NothingAtTheStandInsNameIsFollowedOrWaitedFor(string planted)
    {
        string standIn = DataFolderLock.StandInPath(folder)!;
        string target = Path.Combine(folder, "planted");
        switch (planted)
        {
            case "pipe":
                using (Process making = Process.Start("mkfifo", [standIn]))
                    making.WaitForExit();
                break;
            case "link":
                File.CreateSymbolicLink(standIn, target);
                break;
            case "folder":
                Directory.CreateDirectory(standIn);
                break;
        }
        try
        {
            using (DataFolderLock? healthy = StrangerTests.Soon(() => DataFolderLock.TryAcquire(folder)))
                Assert.NotNull(healthy);

            // The released Lock file stays on the disk, and a folder cannot be made where a file
            // stands.
            File.Delete(LockPath);
            Break("folder");
            // With Lock broken too there is nothing left to hold, which is reported as an error
            // and not as null, since no other game is running.
            Assert.Throws<DataFolderLockException>(() => StrangerTests.Soon(() => DataFolderLock.TryAcquire(folder)));
            Assert.False(Path.Exists(target));
        }
        finally
        {
            // A planted pipe or link is left to File.Delete in Dispose, which removes the link
            // itself but cannot delete a folder.
            if (Directory.Exists(standIn))
                Directory.Delete(standIn);
        }
    }

    /// <summary>
    /// Expects Lock not to exist yet, and leaves a state that it does not list without one.
    /// </summary>
    private void Break(string state)
    {
        switch (state)
        {
            case "folder":
                Directory.CreateDirectory(LockPath);
                break;
            case "link to nowhere":
                File.CreateSymbolicLink(LockPath, Path.Combine(folder, "gone"));
                break;
            case "link to itself":
                File.CreateSymbolicLink(LockPath, LockPath);
                break;
            case "pipe":
                OddFiles.Make(OddFiles.Pipe, LockPath);
                break;
            case "link to a file":
                File.CreateSymbolicLink(LockPath, Path.Combine(folder, "other"));
                File.WriteAllText(Path.Combine(folder, "other"), "");
                break;
            case "link to a folder":
                Directory.CreateSymbolicLink(
                    LockPath,
                    Directory.CreateDirectory(Path.Combine(folder, "other")).FullName
                );
                break;
        }
    }

    /// <summary>What a user tidying up or a sync tool may do to a running game's lock.</summary>
    private void ChangeLock(string change)
    {
        if (change == "lock deleted")
        {
            File.Delete(LockPath);
            return;
        }
        // The running game's lock goes with the renamed file, and the new Lock is held by nobody.
        File.Move(LockPath, LockPath + "Old");
        File.WriteAllText(LockPath, "");
    }
}
