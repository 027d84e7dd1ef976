/*
 * Launches the game in a window and adds up the cost of its frames until the first tab is in view,
 * then prints the sums and quits. Watch is called while the host is being wrapped, and its
 * listener keeps the running totals.
 */
namespace Mirelune;

/// <summary>An ordinary start, which ends with the first frame that shows the Slimes tab.</summary>
internal static class StartMeasure
{
    public static int Run(string folder) => MeasureTool.Launch(folder, Watch);

    /// <summary>
    /// A missing startup sequence or block screen counts as not yet shown, because null is not
    /// equal to false.
    /// </summary>
    private static bool ShowsFirstTab =>
        Application.Scenes.FindAll<StartupSequence>().Any(startup => startup.Config.BlockScreen?.ActiveSelf == false)
        && !Service_Navigation.Required.IsAnimating();

    private static void Watch(MeteredHost host)
    {
        // Read before the first frame, so it holds what was spent until the host was there.
        double opening = ThreadClock.Milliseconds,
            game = 0,
            renderer = 0;

        host.FrameShown += cost =>
        {
            (game, renderer) = (game + cost.Game, renderer + cost.Renderer);
            if (!ShowsFirstTab)
                return;

            MeasureTool.Print("frames", Time.FrameCount);
            MeasureTool.Print("runtime and window", opening);
            MeasureTool.Print("game", game);
            MeasureTool.Print("renderer", renderer);
            Stage.Current.Quit();
        };
    }
}
