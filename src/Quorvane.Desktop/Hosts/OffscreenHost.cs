namespace Quorvane.Desktop;

/// <summary>
/// The headless host with real pixels, glyphs and images, for tests and tools. It needs no display, takes any
/// window size, and draws only the frames that are looked at. Dispose of the stage first.
/// </summary>
public sealed class OffscreenHost : HeadlessHost, IDisposable
{
    private readonly GlWindow glWindow = new("", offscreen: true);
    private readonly GlRenderer gl;
    private readonly OnDemandRenderer renderer;
    private Vector2Int? wholeWindow;

    /// <exception cref="DisplayException">There is no OpenGL 3.3.</exception>
    public OffscreenHost()
    {
        Renderer = renderer = new OnDemandRenderer(gl = new(glWindow));
        Glyphs = new SkiaGlyphs();
        Images = new SkiaImageCodec();
    }

    /// <summary>Draws the frames that nobody reads too, as a real window does.</summary>
    public bool DrawsEveryFrame
    {
        get => renderer.DrawsEveryFrame;
        set => renderer.DrawsEveryFrame = value;
    }

    /// <summary>Keeps the game in a centred column, as a real window of this size does.</summary>
    /// <param name="aspect">The width for each unit of height that the game is laid out for.</param>
    public void ImitateWindow(Vector2Int size, float aspect) =>
        (wholeWindow, Window.Size) = (size, ColumnLayout.SizeIn(size, aspect));

    /// <summary>The frame that has just been drawn, with whatever an imitated window shows beside it.</summary>
    public Bitmap ReadWindow() =>
        wholeWindow is { } whole ? gl.Surrounded(Draw.ReadScreen(), whole) : Draw.ReadScreen();

    /// <summary>Runs one frame of the current stage and returns what it drew.</summary>
    public Bitmap Screenshot()
    {
        Bitmap? picture = null;
        Stage.Current.Step(whenDrawn: () => picture = ReadWindow());
        return picture!;
    }

    public void Dispose() => glWindow.Dispose();
}
