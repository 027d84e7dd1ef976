using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Mirelune.Benchmarks;

/// <summary>The game as players get it. It is published at first use, unless MIRELUNE_GAME names its executable.</summary>
internal static class PublishedGame
{
    private static string Executable => field ??= Environment.GetEnvironmentVariable("MIRELUNE_GAME") ?? Publish();

    /// <summary>Starts it with a sound device that plays to nobody, so that sounds are made and mixed anywhere.</summary>
    public static Process Start(params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(Executable, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            }
        )!;

    /// <summary>Runs one of its measuring tools, and gives its figures with the seconds until the first of them came.</summary>
    public static (ILookup<string, double> Figures, double Seconds) Measure(string tool, ScratchFolder data)
    {
        using Process game = Start("tool", "measure", tool, data.Path);
        long start = Stopwatch.GetTimestamp();
        game.StandardOutput.Peek();
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        ILookup<string, double> figures = OutputOf(game)
            .Split('\n')
            .Select(line => line.Split('\t'))
            .Where(parts => parts.Length == 2)
            .ToLookup(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));
        return (figures, seconds);
    }

    /// <summary>Runs another program to its end, and returns what it wrote.</summary>
    public static string Ask(string program, params string[] arguments)
    {
        using Process process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        return OutputOf(process);
    }

    private static string OutputOf(Process process)
    {
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.Trim()
            : throw new InvalidOperationException($"{process.StartInfo.FileName} failed: {errors.Result}");
    }

    private static string Publish()
    {
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Mirelune.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("The sources were not found.");

        string system = $"{(OperatingSystem.IsMacOS() ? "osx" : "linux")}-{RuntimeInformation.OSArchitecture}";
        string archive = Ask(Path.Combine(root, "scripts", "publish"), system.ToLowerInvariant());
        return Path.Combine(root, archive.Replace(".tar.gz", ""), "mirelune");
    }
}
