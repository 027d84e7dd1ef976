/*
 * Keeps one recorder for each name in Profiles from enable to disable, and reads them in two ways.
 * While ShowOverlay is set, each update lays out the image and label again and rewrites the text.
 * CrashLogString and CrashLogMemory read the same recorders on demand, whether or not the overlay
 * shows. Both ways go through Valid, so a counter that was not found is left out.
 */
namespace Quorvane.Core;

/// <summary>Shows the memory counters over the game, and writes them into crash reports when asked.</summary>
public sealed class Memory_Profiler : CommonBehaviour
{
    private static readonly string[] Profiles =
    [
        "Total Used Memory",
        "Total Reserved Memory",
        "GC Used Memory",
        "GC Reserved Memory",
        "Gfx Used Memory",
        "Gfx Reserved Memory",
        "Audio Used Memory",
        "Audio Reserved Memory",
        "Video Used Memory",
        "Video Reserved Memory",
        "Profiler Used Memory",
        "Profiler Reserved Memory",
        "System Used Memory",
    ];

    private readonly List<Memory_Profiler_Recorder> recorders = [];

    public Color TextColor { get; set; } = Color.Black;
    public Color BackgroundColor { get; set; } = Color.White.WithAlpha(0.65f);
    public required Canvas Canvas { get; init; }

    /// <summary>The overlay's background, and the parent of its text.</summary>
    public required Image Image { get; init; }

    public required Label Text { get; init; }
    public float FontScale { get; set; } = 0.9f;

    /// <summary>The insets, both as shares of the canvas's width.</summary>
    public float X { get; set; } = 0.05f;

    /// <inheritdoc cref="X"/>
    public float Y { get; set; } = 0.05f;

    public float Width { get; set; } = 0.9f;
    public float Height { get; set; } = 0.5f;
    public bool ShowOverlay { get; init; }

    private IEnumerable<Memory_Profiler_Recorder> Valid => recorders.Where(recorder => recorder.IsValid());

    public void UpdateRect()
    {
        Vector2 canvas = Canvas.RectTransform.Rect.Size;
        // One line's share of the height: on a canvas 1300 high, 0.5 * 1300 / 13 gives 50 pixels,
        // which become points and are then scaled by 0.9.
        Text.FontSize = ScreenDimensions.ConvertPixelsToPoints(Height * canvas.Y / Profiles.Length) * FontScale;
        Text.Color = TextColor;
        Image.Color = BackgroundColor;
        Image.RectTransform.SetInsetAndSize(Edge.Left, X * canvas.X, Width * canvas.X);
        // The top inset is taken from the width too, so equal X and Y give equal margins: 0.05 of
        // a canvas 1000 wide is 50 at the left and at the top.
        Image.RectTransform.SetInsetAndSize(Edge.Top, Y * canvas.X, Height * canvas.Y);
    }

    public void UpdateText() =>
        Text.Text = string.Join('\n', Valid.Select(recorder => $"{recorder.Name} - {recorder.LastValue()}"));

    /// <summary>
    /// Each entry brings its own leading separator, so the result starts with one, and it is empty
    /// when no recorder is valid.
    /// </summary>
    public string CrashLogString() =>
        string.Concat(Valid.Select(recorder => $" - {recorder.CrashName} - {recorder.LastValue()}"));

    public void CrashLogMemory()
    {
        foreach (Memory_Profiler_Recorder recorder in Valid)
            Service_CrashReporting.Provider?.LogKeyValue(recorder.Name, recorder.LastValue());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Image.SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        // Disposed recorders stay in the list after a disable and cannot be revived, so each
        // enable builds new ones.
        recorders.Clear();
        recorders.AddRange(Profiles.Select(name => new Memory_Profiler_Recorder(name)));
        Image.SceneObject.SetActive(ShowOverlay);
    }

    protected override void OnUpdate()
    {
        if (!ShowOverlay)
            return;
        UpdateRect();
        UpdateText();
    }

    protected override void OnDisable()
    {
        recorders.ForEach(recorder => recorder.Dispose());
        // On teardown the image may already be destroyed when this runs.
        if (!Image.IsDestroyed)
            Image.SceneObject.SetActive(false);
    }
}
