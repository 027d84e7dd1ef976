/*
 * Builds two diagnostic overlays, one for memory and one for the frame rate. Each method returns a
 * separate object with its own canvas from OnTop, which draws through the scene's UI camera at
 * sorting order 100. That camera is read while building, so the UI scene must exist before either
 * method is called. The caller has to put the returned object into the scene.
 */
namespace Mirelune.Content;

/// <summary>What the diagnostic tools lay over the game. None of it takes the pointer.</summary>
public static class DevelopmentOverlays
{
    /// <summary>
    /// The panel and its label are built first because the profiler takes them, and the canvas,
    /// through the out variables; the profiler cannot be moved above them. The label neither wraps
    /// nor centres, so that the counters stay in lines from the top left, and its font may shrink
    /// to 8.
    /// </summary>
    public static SceneObject Memory() =>
        OnTop("Memory", out Canvas canvas)
            .With(
                SceneObject
                    .Rect("Panel")
                    .With(
                        new Image { RaycastTarget = false }.As(out var panel),
                        SceneObject
                            .Rect("Counters")
                            .Stretch(12, 8, 12, 8)
                            .With(
                                new Label
                                {
                                    Alignment = TextAlignment.Left,
                                    VerticalAlignment = VerticalAlignment.Top,
                                    Wraps = false,
                                    MinFontSize = 8,
                                }.As(out var text)
                            )
                    ),
                new Memory_Profiler
                {
                    Canvas = canvas,
                    Image = panel,
                    Text = text,
                    ShowOverlay = true,
                    Height = 0.13f,
                    FontScale = 1.7f,
                    BackgroundColor = Color.White.WithAlpha(0.9f),
                },
                new Memory_Usage()
            );

    /// <summary>
    /// The canvas is discarded because Text_FPS needs only the label it writes to. The label
    /// stretches over the plate, so the fixed 96 by 30 pixels bound the text as well.
    /// </summary>
    public static SceneObject FrameRate() =>
        OnTop("Frame Rate", out _)
            .With(
                SceneObject
                    .Rect("Plate")
                    .Pin(Anchors.Top)
                    .Sized(96, 30)
                    .With(
                        new Image { Color = Palette.Ink, RaycastTarget = false },
                        SceneObject
                            .Rect("Rate")
                            .Stretch()
                            .With(
                                new Label
                                {
                                    Color = Color.White,
                                    FontSize = 18,
                                    Alignment = TextAlignment.Center,
                                    VerticalAlignment = VerticalAlignment.Middle,
                                }.As(out var text)
                            )
                    ),
                new Text_FPS { Text = text }
            );

    /// <summary>A canvas that counts in pixels, over the game's own.</summary>
    private static SceneObject OnTop(string name, out Canvas canvas) =>
        SceneObject
            .Rect(name)
            .OnLayer(Layers.UI)
            .With(canvas = new() { Camera = Service_UI.Scene.Camera_UI, SortingOrder = 100 });
}
