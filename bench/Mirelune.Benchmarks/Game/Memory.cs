/*
 * Runs two measuring tools of the published game, one after the other, on the same folder of full
 * storage. The game's own peak has a budget and can fail the run; the peak with the graphics
 * driver is only an aim.
 */
namespace Mirelune.Benchmarks;

internal sealed class Memory : IBenchmark
{
    public string Description => "the published game with full storage, after scrolling through it all and playing";

    public void Run(Report report)
    {
        using ScratchFolder data = Hoard.Saved(isFull: true);
        ILookup<string, double> own = PublishedGame.Measure("own-memory", data).Figures;
        report.Budget("most MB resident, the game alone", own["peak"].Single(), 400);
        report.Figure("  of that, live objects at the end", own["live objects"].Single(), "MB");
        report.Aim(
            "with the graphics driver",
            PublishedGame.Measure("memory", data).Figures["peak"].Single(),
            400,
            "MB"
        );
    }
}
