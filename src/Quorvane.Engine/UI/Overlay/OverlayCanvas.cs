/*
 * Matches requests to pooled widgets by the order of calls: the first Show of a frame takes the
 * first widget, and so on. EndFrame must follow the frame's last request, since it hides the
 * widgets left over and restarts the count. A press or click belongs to a place in that order, so
 * it reaches the right request only while the order holds from frame to frame.
 */
namespace Quorvane.Engine;

/// <summary>Serves the overlay's requests with ordinary widgets, on a canvas that is made when first needed.</summary>
internal sealed class OverlayCanvas
{
    private readonly List<Widget> widgets = [];
    private SceneObject? canvas;
    private int used;

    public bool Show(Rect rect, string text, OverlayStyle style, bool isButton)
    {
        if (used == widgets.Count)
            widgets.Add(new(canvas ??= CreateCanvas()));
        return widgets[used++].Show(rect, text, style, isButton);
    }

    /// <summary>Hides what nobody asked for in this frame.</summary>
    public void EndFrame()
    {
        for (int i = used; i < widgets.Count; i++)
            widgets[i].Hide();
        // The parent holds the camera too, so a frame without requests switches off both.
        canvas?.Parent!.SetActive(used > 0);
        used = 0;
    }

    private static SceneObject CreateCanvas()
    {
        var camera = new Camera { Depth = int.MaxValue, CullingMask = Layers.Mask(Layers.Overlay) };
        SceneObject canvas = SceneObject.Rect("Canvas").With(new Canvas { Camera = camera });
        new SceneObject("Overlay").With(camera, canvas).OnLayer(Layers.Overlay).Spawn();
        return canvas;
    }

    private sealed class Widget
    {
        private readonly Image background = new();
        private readonly Label label = new() { FontWeight = FontWeight.Bold };
        private readonly Button button = new() { Colors = ColorBlock.Of(Color.White, Color.White) };
        private int clickedInFrame = -1;

        public Widget(SceneObject canvas)
        {
            // Stores the frame's number rather than a flag, so that a click lapses by itself in
            // the next frame.
            button.OnClick.Invoked += () => clickedInFrame = Time.FrameCount;
            canvas.With(SceneObject.Rect("Widget").With(background, label, button));
        }

        public bool Show(Rect rect, string text, OverlayStyle style, bool isButton)
        {
            background.SceneObject.SetActive(true);
            background.RectTransform.SetInsetAndSize(Edge.Left, rect.X, rect.Width);
            background.RectTransform.SetInsetAndSize(Edge.Top, rect.Y, rect.Height);
            // Set on every request, since one widget may serve a box now and a button later.
            background.RaycastTarget = isButton;
            background.Color = button.IsPressed ? style.PressedBackground : style.Background;
            (label.Text, label.FontSize, label.Color) = (text, style.FontSize, style.TextColor);
            return clickedInFrame == Time.FrameCount;
        }

        public void Hide() => background.SceneObject.SetActive(false);
    }
}
