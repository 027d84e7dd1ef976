using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Mirelune.Tests;

/// <summary>The real game in a window, with second starts handing it gifts, and killed the moment it confirms one.</summary>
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

    private Process Start() =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(CommandLine).Assembly.Location, "--data-dir", folder, "--size", "144x292"]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;

    /// <summary>A game that is still starting opens no link yet, and says so; any other answer is final.</summary>
    private void HandOverUntilKept(string link)
    {
        var patience = Stopwatch.StartNew();
        while (LinkHandOver.Offer(folder, link) is not HandOverReply.Kept)
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(3), "The game never took the gift.");
    }

    private static string Gift(string message) =>
        LinkCodec.Encode(
            new Dictionary<string, string>
            {
                ["Gift"] = new JsonObject { ["UniqueID"] = 0, ["Wrap"] = message }.ToJsonString(),
            }
        );

    /// <summary>The wraps of the gifts in the save, where each handed-over gift bears the name of its round.</summary>
    private IEnumerable<string> Wraps() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "PlayerSave.json")))!["Gifts"]!["Definitions"]!
            .AsArray()
            .Select(gift => gift!["Wrap"]?.GetValue<string>() ?? "");
}
