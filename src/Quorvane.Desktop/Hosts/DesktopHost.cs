namespace Quorvane.Desktop;

/// <summary>The player's machine: a window, its sound card and its clock. Dispose of the stage first.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly GlWindow glWindow;
    private readonly QuitSignals signals;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(WindowOptions options, IFileSystem files)
    {
        var images = new SkiaImageCodec();

        (Images, Files) = (images, files);
        glWindow = new(options.Title, offscreen: false);
        Window = new DesktopWindow(glWindow, options, images);
        Renderer = new GlRenderer(glWindow);
        signals = new();
    }

    public IClock Clock { get; set; } = new SystemClock();
    public IWindow Window { get; }
    public IRenderer Renderer { get; }
    public IGlyphSource Glyphs { get; } = new SkiaGlyphs();
    public IImageCodec Images { get; }
    public IFileSystem Files { get; }
    public ISystem System { get; } = new DesktopSystem();
    public IAudioOutput? Audio { get; init; } = new SdlAudioOutput();

    public void Dispose()
    {
        signals.Dispose();
        glWindow.Dispose();
    }
}
