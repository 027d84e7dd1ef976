/*
 * Builds the measure command, whose subcommands each take a data folder, run one measurement in
 * this process and hand back its exit code. OnData ties the folder argument to the measurement,
 * and the figures go out through Print so that they share one form. Launch is for a measurement
 * that needs a real window: it wraps the host in a MeteredHost and lets the caller subscribe to
 * it.
 */
using System.CommandLine;

namespace Mirelune;

/// <summary>The measurements that only the game's own process can take. The benchmarks run them in the published game.</summary>
internal static class MeasureTool
{
    public static Command Build() =>
        new("measure", "Print figures of time and memory, a name and a number on each line.")
        {
            OnData("start", "Start in a window, and quit once the Slimes tab has been shown.", StartMeasure.Run),
            OnData("idle", "Start in a window, and count the bytes that 100 idle frames allocate.", IdleMeasure.Run),
            OnData("stalls", "Tour the storage and then every screen, and name the longest frames.", StallMeasure.Run),
            OnData("memory", "Scroll through every tab and play, and tell the most memory used.", MemoryMeasure.Drawn),
            OnData("own-memory", "The same without a graphics driver.", MemoryMeasure.Undrawn),
        };

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine. One decimal is
    /// written at most, so 12.34 gives 12.3 and 12 gives 12.
    /// </summary>
    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}\t{value:0.#}"));

    /// <summary>Starts the game as a player does, and lets a measurement listen to its frames.</summary>
    public static int Launch(string folder, Action<MeteredHost> watch) =>
        new Launch
        {
            DataFolder = folder,
            Settings = new(),
            Size = new(540, 1096),
            Intercept = real =>
            {
                var host = new MeteredHost(real);
                // The watcher subscribes before the game receives the host, so it misses no frame.
                watch(host);
                return host;
            },
        }.Run();

    private static Command OnData(string name, string description, Func<string, int> measure)
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "A data folder that the game may change." };
        var command = new Command(name, description) { folder.AcceptExistingOnly() };
        // A folder that does not exist is already refused in parsing, so the measurement can count
        // on it being there.
        command.SetAction(parsed => measure(parsed.GetRequiredValue(folder).FullName));
        return command;
    }
}
