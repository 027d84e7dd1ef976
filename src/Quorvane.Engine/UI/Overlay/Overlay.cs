namespace Quorvane.Engine;

/// <summary>
/// Boxes and buttons over everything else, for development tools. Each is shown only in the frames in which an update
/// asks for it. Rectangles are pixels from the top left of the screen.
/// </summary>
public static class Overlay
{
    public static void Box(Rect rect, string text, OverlayStyle style) =>
        Stage.Local<OverlayCanvas>().Show(rect, text, style, isButton: false);

    /// <summary>A square around a screen position, which counts from the bottom left as touches do.</summary>
    public static void Mark(Vector2 screenPosition, float pixels, Color color)
    {
        var size = new Vector2(pixels);
        Box(new(new Vector2(screenPosition.X, Screen.Height - screenPosition.Y) - size / 2, size), "", new(color, 1));
    }

    /// <returns>Whether the button was clicked in this frame.</returns>
    public static bool Button(Rect rect, string text, OverlayStyle style) =>
        Stage.Local<OverlayCanvas>().Show(rect, text, style, isButton: true);
}
