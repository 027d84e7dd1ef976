namespace Quorvane.Engine;

/// <summary>Shows a texture, or a part of it, as it is.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected override void Paint(in Painter painter, Rect rect, Color color)
    {
        if (Texture is { IsDestroyed: false })
            painter.Add(rect, new(Texture, UvRect), color);
        else
            painter.Fill(rect, color);
    }
}
