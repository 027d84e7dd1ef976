using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using static Mirelune.Tests.RealGame;

namespace Mirelune.Tests;

/// <summary>
/// The real game in a window, with second starts handing it gifts, killed the moment it confirms one, with its folder
/// renamed under it, with another user holding its lock, or with long paths to the folders where it keeps its pipe.
/// </summary>
public sealed class HandOverKillTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public HandOverKillTests()
    {
        Assert.SkipWhen(
            OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null,
            "There is no display."
        );
        // Answered beforehand, so that no form holds up the links.
        File.WriteAllText(Path.Combine(folder, StoredConsent.FileName), "no");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EveryConfirmedGiftIsThereAfterTheGameIsKilledAtOnce()
    {
        string[] sent = ["Kill 1", "Kill 2", "Kill 3", "Kill 4", "Kill 5"];
        for (int round = 0; round < sent.Length; round++)
        {
            using Process game = Start();
            try
            {
                // Every other game is ready for links first, and may be killed as it saves; the others, as they start.
                if (round % 2 == 1)
                    HandOverUntilSaved(Gift($"Ready {round}"));
                HandOverUntilKept(Gift(sent[round]));
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        }

        using (Process game = Start())
        {
            // Its save holds what it loaded, and so shows that every gift came back, and once.
            HandOverUntilSaved(Gift("Last"));
            game.Kill();
            game.WaitForExit();
        }
        Assert.Equal(
            [.. sent, "Last"],
            Wraps()
                .Where(wrap => wrap is "Last" || wrap.StartsWith("Kill", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void AGameWhoseFolderWasRenamedSavesNothingIntoTheOneNowAtItsPathAndSaysSo()
    {
        string renamed = folder + "-renamed";
        string[] standIns = [DataFolderLock.StandInPath(folder)!];
        var said = new ConcurrentQueue<string>();
        Process first = Start(folder, said),
            second = first;
        try
        {
            HandOverUntilSaved(folder, Gift("First"));
            Directory.Move(folder, renamed);
            // The pipe is named for the path that the game started with, which the next game takes. Moved first, it
            // still leads to the first game, as a second start at the new path would look for it.
            File.Move(LinkHandOver.PipeName(folder)!, LinkHandOver.PipeName(renamed)!);
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, StoredConsent.FileName), "no");
            standIns = [.. standIns, DataFolderLock.StandInPath(folder)!];

            second = Start(folder);
            HandOverUntilSaved(folder, Gift("Second"));
            Assert.Equal(HandOverReply.NotKept, LinkHandOver.Offer(renamed, Gift("First again")));
        }
        finally
        {
            foreach (Process game in new[] { first, second }.Distinct())
            {
                game.Kill();
                game.WaitForExit();
            }
            foreach (string left in standIns.Append(LinkHandOver.PipeName(renamed)!))
                File.Delete(left);
        }
        try
        {
            Assert.Equal(["Second"], Wraps(folder).Where(wrap => wrap.Contains("First") || wrap.Contains("Second")));
            Assert.Equal(["First"], Wraps(renamed).Where(wrap => wrap.Contains("First") || wrap.Contains("Second")));
            Assert.Contains(said, line => line.Contains("moved, renamed or deleted while it ran"));
        }
        finally
        {
            Directory.Delete(renamed, recursive: true);
        }
    }

    [Theory]
    [InlineData("mirelune://link/AAAA", "part of it is missing")]
    [InlineData("no gift", "holds no gift")]
    public void ASecondStartSaysWhyTheRunningGameDidNotTakeItsLink(string link, string why)
    {
        using Process game = Start();
        try
        {
            HandOverUntilKept(Gift("First"));
            if (link == "no gift")
                link = LinkCodec.Encode(new Dictionary<string, string> { ["Version"] = "1" });
            var run = GameProcess.Run(link, "--data-dir", folder);
            Assert.Equal(1, run.ExitCode);
            Assert.Contains(why, run.Errors);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    [Fact]
    public void AGiftKeptWhileNothingCanBeSavedArrivesOnceTheSaveIsBack()
    {
        string save = Path.Combine(folder, "PlayerSave.json");
        OddFiles.Make(OddFiles.Pipe, save);
        string link = Gift("Unsaved", uniqueId: 77);
        int[] exitCodes;
        using (Process game = Start())
        {
            try
            {
                WaitUntilListening();
                // The same link twice: the second time it is in the game already, but no more on the disk.
                exitCodes =
                [
                    .. Enumerable.Range(0, 2).Select(_ => GameProcess.Run(link, "--data-dir", folder).ExitCode),
                ];
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        }

        File.Delete(save);
        using (Process game = Start())
        {
            HandOverUntilSaved(Gift("Back"));
            game.Kill();
            game.WaitForExit();
        }
        Assert.Equal([0, 0], exitCodes);
        Assert.Equal(["Unsaved", "Back"], Wraps().Where(wrap => wrap is "Unsaved" or "Back"));
    }

    [Fact]
    public void AGiftHandedOverWhileTheConsentFormIsUpArrivesOnceItIsAnswered()
    {
        string consent = Path.Combine(folder, StoredConsent.FileName);
        File.Delete(consent);
        var said = new ConcurrentQueue<string>();
        using Process game = Start(folder, said, Gift("First"));
        try
        {
            Until(() => said.Any(line => line.Contains("Consent Privacy Requirements")), "the consent form");
            var second = GameProcess.Run(Gift("Second"), "--data-dir", folder);
            Assert.Equal(0, second.ExitCode);
            Assert.Contains("has the link", second.Output);

            // Escape answers no.
            Until(() => AnswerNo(game) && File.Exists(consent), "an answer");
            HandOverUntilSaved(Gift("Third"));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
        Assert.Equal(["First", "Second", "Third"], Wraps().Where(wrap => wrap is "First" or "Second" or "Third"));
    }

    [Fact]
    public void ASecondStartThatGivesUpOnAPausedGameIsToldWhatTheSaveThenHolds()
    {
        using Process game = Start();
        int exitCode;
        try
        {
            HandOverUntilSaved(Gift("Before"));
            Signal(game, "STOP");
            try
            {
                exitCode = GameProcess.Run(Gift("Paused"), "--data-dir", folder).ExitCode;
            }
            finally
            {
                Signal(game, "CONT");
            }
            // Links are taken and opened in the order that they came in.
            HandOverUntilSaved(Gift("After"));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
        Assert.Equal(
            exitCode == 0 ? ["Before", "Paused", "After"] : ["Before", "After"],
            Wraps().Where(wrap => wrap is "Before" or "Paused" or "After")
        );
    }

    /// <summary>
    /// Another user holds the lock of a folder that an older game left open to all, as the system's defaults make
    /// files. That hold is no game of the player's, and neither keeps the player from the game nor lets a second game
    /// onto the folder, also one whose runtime folder is another.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AStrangersHoldOnTheLockKeepsNoGiftFromThePlayer()
    {
        using var stranger = new OtherUser();
        string lockPath = Path.Combine(folder, "Lock");
        File.SetUnixFileMode(folder, (UnixFileMode)Convert.ToInt32("755", 8));
        File.WriteAllText(lockPath, "");
        File.SetUnixFileMode(lockPath, (UnixFileMode)Convert.ToInt32("644", 8));
        stranger.HoldLock(lockPath);
        string otherRuntime = Directory.CreateTempSubdirectory().FullName;

        using Process game = Start(folder, link: Gift("Despite"));
        try
        {
            var patience = Stopwatch.StartNew();
            while (!game.HasExited && !Keeps("Despite"))
                Assert.True(patience.Elapsed < TimeSpan.FromMinutes(3), "The game never kept the gift.");
            Assert.False(game.HasExited, "The game did not play.");

            var second = GameProcess.RunWith(
                new Dictionary<string, string> { ["XDG_RUNTIME_DIR"] = otherRuntime },
                "--data-dir",
                folder
            );
            Assert.Equal(0, second.ExitCode);
            Assert.Contains("already running", second.Output);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(otherRuntime, recursive: true);
            File.Delete(DataFolderLock.StandInPath(folder)!);
        }
    }

    public static TheoryData<string> LongPaths => ["runtime folder", "every folder"];

    /// <summary>
    /// A socket's path is bounded, and the game's would pass the bound in a runtime folder of 100 characters. The game
    /// keeps it in another folder of the player's own, or where no folder has room, plays without it.
    /// </summary>
    [Theory]
    [MemberData(nameof(LongPaths))]
    [UnsupportedOSPlatform("windows")]
    public void AGameWithALongPathToItsRuntimeFolderKeepsItsGiftsAndEndsWhenAskedTo(string longPath)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Pipes are no files on Windows.");
        string runtime = Directory
            .CreateDirectory(
                Path.Combine(Path.GetTempPath(), $"mirelune-{Guid.NewGuid():N}").PadRight(100, 'r'),
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            )
            .FullName;
        var environment = new Dictionary<string, string> { ["XDG_RUNTIME_DIR"] = runtime };
        if (longPath == "every folder")
            environment["TMPDIR"] = environment["HOME"] = runtime;
        bool reachable = longPath == "runtime folder";

        using Process game = Start(folder, environment: environment, link: Gift("Started"));
        try
        {
            var patience = Stopwatch.StartNew();
            while (!game.HasExited && !Keeps("Started"))
                Assert.True(patience.Elapsed < TimeSpan.FromMinutes(3), "The game never kept the gift.");
            Assert.False(game.HasExited, "The game did not play.");

            GameProcess second;
            while (
                (second = GameProcess.RunWith(environment, Gift("Handed"), "--data-dir", folder)).ExitCode == 1
                && reachable
            )
                Assert.True(patience.Elapsed < TimeSpan.FromMinutes(3), "The game never took the gift.");
            // A gift that the game took while it was still starting waits in its inbox until a save holds it.
            if (reachable)
                UntilSaved(folder);

            Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]).WaitForExit();
            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(2)), "The game went on.");
            Assert.Multiple(
                () => Assert.Contains(reachable ? "has the link" : "could not reach it", second.Output + second.Errors),
                () => Assert.Equal(0, game.ExitCode),
                () => Assert.False(Directory.Exists(Path.Combine(folder, "Crashes")))
            );
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            Directory.Delete(runtime, recursive: true);
        }
        Assert.Equal(
            reachable ? ["Handed", "Started"] : ["Started"],
            Wraps().Where(wrap => wrap is "Handed" or "Started").Order()
        );
    }

    private Process Start() => Start(folder);

    /// <summary>
    /// A game on a folder, started by a link if one is given; with <paramref name="said"/>, in development, which puts
    /// its log there; with <paramref name="environment"/>, with these variables set beside the tests' own.
    /// </summary>
    private static Process Start(
        string dataFolder,
        ConcurrentQueue<string>? said = null,
        string? link = null,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(CommandLine).Assembly.Location, "--data-dir", dataFolder, "--size", "144x292"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (link is not null)
            start.ArgumentList.Add(link);
        if (said is not null)
            start.ArgumentList.Add("--dev");
        foreach ((string name, string value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        Process game = Process.Start(start)!;
        if (said is not null)
        {
            Listen(game, said);
        }
        return game;
    }

    /// <summary>Until the game confirms the link: one that is still starting may not listen yet.</summary>
    private void HandOverUntilKept(string link) => HandOverUntilKept(folder, link);

    /// <summary>
    /// The same, and waits until the game has opened what it keeps in its inbox and saved it, as it does once it is
    /// ready.
    /// </summary>
    private void HandOverUntilSaved(string link) => HandOverUntilSaved(folder, link);

    private static void HandOverUntilSaved(string dataFolder, string link)
    {
        HandOverUntilKept(dataFolder, link);
        UntilSaved(dataFolder);
    }

    /// <summary>Until the game has opened what it keeps in its inbox and saved it.</summary>
    private static void UntilSaved(string dataFolder)
    {
        string inbox = Path.Combine(dataFolder, LinkInbox.FolderName);
        Until(() => !Directory.Exists(inbox) || Directory.GetFiles(inbox, "Gift-*.link").Length == 0, "the save");
    }

    private static void HandOverUntilKept(string dataFolder, string link)
    {
        var patience = Stopwatch.StartNew();
        while (LinkHandOver.Offer(dataFolder, link) is not HandOverReply.Kept)
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(3), "The game never took the gift.");
    }

    /// <summary>Once the game listens, a link that holds no gift is answered at once, and leaves nothing behind.</summary>
    private void WaitUntilListening()
    {
        string nothing = LinkCodec.Encode(new Dictionary<string, string> { ["Version"] = "1" });
        Until(() => LinkHandOver.Offer(folder, nothing) is not HandOverReply.Unreached, "the game to listen");
    }

    private static void Signal(Process game, string signal)
    {
        using Process kill = Process.Start("kill", [$"-{signal}", game.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    private static string Gift(string message, int uniqueId = 0) =>
        LinkCodec.Encode(
            new Dictionary<string, string>
            {
                ["Gift"] = new JsonObject { ["UniqueID"] = uniqueId, ["Wrap"] = message }.ToJsonString(),
            }
        );

    /// <summary>Whether the save holds a gift of this wrap yet. A game that is starting may have saved nothing.</summary>
    private bool Keeps(string wrap) => File.Exists(Path.Combine(folder, "PlayerSave.json")) && Wraps().Contains(wrap);

    /// <summary>The wraps of the gifts in the save, where each handed-over gift bears the name of its round.</summary>
    private IEnumerable<string> Wraps() => Wraps(folder);

    private static IEnumerable<string> Wraps(string dataFolder) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(dataFolder, "PlayerSave.json")))!["Gifts"]!["Definitions"]!
            .AsArray()
            .Select(gift => gift!["Wrap"]?.GetValue<string>() ?? "");
}
