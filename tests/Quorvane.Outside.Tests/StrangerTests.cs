using System.Runtime.Versioning;

namespace Quorvane.Outside.Tests;

/// <summary>
/// Another user of the machine, at the names where the game's stand-in lock and its pipe would be if they lay among the
/// temporary files, where everyone may make files. Their folder is the user's own, so nothing there is the game's.
/// </summary>
public sealed class StrangerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly OtherUser stranger = new();

    private string SharedStandIn => Shared(DataFolderLock.StandInPath(folder)!);
    private string SharedPipe => Shared(LinkHandOver.PipeName(folder)!);

    public void Dispose()
    {
        stranger.Dispose();
        foreach (string planted in new[] { SharedStandIn, SharedPipe, DataFolderLock.StandInPath(folder)! })
            File.Delete(planted);
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("lock")]
    [InlineData("pipe")]
    [InlineData("socket")]
    public void AGameOnAHealthyFolderStartsTakesALinkAndIsFound(string planted)
    {
        string at = planted == "socket" ? SharedPipe : SharedStandIn;
        switch (planted)
        {
            case "lock":
                stranger.HoldLock(at);
                break;
            case "pipe":
                stranger.Do("mkfifo", "-m", "666", at);
                break;
            case "socket":
                stranger.Listen(at);
                break;
        }

        using DataFolderLock? ownership = Soon(() => DataFolderLock.TryAcquire(folder));
        Assert.NotNull(ownership);
        List<string> kept = [];
        using (
            new LinkHandOver(
                folder,
                link =>
                {
                    lock (kept)
                        kept.Add(link);
                    return true;
                }
            )
        )
            Assert.True(LinkHandOver.TrySend(folder, "mirelune://link/gift"));
        Assert.Equal(["mirelune://link/gift"], kept);

        // Only the stand-in tells a second start of the game once the folder's own lock is gone.
        File.Delete(Path.Combine(folder, "Lock"));
        Assert.Null(Soon(() => DataFolderLock.TryAcquire(folder)));
        // A game that may delete another user's socket, as root may anywhere, would put its own in its place.
        Assert.True(UnixFiles.Look(at) is { IsOwn: false }, "The game took another user's name.");
    }

    [Fact]
    public void ALinkPlantedByAStrangerLeadsNowhere()
    {
        Directory.CreateDirectory(Path.Combine(folder, "Lock"));
        string target = Path.Combine(folder, "planted");
        stranger.Do("ln", "-s", target, SharedStandIn);

        using DataFolderLock? ownership = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(ownership);
        Assert.False(Path.Exists(target));
    }

    /// <summary>
    /// A folder that a stranger made first at the name that the game would make among the temporary files used to
    /// leave it without a stand-in and without a hand-over.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AFolderThatAStrangerMadeFirstIsPassedOverForOneInTheUsersHome()
    {
        string temporary = Directory.CreateTempSubdirectory().FullName;
        string home = Directory.CreateTempSubdirectory().FullName;
        try
        {
            File.SetUnixFileMode(temporary, (UnixFileMode)0x3FF);
            string taken = Path.Combine(temporary, $"mirelune-{UnixFiles.User}");
            stranger.Do("mkdir", "-m", "777", taken);

            string? found = RuntimeFolder.Find(runtime: null, temporary, home);

            Assert.Equal(Path.Combine(home, ".cache", "mirelune"), found);
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                File.GetUnixFileMode(found!)
            );
            Assert.Equal(found, RuntimeFolder.Find(runtime: null, temporary, home));
        }
        finally
        {
            Directory.Delete(temporary, recursive: true);
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>The same name among the temporary files.</summary>
    private static string Shared(string path) => Path.Combine(Path.GetTempPath(), Path.GetFileName(path));

    /// <summary>What the game does, or a failure when it hangs.</summary>
    internal static T Soon<T>(Func<T> action)
    {
        Task<T> attempt = Task.Run(action);
        Assert.True(Task.WhenAny(attempt, Task.Delay(TimeSpan.FromSeconds(30))).Result == attempt, "The game hung.");
        return attempt.GetAwaiter().GetResult();
    }
}
