using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Mirelune.Tests.RealGame;

namespace Mirelune.Tests;

/// <summary>
/// The real game handed one link twice in a sitting by real second starts, killed while a save holds the link's gift
/// and its second entry still waits in the inbox, and started again. However the kill falls, the gift is in the save
/// once if a second start was told the game has it, and at most once if none was.
/// </summary>
public sealed class RepeatedLinkTests : IDisposable
{
    private readonly ConcurrentQueue<Process> games = [];
    private readonly ConcurrentQueue<string> folders = [];
    private readonly ConcurrentQueue<(string Who, ConcurrentQueue<string> Said)> logs = [];

    public RepeatedLinkTests() =>
        Assert.SkipWhen(
            OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null,
            "There is no display."
        );

    /// <summary>
    /// At a first start the consent form holds the links up, and the same link is handed over twice, so that two
    /// entries wait. The form is answered, and the game killed as soon as its save holds the gift.
    /// </summary>
    [Fact]
    public async Task ALinkHandedOverTwiceWhileTheConsentFormIsUpArrivesOnceAfterAKillAtItsSave()
    {
        var rounds = new List<string>();
        for (int round = 1; round <= 4; round++)
        {
            string folder = NewFolder(consent: null),
                wrap = $"Form {round}",
                link = Gift(wrap, 4240 + round);
            Process game = Start(folder, $"with the form {round}");
            ConcurrentQueue<string> said = logs.Last().Said;
            Until(() => said.Any(line => line.Contains("Consent Privacy Requirements")), "the consent form");
            for (int time = 0; time < 2; time++)
            {
                var second = GameProcess.Run(link, "--data-dir", folder);
                Assert.True(IsTaken(second), $"The game did not take the link: {second.Output}{second.Errors}");
            }
            Assert.Equal(2, Entries(folder).Length);

            // Escape answers no, and is pressed aside, until the answer is stored, so that the kill follows the save
            // at once.
            string consent = Path.Combine(folder, StoredConsent.FileName);
            using var answered = new CancellationTokenSource();
            Task answering = Task.Run(() =>
            {
                while (!answered.IsCancellationRequested && !game.HasExited && !File.Exists(consent))
                    AnswerNo(game);
            });
            try
            {
                Until(() => Holds(folder, wrap) > 0, $"a save of {wrap}");
                Kill(game);
            }
            finally
            {
                answered.Cancel();
                await answering;
            }
            string waiting = $"killed at its save with {Entries(folder).Length} entries waiting";

            Settle(folder, $"again {round}");
            rounds.Add(Outcome(wrap, Holds(folder, wrap), taken: true, waiting));
        }
        AssertRight(rounds);
    }

    /// <summary>
    /// While the game plays, a link is taken and saved, then handed over again in the same sitting, and the game is
    /// killed the moment the second entry is in its inbox.
    /// </summary>
    [Fact]
    public async Task ALinkHandedOverAgainAfterItsSaveArrivesOnceAfterAKillAsItWaitsInTheInbox()
    {
        var rounds = new List<string>();
        for (int round = 1; round <= 3; round++)
        {
            string folder = NewFolder(consent: "no"),
                wrap = $"Again {round}",
                link = Gift(wrap, 4250 + round);
            Process game = Start(folder, $"playing {round}");
            WaitUntilListening(folder);
            var first = GameProcess.Run(link, "--data-dir", folder);
            UntilSaved(folder, wrap);

            Task<GameProcess> second = Task.Run(() => GameProcess.Run(link, "--data-dir", folder));
            Until(() => Entries(folder).Length > 0 || second.IsCompleted, "the second entry");
            Kill(game);
            GameProcess again = await second;

            Settle(folder, $"again {round}");
            rounds.Add(
                Outcome(
                    wrap,
                    Holds(folder, wrap),
                    IsTaken(first) || IsTaken(again),
                    $"second start exited {again.ExitCode}"
                )
            );
        }
        AssertRight(rounds);
    }

