using System.Runtime.Versioning;

namespace Quorvane.Outside.Tests;

/// <summary>Another user of the machine, at the names where the game once kept its stand-in lock and its pipe.</summary>
public sealed class StrangerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly OtherUser stranger = new();

    private string OldStandIn => Path.Combine(Path.GetTempPath(), $"{LinkHandOver.Name(folder)}.Lock");
    private string OldPipe => Path.Combine(Path.GetTempPath(), $"CoreFxPipe_{LinkHandOver.Name(folder)}");

    public void Dispose()
    {
        stranger.Dispose();
        foreach (string planted in new[] { OldStandIn, OldPipe, DataFolderLock.StandInPath(folder)! })
            File.Delete(planted);
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("lock")]
    [InlineData("pipe")]
    [InlineData("socket")]
    public void AGameOnAHealthyFolderStartsAndTakesALink(string planted)
    {
        switch (planted)
        {
            case "lock":
                stranger.HoldLock(OldStandIn);
                break;
            case "pipe":
                stranger.Do("mkfifo", "-m", "666", OldStandIn);
                break;
            case "socket":
                stranger.Listen(OldPipe);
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
    }

    [Fact]
    public void ALinkPlantedByAStrangerLeadsNowhere()
    {
        Directory.CreateDirectory(Path.Combine(folder, "Lock"));
        string target = Path.Combine(folder, "planted");
        stranger.Do("ln", "-s", target, OldStandIn);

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

    /// <summary>What the game does, or a failure when it hangs.</summary>
    internal static T Soon<T>(Func<T> action)
    {
        Task<T> attempt = Task.Run(action);
        Assert.True(Task.WhenAny(attempt, Task.Delay(TimeSpan.FromSeconds(30))).Result == attempt, "The game hung.");
        return attempt.GetAwaiter().GetResult();
    }
}
