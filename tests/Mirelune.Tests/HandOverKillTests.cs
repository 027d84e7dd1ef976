using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Mirelune.Tests;

/// <summary>
/// The real game in a window, with second starts handing it gifts, killed the moment it confirms one, or with its folder
/// renamed under it.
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
        foreach (string message in sent)
        {
            using Process game = Start();
            try
            {
                HandOverUntilKept(Gift(message));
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
            HandOverUntilKept(Gift("Last"));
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
            HandOverUntilKept(folder, Gift("First"));
            Directory.Move(folder, renamed);
            // The pipe is named for the path that the game started with, which the next game takes. Moved first, it
            // still leads to the first game, as a second start at the new path would look for it.
            File.Move(LinkHandOver.PipeName(folder)!, LinkHandOver.PipeName(renamed)!);
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, StoredConsent.FileName), "no");
            standIns = [.. standIns, DataFolderLock.StandInPath(folder)!];

            second = Start(folder);
            HandOverUntilKept(folder, Gift("Second"));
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
    public void ASecondStartThatGivesUpOnAPausedGameIsToldWhatTheSaveThenHolds()
    {
        using Process game = Start();
        int exitCode;
        try
        {
            HandOverUntilKept(Gift("Before"));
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
            HandOverUntilKept(Gift("After"));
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

    private Process Start() => Start(folder);

    /// <summary>A game on a folder; with <paramref name="said"/>, in development, which puts its log there.</summary>
    private static Process Start(string dataFolder, ConcurrentQueue<string>? said = null)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(CommandLine).Assembly.Location, "--data-dir", dataFolder, "--size", "144x292"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (said is not null)
            start.ArgumentList.Add("--dev");
        Process game = Process.Start(start)!;
        if (said is not null)
        {
            // Read as it comes, so that a full pipe never holds the game up.
            game.OutputDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
            game.ErrorDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
        }
        return game;
    }

    /// <summary>A game that is still starting opens no link yet, and says so; any other answer is final.</summary>
    private void HandOverUntilKept(string link) => HandOverUntilKept(folder, link);

    private static void HandOverUntilKept(string dataFolder, string link)
    {
        var patience = Stopwatch.StartNew();
        while (LinkHandOver.Offer(dataFolder, link) is not HandOverReply.Kept)
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(3), "The game never took the gift.");
    }

    private static void Signal(Process game, string signal)
    {
        using Process kill = Process.Start("kill", [$"-{signal}", game.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    private static string Gift(string message) =>
        LinkCodec.Encode(
            new Dictionary<string, string>
            {
                ["Gift"] = new JsonObject { ["UniqueID"] = 0, ["Wrap"] = message }.ToJsonString(),
            }
        );

    /// <summary>The wraps of the gifts in the save, where each handed-over gift bears the name of its round.</summary>
    private IEnumerable<string> Wraps() => Wraps(folder);

    private static IEnumerable<string> Wraps(string dataFolder) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(dataFolder, "PlayerSave.json")))!["Gifts"]!["Definitions"]!
            .AsArray()
            .Select(gift => gift!["Wrap"]?.GetValue<string>() ?? "");
}