    /// <summary>
    /// The same with looser timing: the second start is launched a little after the first, and the kill comes a little
    /// after the first save, wherever the game then is with the second entry. A failure names its seed, which
    /// MIRELUNE_TEST_SEED takes to repeat the same timings.
    /// </summary>
    [Fact]
    public async Task ALinkHandedOverTwiceInQuickSuccessionArrivesOnceWhereverTheGameIsKilled()
    {
        int seed = Environment.GetEnvironmentVariable("MIRELUNE_TEST_SEED") is { Length: > 0 } given
            ? int.Parse(given, CultureInfo.InvariantCulture)
            : Random.Shared.Next();
        var random = new Random(seed);
        (TimeSpan SecondAfter, TimeSpan KillAfter)[] timings =
        [
            .. Enumerable
                .Range(0, 24)
                .Select(_ =>
                    (
                        TimeSpan.FromSeconds(0.4 * random.NextDouble()),
                        TimeSpan.FromSeconds(0.16 + 0.32 * random.NextDouble())
                    )
                ),
        ];
        // Three games at a time, each on a folder of its own, so that the unlucky moment comes often enough.
        const int Together = 3;
        string[] rounds = new string[timings.Length];
        await Task.WhenAll(Enumerable.Range(0, Together).Select(lane => Task.Run(() => Lane(lane))));
        AssertRight([$"Seed {seed}", .. rounds]);

        async Task Lane(int lane)
        {
            for (int round = lane; round < timings.Length; round += Together)
                rounds[round] = await QuickRound(round + 1, timings[round].SecondAfter, timings[round].KillAfter);
        }
    }

    /// <summary>
    /// A game that takes a link, is handed it again a while later, and is killed a while after the first save that
    /// holds its gift; then how often the save holds it once a start has settled whatever waited.
    /// </summary>
    private async Task<string> QuickRound(int round, TimeSpan secondAfter, TimeSpan killAfter)
    {
        string folder = NewFolder(consent: "no"),
            wrap = $"Quick {round}",
            link = Gift(wrap, 4270 + round);
        Process game = Start(folder, $"quick {round}");
        WaitUntilListening(folder);

        var first = GameProcess.Run(link, "--data-dir", folder);
        Task<GameProcess> second = Task.Run(async () =>
        {
            await Task.Delay(secondAfter);
            return GameProcess.Run(link, "--data-dir", folder);
        });
        Until(() => Holds(folder, wrap) > 0 || game.HasExited, $"a save of {wrap}");
        await Task.Delay(killAfter);
        Kill(game);
        GameProcess again = await second;

        Settle(folder, $"again {round}");
        return Outcome(
            wrap,
            Holds(folder, wrap),
            IsTaken(first) || IsTaken(again),
            $"second start {secondAfter.TotalSeconds:0.000} s after the first, exited {again.ExitCode}; "
                + $"kill {killAfter.TotalSeconds:0.000} s after the save"
        );
    }

    public void Dispose()
    {
        if (TestContext.Current is { TestState.Result: TestResult.Failed, TestOutputHelper: { } output })
            foreach ((string who, ConcurrentQueue<string> said) in logs)
                output.WriteLine($"The game {who} said:{Environment.NewLine}{string.Join(Environment.NewLine, said)}");
        foreach (Process game in games)
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            game.Dispose();
        }
        // A killed game leaves its lock's stand-in and its pipe beside the other games' ones.
        foreach (string folder in folders)
        {
            foreach (string? left in new[] { DataFolderLock.StandInPath(folder), LinkHandOver.PipeName(folder) })
                if (left is not null)
                    File.Delete(left);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// How one round ended: a gift that a second start was told the game has is held once, and one that none was told
    /// of, at most once.
    /// </summary>
    private static string Outcome(string wrap, int held, bool taken, string how) =>
        $"{(held == 1 || (!taken && held == 0) ? "right" : "WRONG")}: {wrap} held {held} times, "
        + $"{(taken ? "told taken" : "never told taken")}, {how}";

    private static void AssertRight(IReadOnlyList<string> rounds) =>
        Assert.False(
            rounds.Any(round => round.StartsWith("WRONG", StringComparison.Ordinal)),
            string.Join(Environment.NewLine, rounds)
        );

    /// <summary>A data folder of its own, with this answer to the consent form, or none.</summary>
    private string NewFolder(string? consent)
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        folders.Enqueue(folder);
        if (consent is not null)
            File.WriteAllText(Path.Combine(folder, StoredConsent.FileName), consent);
        return folder;
    }

