/*
 * Runs the game's saver as a child process, kills it at a random moment of a save, and starts it
 * again on the same folder to see what loads. Run alternates CheckWhatLoads and KillDuringASave,
 * and both follow the child through the reports on its standard output. Hear keeps the saved and
 * saving fields in step with those reports, and they outlive each child because the next check
 * needs them. The command returns 0 if nothing was lost and 1 otherwise.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Mirelune;

/// <summary>
/// Kills a <see cref="RestlessSaver"/> while it saves, again and again in one data folder. Each time the next one must
/// load exactly what was last saved, or what was being saved.
/// </summary>
internal sealed class KillTool(string folder, SeededRandom dice)
{
    private const int MostSavesBeforeAKill = 4;

    /// <summary>
    /// Digest of the last collection known to be on disk; null until the first child has loaded.
    /// </summary>
    private string? saved;
    /// <summary>
    /// Digest of a save that was announced but not reported finished; null between saves.
    /// </summary>
    private string? saving;
    /// <summary>
    /// Length of the latest measured save, from which the moment of the kill is drawn. The first
    /// value is only a guess until one is measured.
    /// </summary>
    private TimeSpan saveLength = TimeSpan.FromMilliseconds(20);
    private int duringASave,
        withStagedPictures,
        cameBackNew;

    public static Command Build()
    {
        var kills = new Option<int>("--kills") { Description = "How many times.", DefaultValueFactory = _ => 100 };
        var command = new Command("kill-while-saving", "Kill the game while it saves; fail if anything is lost.")
        {
            kills,
        };
        command.SetAction(parsed =>
        {
            DirectoryInfo folder = Directory.CreateTempSubdirectory("mirelune-");
            try
            {
                new KillTool(folder.FullName, new(Environment.TickCount)).Run(parsed.GetValue(kills));
            }
            catch (AbuseException failure)
            {
                Console.Error.WriteLine($"{failure.Message} The data is left in {folder.FullName}.");
                return 1;
            }
            // Reached only on success; after a failure the folder stays for study.
            folder.Delete(recursive: true);
            return 0;
        });
        return command;
    }

    private void Run(int kills)
    {
        // One more start than kills, to see what the last kill left.
        for (int done = 0; done <= kills; done++)
        {
            using Process game = Start();
            try
            {
                CheckWhatLoads(game, done);
                // The first child must finish some saves before it is killed, so that saveLength
                // has been measured.
                if (done < kills)
                    KillDuringASave(game, leastSaves: done == 0 ? 2 : 0);
            }
            finally
            {
                // The last child is killed only here, as is one whose check has failed.
                game.Kill();
                game.WaitForExit();
            }
        }
        Console.WriteLine(
            $"{kills} kills, nothing lost: {duringASave} fell within a save, {withStagedPictures} left staged pictures, and {cameBackNew} came back with the interrupted save"
        );
    }

    private Process Start()
    {
        string program = Environment.ProcessPath!;
        // Under the dotnet host the process path is the host's own, so the assembly has to be
        // passed to it first.
        string[] assembly =
            Path.GetFileNameWithoutExtension(program) == "dotnet" ? [Environment.GetCommandLineArgs()[0]] : [];
        return Process.Start(
            new ProcessStartInfo(program, [.. assembly, "tool", RestlessSaver.Name, folder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
    }

    private void CheckWhatLoads(Process game, int kills)
    {
        string loaded = Await(game, RestlessSaver.Loaded);
        // With A saved and B under way, A or B may load, but C throws. The first start has nothing
        // to compare with.
        if (saved is not null && loaded != saved && loaded != saving)
            throw new AbuseException($"After kill {kills} the collection is neither the old one nor the new.");
        cameBackNew += loaded == saving ? 1 : 0;
        (saved, saving) = (loaded, null);
    }

    private void KillDuringASave(Process game, int leastSaves)
    {
        for (int saves = dice.Range(leastSaves, MostSavesBeforeAKill); saves > 0; saves--)
        {
            Await(game, RestlessSaver.Saving);
            long start = Stopwatch.GetTimestamp();
            Await(game, RestlessSaver.Saved);
            saveLength = Stopwatch.GetElapsedTime(start);
        }

        Await(game, RestlessSaver.Saving);
        // A save of 30 ms and a roll of 0.5 put the kill about 15 ms after the save was announced.
        Thread.Sleep(saveLength * dice.Value);
        game.Kill();
        game.WaitForExit();
        // Reports written before the kill may still be in the pipe. If Saved is among them, the
        // save was finished, and the next check must expect it alone.
        while (Hear(game) is not null) { }

        string staging = Path.Combine(folder, "ImagesTemp");
        duringASave += saving is null ? 0 : 1;
        withStagedPictures += Directory.Exists(staging) && Directory.EnumerateFiles(staging).Any() ? 1 : 0;
    }

    /// <summary>Reads up to a report, and returns its digest.</summary>
    private string Await(Process game, string report)
    {
        // Reports passed over on the way still update the fields, because Hear does that for every
        // line it reads.
        while (Hear(game) is { } words)
            if (words is [var heard, var digest] && heard == report)
                return digest;
        throw new AbuseException($"The game ended by itself.\n{game.StandardError.ReadToEnd()}");
    }

    /// <summary>
    /// Returns null once the child's output has ended. Lines that are not a report of two words
    /// change nothing.
    /// </summary>
    private string[]? Hear(Process game)
    {
        string[]? words = game.StandardOutput.ReadLine()?.Split(' ');
        if (words is [RestlessSaver.Saving, var next])
            saving = next;
        else if (words is [RestlessSaver.Saved, var written])
            (saved, saving) = (written, null);
        return words;
    }
}
