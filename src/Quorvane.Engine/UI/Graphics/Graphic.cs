namespace Quorvane.Engine;

/// <summary>Something flat that fills a rectangle of a canvas.</summary>
public abstract class Graphic : Drawable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the rectangle stops the pointer, however transparent it is.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplies the colour; a button shows its state with it.</summary>
    public Color Tint { get; set; } = Color.White;

    protected internal sealed override void Draw(DrawList list)
    {
        Color color = Color * Tint;
        if (color.A > 0 && new Painter(list, Transform) is { IsVisible: true } painter)
            Paint(painter, RectTransform.Rect, color);
    }

    protected abstract void Paint(in Painter painter, Rect rect, Color color);
}
