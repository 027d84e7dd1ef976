/*
 * Starts the game as a child process on a temporary data folder, waits for a chosen moment of its
 * start, sends it the terminate signal and expects it to exit. A moment is known either by a text
 * in the game's redirected output or, where no text is given, by a lock file in the folder. The
 * theory crosses these moments with a plain folder and with a pipe standing where a data file
 * belongs. A run passes only if the game leaves no exception in its error output and no crash
 * folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Mirelune.Tests;

/// <summary>The real game in a window, asked by the system to quit while it is still starting.</summary>
public sealed class QuitTests : IDisposable
{
    /// <summary>
    /// Bounds each of the two waits by itself: first for the moment, then for the exit.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public QuitTests() =>
        Assert.SkipWhen(
            OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null,
            "There is no display."
        );

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>How each moment shows, in its folder or in its development log.</summary>
    private static readonly Dictionary<string, string?> Moments = new()
    {
        ["it has taken its folder"] = null,
        ["its game has begun"] = "Enter Gamestate",
        ["it asks for consent"] = "Consent Privacy Requirements",
    };

    public static TheoryData<string, string> StartMoments() =>
        new(
            from odd in new[] { "nothing odd", "PlayerSave.json", StoredConsent.FileName }
            from moment in Moments.Keys
            select (odd, moment)
        );

    /// <summary>The consent form is never answered, so the start goes no further than the form.</summary>
    [Theory]
    [MemberData(nameof(StartMoments))]
    public async Task ARequestToTerminateEndsTheStartAtOnce(string pipeAt, string moment)
    {
        // The pipe has to be there before the game starts, so that the start meets it.
        if (pipeAt != "nothing odd")
            OddFiles.Make(OddFiles.Pipe, Path.Combine(folder, pipeAt));
        using Process game = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(CommandLine).Assembly.Location, "--dev", "--data-dir", folder, "--size", "144x292"]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Both streams are read from the outset, since a full pipe would block the game and look
        // like a start that hangs.
        Task<string> errors = game.StandardError.ReadToEndAsync();
        var log = new ConcurrentQueue<string>();
        // The end of the stream arrives as null, which is stored as empty text so that the search
        // below can call Contains on it.
        game.OutputDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        game.BeginOutputReadLine();
        try
        {
            var waited = Stopwatch.StartNew();
            while (
                !game.HasExited
                && !(Moments[moment] is { } line ? log.Any(logged => logged.Contains(line)) : HasTakenFolder())
            )
                Assert.True(waited.Elapsed < Patience, $"The game never reached the moment when {moment}.");
            Assert.False(game.HasExited, "The game ended by itself.");

            // The signal goes through the kill command because Process.Kill ends a process by
            // force, with no chance to shut down in order.
            Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]).WaitForExit();
            Assert.True(game.WaitForExit(Patience), "The game went on starting.");
        }
        finally
        {
            // A failed assertion leaves the game running, and it must not outlive the test that
            // deletes its folder.
            if (!game.HasExited)
                game.Kill();
        }
        Assert.DoesNotContain("Exception", await errors);
        Assert.False(Directory.Exists(Path.Combine(folder, "Crashes")));
    }

    private bool HasTakenFolder() => File.Exists(Path.Combine(folder, "Lock"));
}
