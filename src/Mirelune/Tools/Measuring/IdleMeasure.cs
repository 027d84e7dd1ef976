namespace Mirelune;

/// <summary>An ordinary start that is left alone, to see what its window, renderer and sound add to a frame's garbage.</summary>
internal static class IdleMeasure
{
    /// <summary>By then the shaders are warm and the tutorial's hand has been through its motions.</summary>
    private const int FirstFrame = 400;
    private const int LastFrame = 500;

    public static int Run(string folder) => MeasureTool.Launch(folder, Watch);

    private static void Watch(MeteredHost host)
    {
        long before = 0;
        host.FrameShown += _ =>
        {
            // However fast the machine draws, these are then the same moments of the game.
            Stage.Current.Clock.FixedStep = 1 / 60.0;
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            if (Time.FrameCount == FirstFrame)
                before = allocated;
            if (Time.FrameCount != LastFrame)
                return;

            MeasureTool.Print("bytes", allocated - before);
            Stage.Current.Quit();
        };
    }
}
