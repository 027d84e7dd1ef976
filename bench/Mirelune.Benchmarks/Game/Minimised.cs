using System.Diagnostics;

namespace Mirelune.Benchmarks;

internal sealed class Minimised : IBenchmark
{
    /// <summary>Long enough for the game to start, and to finish what it prepares in the background.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    public string Description =>
        "all threads of the published game, its sound included, once its window is off the screen";

    public void Run(Report report)
    {
        using ScratchFolder data = Hoard.Saved(isFull: true);
        using Process game = PublishedGame.Start("--data-dir", data.Path);
        try
        {
            string window = PublishedGame.Ask(
                "timeout",
                "60",
                "xdotool",
                "search",
                "--sync",
                "--onlyvisible",
                "--pid",
                $"{game.Id}"
            );
            Thread.Sleep(Settling);
            // What a window manager does to minimise a window; there need not be one here.
            PublishedGame.Ask("xdotool", "windowunmap", window);
            Thread.Sleep(Settling);
            TimeSpan before = game.TotalProcessorTime;
            Thread.Sleep(Watched);
            game.Refresh();
            report.Aim("share of one core", 100 * (game.TotalProcessorTime - before) / Watched, 2, "%");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
