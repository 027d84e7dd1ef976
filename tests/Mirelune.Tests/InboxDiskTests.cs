using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using Quorvane.Engine;
using static Mirelune.Tests.RealGame;

namespace Mirelune.Tests;

/// <summary>
/// The real game with gifts waiting in its inbox whose entries it can read but neither rename nor delete: on a disk that
/// turns read-only for a while, and in an inbox that a run of another user left. Each gift arrives once, however often
/// the game starts again.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class InboxDiskTests : IDisposable
{
    private const string Stranded = "Stranded";

    private readonly List<Process> games = [];
    private readonly List<string> leftByRoot = [];
    private readonly List<(string Who, ConcurrentQueue<string> Said)> logs = [];
    private readonly string scratch;
    private string? mounted;

    public InboxDiskTests()
    {
        Assert.SkipWhen(
            OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null,
            "There is no display."
        );
        scratch = Directory.CreateTempSubdirectory().FullName;
    }

    /// <summary>
    /// Five gifts wait in the inbox while the consent form is up, and the disk turns read-only before the form is
    /// answered: the game opens them, and can neither save them nor delete their entries. Once the disk can be written
    /// again, a later save holds them, and neither that game nor the next adds any of them again.
    /// </summary>
    [Fact]
    public void GiftsOpenedWhileTheDiskIsReadOnlyArriveOnce()
    {
        Assert.SkipUnless(OtherUser.IsPossible, "Only root on Linux can mount a disk.");
        string image = Path.Combine(scratch, "Disk.img");
        using (FileStream disk = File.Create(image))
            disk.SetLength(64 << 20);
        Must("mkfs.ext4", "-q", "-F", image);
        // The disk's own root is the data folder: its lost+found shows that it is no empty folder to try the game in.
        string folder = Directory.CreateDirectory(Path.Combine(scratch, "Disk")).FullName;
        Must("mount", "-o", "loop", image, folder);
        mounted = folder;
        LeftByRoot(folder);

        string[] waited = ["Disk 1", "Disk 2", "Disk 3", "Disk 4", "Disk 5"];
        Process game = Start(folder, "read-only");
        ConcurrentQueue<string> said = logs[^1].Said;
        Until(() => said.Any(line => line.Contains("Consent Privacy Requirements")), "the consent form");
        foreach (string wrap in waited)
            HandOverUntilKept(folder, Gift(wrap));

        // A disk that something writes to at that moment stays writable.
        Until(() => Run("mount", "-o", "remount,ro", folder) == 0, "the disk to turn read-only");
        AnswerForm(game, said);
        // Each gift that the game opens it tries to save at once, and cannot.
        Until(
            () =>
                waited.All(wrap => said.Any(line => line.Contains(wrap)))
                && said.Count(line => line.Contains("Save Exception")) >= waited.Length,
            "the gifts to be opened"
        );
        Must("mount", "-o", "remount,rw", folder);

        HandOverUntilKept(folder, Gift("Writable"));
        UntilSaveHolds(folder, [.. waited, "Writable"]);
        Close(game);

        game = Start(folder, "after");
        AnswerForm(game, logs[^1].Said);
        HandOverUntilKept(folder, Gift("Again"));
        UntilSaveHolds(folder, ["Again"]);
        Close(game);

        List<string> held = Wraps(folder);
        string[] sent = [.. waited, "Writable", "Again"];
        Assert.Equal(sent.Select(wrap => (wrap, 1)), sent.Select(wrap => (wrap, held.Count(wrap.Equals))));
    }

    /// <summary>
    /// The player's game once ran as root, which kept a gift in an inbox that it made, and was closed before the
    /// consent form was answered. The player's own game can read that entry, but neither rename nor delete it, and
    /// adds its gift at its next start and at none after.
    /// </summary>
    [Fact]
    public void AGiftLeftByARunOfAnotherUserArrivesOnce()
    {
        using var stranger = new OtherUser();
        File.SetUnixFileMode(scratch, (UnixFileMode)Convert.ToInt32("755", 8));
        string home = Path.Combine(scratch, "Home"),
            runtime = Path.Combine(scratch, "Runtime"),
            folder = Path.Combine(scratch, "Mirelune");
        foreach (string own in new[] { home, runtime, folder })
        {
            Directory.CreateDirectory(own, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Must("chown", $"{OtherUser.Name}:{OtherUser.Name}", own);
        }
        var environment = new Dictionary<string, string>
        {
            ["HOME"] = home,
            ["DOTNET_CLI_HOME"] = home,
            ["TMPDIR"] = home,
            ["XDG_RUNTIME_DIR"] = runtime,
        };
        // The display lets in whoever has its cookie.
        if (Environment.GetEnvironmentVariable("XAUTHORITY") is { Length: > 0 } cookie)
        {
            File.Copy(cookie, environment["XAUTHORITY"] = Path.Combine(home, "Xauthority"));
            Must("chown", OtherUser.Name, environment["XAUTHORITY"]);
        }
        string consent = Path.Combine(folder, StoredConsent.FileName);
        stranger.Do("sh", "-c", "printf no > \"$1\"", "-", consent);

        // The player plays once, and the folder and its save are the player's.
        Process game = Start(folder, "player", environment, Gift("Sitting 0"));
        UntilSaveHolds(folder, ["Sitting 0"]);
        Close(game);

        // Then as root, which finds no answer to the form, and keeps a gift in an inbox of its own.
        File.Delete(consent);
        LeftByRoot(folder);
        game = Start(folder, "root");
        ConcurrentQueue<string> said = logs[^1].Said;
        Until(() => said.Any(line => line.Contains("Consent Privacy Requirements")), "the consent form");
        HandOverUntilKept(folder, Gift(Stranded));
        Close(game);
        string inbox = Path.Combine(folder, LinkInbox.FolderName);
        string entry = Assert.Single(Directory.GetFiles(inbox, "Gift-*.link"));
        Assert.True(
            Run("runuser", "-u", OtherUser.Name, "--", "test", "-w", inbox) != 0,
            "The player may change root's inbox."
        );

        List<int> held = [];
        for (int sitting = 1; sitting <= 3; sitting++)
        {
            game = Start(folder, $"player {sitting}", environment, Gift($"Sitting {sitting}"));
            // The first start after root's finds the form unanswered, as root left it.
            AnswerForm(game, logs[^1].Said);
            // The link that the game started with comes after those that waited in its inbox.
            UntilSaveHolds(folder, [Stranded, $"Sitting {sitting}"]);
            Close(game);
            held.Add(Wraps(folder).Count(wrap => wrap == Stranded));
        }
        Assert.True(File.Exists(entry), "The entry was deleted after all.");
        Assert.Equal([1, 1, 1], held);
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
        if (mounted is not null && Run("umount", mounted) != 0)
            Run("umount", "-l", mounted);
        foreach (string left in leftByRoot)
            File.Delete(left);
        Directory.Delete(scratch, recursive: true);
    }

    /// <summary>What the games that root starts on a folder leave outside it, in root's runtime folder.</summary>
    private void LeftByRoot(string folder) =>
        leftByRoot.AddRange([DataFolderLock.StandInPath(folder)!, LinkHandOver.PipeName(folder)!]);

    /// <summary>
    /// A game on a folder, in development, which puts its log in <see cref="logs"/>; with
    /// <paramref name="environment"/>, as the other user, with these variables set beside the tests' own.
    /// </summary>
    private Process Start(
        string folder,
        string who,
        IReadOnlyDictionary<string, string>? environment = null,
        string? link = null
    )
    {
        string[] game = ["dotnet", typeof(CommandLine).Assembly.Location, "--data-dir", folder, "--size", "144x292"];
        if (environment is not null)
            game = ["setpriv", $"--reuid={OtherUser.Name}", $"--regid={OtherUser.Name}", "--init-groups", .. game];
        var start = new ProcessStartInfo(game[0], [.. game[1..], "--dev", .. link is null ? [] : new[] { link }])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach ((string name, string value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        var said = new ConcurrentQueue<string>();
        Process started = Process.Start(start)!;
        games.Add(started);
        logs.Add((who, said));
        Listen(started, said);
        return started;
    }

    /// <summary>Ends a game as the system does at logout, and waits until it has.</summary>
    private static void Close(Process game)
    {
        Must("kill", "-TERM", game.Id.ToString(CultureInfo.InvariantCulture));
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(2)), "The game went on.");
    }

    /// <summary>Presses Escape, which answers no, until the game shows its screen, as it does once it has an answer.</summary>
    private static void AnswerForm(Process game, ConcurrentQueue<string> said) =>
        Until(() => AnswerNo(game) && said.Any(line => line.Contains("Did Unblock Screen")), "an answer");

    private static void HandOverUntilKept(string folder, string link) =>
        Until(() => LinkHandOver.Offer(folder, link) is HandOverReply.Kept, "the game to take the gift");

    private static void UntilSaveHolds(string folder, string[] wraps) =>
        Until(
            () => File.Exists(Path.Combine(folder, "PlayerSave.json")) && wraps.All(Wraps(folder).Contains),
            $"a save of {string.Join(", ", wraps)}"
        );

    private static string Gift(string message) =>
        LinkCodec.Encode(
            new Dictionary<string, string>
            {
                ["Gift"] = new JsonObject { ["UniqueID"] = 0, ["Wrap"] = message }.ToJsonString(),
            }
        );

    /// <summary>The wraps of the gifts in the save, where each handed-over gift bears a name of its own.</summary>
    private static List<string> Wraps(string folder) =>
        [
            .. JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "PlayerSave.json")))!["Gifts"]!["Definitions"]!
                .AsArray()
                .Select(gift => gift!["Wrap"]?.GetValue<string>() ?? ""),
        ];

    private static void Must(params string[] command)
    {
        (int code, string errors) = Exec(command);
        Assert.True(code == 0, $"{string.Join(' ', command)} failed: {errors}");
    }

    private static int Run(params string[] command) => Exec(command).Code;

    private static (int Code, string Errors) Exec(string[] command)
    {
        using Process process = Process.Start(
            new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true }
        )!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }
}
