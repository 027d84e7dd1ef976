using System.Diagnostics;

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

    public static TheoryData<string> Locks =>
        ["whole", "folder", "link to nowhere", "link to itself", "link to a folder"];

    [Theory]
    [MemberData(nameof(Locks))]
    public void OneGameOwnsAFolderAtATimeWhateverStateItsLockIsIn(string state)
    {
        Break(state);
        using (DataFolderLock? first = DataFolderLock.TryAcquire(folder))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(folder));
        }
        using DataFolderLock? next = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void AGameThatStartedOnABrokenLockKeepsTheFolderOnceTheLockIsMended()
    {
        Break("folder");
        using DataFolderLock? first = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(first);

        Directory.Delete(LockPath);
        Assert.Null(DataFolderLock.TryAcquire(folder));
    }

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
            case "lock deleted":
                File.Delete(LockPath);
                break;
            case "lock replaced":
                File.Move(LockPath, LockPath + "Old");
                File.WriteAllText(LockPath, "");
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
            if (reached != folder)
                Directory.Move(reached, folder);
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

            File.Delete(LockPath);
            Break("folder");
            Assert.Throws<DataFolderLockException>(() => StrangerTests.Soon(() => DataFolderLock.TryAcquire(folder)));
            Assert.False(Path.Exists(target));
        }
        finally
        {
            if (Directory.Exists(standIn))
                Directory.Delete(standIn);
        }
    }

    private void Break(string state)
    {
        switch (state)
        {
            case "folder":
                Directory.CreateDirectory(LockPath);
                break;
            case "link to nowhere":
                File.CreateSymbolicLink(LockPath, Path.Combine(folder, "gone", "Lock"));
                break;
            case "link to itself":
                File.CreateSymbolicLink(LockPath, LockPath);
                break;
            case "link to a folder":
                Directory.CreateSymbolicLink(
                    LockPath,
                    Directory.CreateDirectory(Path.Combine(folder, "other")).FullName
                );
                break;
        }
    }
}
