/*
 * Stands between the game and a real host, passes the calls on, and splits the time of each frame
 * between the game and the renderer. It is its own renderer, so that drawing, presenting, reading
 * and warming up run inside a Meter, which adds its span to inRenderer. Present ends the frame: it
 * reports the cost to FrameShown and then starts the counts anew.
 */
namespace Mirelune;

/// <summary>Another host, with the time of each frame taken, and that of its renderer kept apart.</summary>
internal sealed class MeteredHost(IHost host) : IHost, IRenderer
{
    private double frameStart = ThreadClock.Milliseconds;
    private double inRenderer;
    private TimeSpan pausedBefore = GC.GetTotalPauseDuration();

    public event Action<DrawList>? WillDraw;

    /// <summary>What a listener does counts towards no frame.</summary>
    public event Action<FrameCost>? FrameShown;

    public IClock Clock => host.Clock;
    public IWindow Window => host.Window;
    public IRenderer Renderer => this;
    public IGlyphSource Glyphs => host.Glyphs;
    public IImageCodec Images => host.Images;
    /// <summary>
    /// Can be replaced on creation, so that several data folders can be used over one host in turn.
    /// </summary>
    public IFileSystem Files { get; init; } = host.Files;
    public ISystem System => host.System;
    public IAudioOutput? Audio => host.Audio;

    public void Draw(DrawList list)
    {
        using var meter = new Meter(this);
        // Raised before the list is passed on, so a listener can still change how the real
        // renderer treats it. Its time counts as the renderer's.
        WillDraw?.Invoke(list);
        host.Renderer.Draw(list);
    }

    public void Present()
    {
        using (new Meter(this))
            host.Renderer.Present();
        TimeSpan paused = GC.GetTotalPauseDuration();
        double collecting = (paused - pausedBefore).TotalMilliseconds;
        // The meter around Present has to be closed by now, or its time would count as the game's.
        // A frame of 20 ms with 5 ms in the renderer leaves 15 ms for the game. Pauses for
        // collection are reported beside these and not subtracted.
        FrameShown?.Invoke(new(ThreadClock.Milliseconds - frameStart - inRenderer, inRenderer, collecting));
        (frameStart, inRenderer, pausedBefore) = (ThreadClock.Milliseconds, 0, paused);
    }

    public Bitmap Read(RenderTexture? source, Vector2Int origin, Vector2Int size)
    {
        using var meter = new Meter(this);
        return host.Renderer.Read(source, origin, size);
    }

    public void WarmUp(Shader shader)
    {
        using var meter = new Meter(this);
        host.Renderer.WarmUp(shader);
    }

    public void Release(DrawResource resource) => host.Renderer.Release(resource);

    private readonly struct Meter(MeteredHost owner) : IDisposable
    {
        private readonly double start = ThreadClock.Milliseconds;

        public void Dispose() => owner.inRenderer += ThreadClock.Milliseconds - start;
    }
}
