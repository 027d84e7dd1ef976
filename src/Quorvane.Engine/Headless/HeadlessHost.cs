namespace Quorvane.Engine;

/// <summary>A host without a machine: a manual clock, scripted input and files in memory.</summary>
public class HeadlessHost : IHost
{
    public ManualClock Clock { get; init; } = new();
    public ScriptedWindow Window { get; init; } = new();
    public IRenderer Renderer { get; init; } = new NullRenderer();
    public IGlyphSource Glyphs { get; init; } = new BlockGlyphs();
    public IImageCodec Images { get; init; } = new RawImageCodec();

    /// <summary>Hand the same files to a second host to restart a game.</summary>
    public IFileSystem Files { get; init; } = new MemoryFileSystem();

    public RecordingSystem System { get; init; } = new();
    public IAudioOutput? Audio { get; init; }

    IClock IHost.Clock => Clock;
    IWindow IHost.Window => Window;
    ISystem IHost.System => System;
}
