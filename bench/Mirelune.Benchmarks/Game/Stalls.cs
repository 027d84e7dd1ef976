/*
 * Runs the published game's stall tool on full storage and prints its figures for the game and the
 * renderer. Stalls are reported as aims, so they never fail the run.
 */
namespace Mirelune.Benchmarks;

internal sealed class Stalls : IBenchmark
{
    private const double ThreeFrames = 50;
    private const int Listed = 3;

    public string Description =>
        "the longest frames on the published game's thread, in a tour of full storage and of every screen, window and slime type";

    public void Run(Report report)
    {
        using ScratchFolder data = Hoard.Saved(isFull: true);
        ILookup<string, double> figures = PublishedGame.Measure("stalls", data).Figures;
        report.Figure("frames", figures["frames"].Single());
        report.Figure("median frame of the game", figures["median"].Single(), "ms");
        foreach (string part in new[] { "game", "renderer" })
        {
            report.Aim($"frames over 50 ms in the {part}", figures[$"{part} stalls"].Single(), 0, "frames");
            // The lookup keeps the order in which the tool first wrote each key, so these are its
            // first three places, each with its longest time.
            foreach (var place in figures.Where(figure => figure.Key.StartsWith($"{part}:")).Take(Listed))
                report.Aim($"  {place.Key}", place.Max(), ThreeFrames, "ms");
        }
    }
}
