/*
 * Paints the layers in order, each over the ones before it. Paint fits a layer's box to the
 * rectangle and the pixel grid, and PaintLayer then covers it with slices of a corner mask from
 * the atlas. The mask holds only coverage; colour and gradient come from the tints at each slice's
 * lower and upper edge.
 */
namespace Quorvane.Engine;

/// <summary>Draws each rounded box as nine slices of one mirrored corner, which is computed for its size in pixels.</summary>
internal sealed class BoxSprite(string name, RoundedBox[] layers) : Sprite(name, new(100))
{
    /// <summary>Where each cut lies in the corner, from its centre at 0 to its tip at 1.</summary>
    private static readonly float[] Shares = [1, 0, 0, 1];

    internal override void Paint(in Painter painter, Rect rect, Color color, ref RasterSize raster)
    {
        foreach (ref readonly RoundedBox layer in layers.AsSpan())
        {
            Rect box = layer.Inset.Shrink(rect);
            // Y grows upwards, so the top edge stays: a box from 10 to 50 with a share of 0.5
            // keeps 30 to 50.
            box = painter.Grid.Snap(Rect.FromMinMax(new(box.X, box.YMax - box.Height * layer.HeightShare), box.Max));
            if (!box.IsEmpty)
                PaintLayer(painter, layer, box, layer.KeepsColor ? Color.White.WithAlpha(color.A) : color);
        }
    }

    private static void PaintLayer(in Painter painter, in RoundedBox layer, Rect box, Color tint)
    {
        Vector2 scale = painter.Grid.Scale;
        var corner = CornerMask.For(layer, box.Size * scale, MathF.Min(scale.X, scale.Y));
        TextureRegion mask = corner.In(painter.Atlas);

        Vector2 spread = new Vector2(corner.Blur) / scale;
        Vector2 min = box.Min - spread,
            max = box.Max + spread;
        // Held to half the size so that the cuts never cross. At scale 2, radius 8 and blur 4 give
        // a spread of 2 and a reach of 6, which cuts a box from 0 to 40 at -2, 4, 36 and 42.
        var reach = Vector2.Min(new Vector2(corner.Reach) / scale, (max - min) / 2);
        ReadOnlySpan<Vector2> cuts = [min, min + reach, max - reach, max];

        Color top = layer.Color * tint,
            bottom = (layer.Bottom ?? layer.Color) * tint;
        for (int y = 0; y < 3; y++)
        {
            // Taken at the slice's own edges, so that the three rows form one unbroken gradient.
            var lower = Color.Lerp(bottom, top, Maths.InverseLerp(min.Y, max.Y, cuts[y].Y));
            var upper = Color.Lerp(bottom, top, Maths.InverseLerp(min.Y, max.Y, cuts[y + 1].Y));
            for (int x = 0; x < 3; x++)
                if (x != 1 || y != 1 || !(layer.Hollow || layer.Outline > 0))
                    painter.Add(
                        Rect.FromMinMax(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y)),
                        mask.Slice(new(Shares[x], Shares[y]), new(Shares[x + 1], Shares[y + 1])),
                        lower,
                        upper
                    );
        }
    }
}
