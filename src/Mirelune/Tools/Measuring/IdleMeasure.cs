namespace Mirelune;

/// <summary>An ordinary start that is left alone, to see what its window, renderer and sound add to a frame's garbage.</summary>
internal static class IdleMeasure
{
    /// <summary>The shaders have been warmed up by the first frame, and the banner is still on its first advert at the last.</summary>
    private const int FirstFrame = 100;
    private const int LastFrame = 200;

    public static int Run(string folder) => MeasureTool.Launch(folder, Watch);

    private static void Watch(MeteredHost host)
    {
        long before = 0;
        host.FrameShown += _ =>
        {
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
