using System.Diagnostics;

namespace Mirelune;

/// <summary>The most memory that the process holds on a tour of the player's storage, with glyphs, pictures and sound.</summary>
internal static class MemoryMeasure
{
    private const double Megabyte = 1e6;

    public static int Drawn(string folder)
    {
        HeadStart.Begin();
        using var host = new OffscreenHost { Files = new DiskFileSystem(folder), Audio = new SdlAudioOutput() };

        // Each new view is drawn as a window draws it. Reading it back whole, which a player's game never does, would
        // leave a picture of 2.4 MB for the collector each time, and those alone came to some 60 MB.
        return Run(
            host,
            () => Stage.Current.Step(whenDrawn: () => host.Renderer.Read(null, Vector2Int.Zero, new(1, 1)))
        );
    }

    /// <summary>Without a graphics driver, which keeps in the process what a graphics card would hold.</summary>
    public static int Undrawn(string folder)
    {
        HeadStart.Begin();
        var host = new HeadlessHost
        {
            Files = new DiskFileSystem(folder),
            Audio = new SdlAudioOutput(),
            Glyphs = new SkiaGlyphs(),
            Images = new SkiaImageCodec(),
        };
        return Run(host, null);
    }

    private static int Run(HeadlessHost host, Action? look)
    {
        using var stage = new Stage(host, StageOptions.Scripted);
        var tour = new StorageTour(new(GameContent.Start(), host.Window, new()), look);
        tour.Arrive();
        tour.Walk();

        using var process = Process.GetCurrentProcess();
        MeasureTool.Print("peak", process.PeakWorkingSet64 / Megabyte);
        MeasureTool.Print("live objects", GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
        return 0;
    }
}