    /// <summary>A game on a folder, in development, which puts its log in <see cref="logs"/>.</summary>
    private Process Start(string folder, string who)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(CommandLine).Assembly.Location, "--data-dir", folder, "--size", "144x292", "--dev"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var said = new ConcurrentQueue<string>();
        Process game = Process.Start(start)!;
        games.Enqueue(game);
        logs.Enqueue((who, said));
        Listen(game, said);
        return game;
    }

    private static void Kill(Process game)
    {
        game.Kill();
        game.WaitForExit();
    }

    /// <summary>
    /// Starts the game again on the folder, and waits until it has opened whatever waited in its inbox and saved it: a
    /// fresh gift is saved and the inbox is empty. Then kills it.
    /// </summary>
    private void Settle(string folder, string who)
    {
        Process game = Start(folder, who);
        // A game killed before the form's answer was stored asks again.
        if (!File.Exists(Path.Combine(folder, StoredConsent.FileName)))
            Until(() => AnswerNo(game) && File.Exists(Path.Combine(folder, StoredConsent.FileName)), "an answer");
        Until(() => LinkHandOver.Offer(folder, Gift("Last")) is HandOverReply.Kept, "the game to take the last gift");
        UntilSaved(folder, "Last");
        Kill(game);
    }

    /// <summary>Until a save holds a gift of this wrap and the inbox is empty, as it is once all is settled.</summary>
    private static void UntilSaved(string folder, string wrap) =>
        Until(() => Holds(folder, wrap) > 0 && Entries(folder).Length == 0, $"a save of {wrap}");

    /// <summary>Once the game listens, a link with no gift is answered at once, and leaves nothing behind.</summary>
    private static void WaitUntilListening(string folder)
    {
        string nothing = LinkCodec.Encode(new Dictionary<string, string> { ["Version"] = "1" });
        Until(() => LinkHandOver.Offer(folder, nothing) is not HandOverReply.Unreached, "the game to listen");
    }

    /// <summary>Whether the running game told a second start that it has its link.</summary>
    private static bool IsTaken(GameProcess second) => second.ExitCode == 0 && second.Output.Contains("has the link");

    private static string[] Entries(string folder)
    {
        string inbox = Path.Combine(folder, LinkInbox.FolderName);
        return Directory.Exists(inbox) ? Directory.GetFiles(inbox, "Gift-*.link") : [];
    }

    /// <summary>How many gifts of this wrap the save holds; none while there is no save to read.</summary>
    private static int Holds(string folder, string wrap)
    {
        string save = Path.Combine(folder, "PlayerSave.json");
        try
        {
            return JsonNode.Parse(File.ReadAllText(save))!["Gifts"]!["Definitions"]!
                .AsArray()
                .Count(gift => gift!["Wrap"]?.GetValue<string>() == wrap);
        }
        catch (Exception error) when (error is FileNotFoundException or JsonException or NullReferenceException)
        {
            return 0;
        }
    }

    private static string Gift(string wrap, int uniqueId = 0) =>
        LinkCodec.Encode(
            new Dictionary<string, string>
            {
                ["Gift"] = new JsonObject { ["UniqueID"] = uniqueId, ["Wrap"] = wrap }.ToJsonString(),
            }
        );
}
