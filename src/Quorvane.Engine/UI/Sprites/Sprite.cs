namespace Quorvane.Engine;

/// <summary>A picture for an <see cref="Image"/>. Sprites never change, and can be shared between games.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>The natural size, in units of the canvas.</summary>
    public Vector2 Size => size;

    /// <summary>A drawing that is sharp at any size. With a border it is sliced: only its middle stretches.</summary>
    public static Sprite FromSvg(string name, string svg, Insets border = default) => new SvgSprite(name, svg, border);

    /// <summary>With a border it is sliced: only its middle stretches.</summary>
    public static Sprite FromTexture(Texture texture, Insets border = default) => new TextureSprite(texture, border);

    /// <summary>Rounded boxes laid over one another, the first at the back. They fit a rectangle of any size.</summary>
    public static Sprite FromBoxes(string name, params RoundedBox[] layers) => new BoxSprite(name, layers);

    public override string ToString() => name;

    internal abstract void Paint(in Painter painter, Rect rect, Color color, ref RasterSize raster);

    private protected void PaintSliced(in Painter painter, Rect rect, TextureRegion region, Insets border, Color color)
    {
        float squeeze = MathF.Min(1, MathF.Min(rect.Width / border.Size.X, rect.Height / border.Size.Y));
        Vector2 near = new(border.Left, border.Bottom),
            far = new(border.Right, border.Top);
        PixelGrid grid = painter.Grid;
        ReadOnlySpan<Vector2> cuts =
        [
            grid.Snap(rect.Min),
            grid.Snap(rect.Min + near * squeeze),
            grid.Snap(rect.Max - far * squeeze),
            grid.Snap(rect.Max),
        ];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / size, Vector2.One - far / size, Vector2.One];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            painter.Add(
                Rect.FromMinMax(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y)),
                region.Slice(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y)),
                color
            );
    }
}
