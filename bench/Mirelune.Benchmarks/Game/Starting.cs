/*
 * Times the start of the published game with a nearly empty and with a full storage. Each case
 * starts it once unrecorded and then seven times on the same folder, and reports the median run
 * against an aim.
 */
namespace Mirelune.Benchmarks;

internal sealed class Starting : IBenchmark
{
    private const int Starts = 7;

    public string Description => "from starting the published game to the Slimes tab in its window, the median of 7";

    public void Run(Report report)
    {
        Measure("a few slimes", isFull: false, report);
        Measure("full storage", isFull: true, report);
    }

    private static void Measure(string name, bool isFull, Report report)
    {
        using ScratchFolder data = Hoard.Saved(isFull);
        // A returning player's driver has the shaders in its cache.
        PublishedGame.Measure("start", data);
        // Index 7 / 2 = 3 is the fourth of seven sorted runs. Taking the whole run keeps its
        // phases together with its time, instead of a median for each figure.
        var (figures, seconds) = Enumerable
            .Range(0, Starts)
            .Select(_ => PublishedGame.Measure("start", data))
            .OrderBy(start => start.Seconds)
            .ElementAt(Starts / 2);

        report.Aim($"{name}: by the wall clock", seconds * 1000, 2000, "ms");
        foreach (string part in new[] { "runtime and window", "game", "renderer" })
            report.Figure($"  the game's thread: {part}", figures[part].Single(), "ms");
    }
}
