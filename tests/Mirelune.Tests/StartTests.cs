/*
 * Runs the game as a separate process against a temporary data folder and judges it by exit code,
 * output and errors. For the link tests the test process plays the game that is already running:
 * it takes the DataFolderLock, then listens with a LinkHandOver on the same folder while the
 * second process starts. Dispose clears what the runs leave behind.
 */
using System.Collections.Concurrent;

namespace Mirelune.Tests;

public sealed class StartTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    // A folder that cannot be made has its lock among the temporary files, as one with a broken lock has.
    private string? started;

    public void Dispose()
    {
        foreach (string played in new[] { folder, started }.OfType<string>())
            File.Delete(DataFolderLock.StandInPath(played)!);
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("--colour")]
    [InlineData("nonsense")]
    [InlineData("--size")]
    [InlineData("--size 540")]
    [InlineData("--size 0x0")]
    [InlineData("--size 540x-960")]
    [InlineData("--size 540x99999999999")]
    public void BadArgumentsGetTheUsage(string arguments)
    {
        // The split turns "--size 540" into two arguments, while "--size" alone arrives without
        // its value. 99999999999 is beyond the range of an int, so a plain int parse would
        // overflow.
        var run = GameProcess.Run(["--data-dir", folder, .. arguments.Split(' ')]);
        Assert.NotEqual(0, run.ExitCode);
        Assert.Contains("Usage:", run.Output);
        // An unhandled exception would also give a nonzero exit code, so the error text is checked
        // as well.
        Assert.DoesNotContain("Exception", run.Errors);
    }

    [Theory]
    [InlineData("data")]
    [InlineData("file/data")]
    public void AMachineWithoutADisplayGetsOneSentenceWhetherOrNotItHasAFolder(string dataFolder)
    {
        // A regular file named "file" makes "file/data" a folder that cannot be created, while
        // "data" can be.
        File.WriteAllText(Path.Combine(folder, "file"), "");
        started = Path.Combine(folder, dataFolder);
        var run = GameProcess.Run("--data-dir", started, "--size", "540x960");
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("display", Assert.Single(run.Errors.Trim().Split('\n')));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondStartHandsItsLinkOverAndExitsAlsoWhenTheLockIsBroken(bool lockIsBroken)
    {
        // A directory where the lock file belongs cannot be opened as a file.
        if (lockIsBroken)
            Directory.CreateDirectory(Path.Combine(folder, "Lock"));
        var received = new ConcurrentQueue<string>();
        using DataFolderLock? ownership = DataFolderLock.TryAcquire(folder);
        using LinkHandOver pipe = Keeping(received);

        Assert.Equal(0, GameProcess.Run("mirelune://link/abc", "--data-dir", folder).ExitCode);
        Assert.Equal(["mirelune://link/abc"], received);
    }

    [Fact]
    public void ASecondStartHandsOverAlsoWhenTheLockWasDeletedUnderTheRunningGame()
    {
        var received = new ConcurrentQueue<string>();
        using DataFolderLock? ownership = DataFolderLock.TryAcquire(folder);
        using LinkHandOver pipe = Keeping(received);
        // The lock is taken before its file is deleted, so the second process finds no lock file
        // although the hand-over still listens.
        File.Delete(Path.Combine(folder, "Lock"));

        var run = GameProcess.Run("mirelune://link/abc", "--data-dir", folder, "--size", "540x960");
        Assert.Equal(0, run.ExitCode);
        Assert.Contains("has the link", run.Output);
        Assert.Equal(["mirelune://link/abc"], received);
    }

    /// <summary>A running game's hand-over, which keeps every link it is given.</summary>
    private LinkHandOver Keeping(ConcurrentQueue<string> received) =>
        new(
            folder,
            link =>
            {
                received.Enqueue(link);
                return true;
            }
        );

    [Fact]
    public void ASecondStartWhoseLinkWasNotKeptSaysSo()
    {
        using DataFolderLock? ownership = DataFolderLock.TryAcquire(folder);
        // Returning false refuses the link, which the second process has to turn into exit code 1.
        using var pipe = new LinkHandOver(folder, _ => false);

        var run = GameProcess.Run("mirelune://link/abc", "--data-dir", folder);
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("did not take the link", run.Errors);
    }

    [Fact]
    public void AStartThatCannotTellWhetherTheFolderIsInUseSaysWhy()
    {
        // With a directory in the lock's place and no temporary files to fall back on, neither
        // place can hold a lock.
        string lockPath = Directory.CreateDirectory(Path.Combine(folder, "Lock")).FullName;
        var run = GameProcess.RunWithoutTemporaryFiles("--data-dir", folder, "--size", "540x960");
        Assert.Equal(1, run.ExitCode);
        Assert.Contains(lockPath, Assert.Single(run.Errors.Trim().Split('\n')));
    }
}
