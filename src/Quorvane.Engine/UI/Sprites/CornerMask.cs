namespace Quorvane.Engine;

/// <summary>The coverage of the upper right corner of a rounded box. All lengths are pixels.</summary>
internal readonly record struct CornerMask(int Radius, int Blur, float Outline)
{
    /// <summary>A smaller corner is thin at its centre too, and that is stretched over the whole face.</summary>
    private const int SmallestRadius = 2;
    private const int LargestExactRadius = 48;
    private const int LargestRadius = 320;

    /// <summary>Extra rows and columns that continue the straight edges, so that stretching them picks up no curve.</summary>
    private const int Straight = 2;

    private static readonly object Source = new();

    /// <summary>The side of the square that the corner takes up.</summary>
    public int Reach => Radius + Blur;

    public static CornerMask For(in RoundedBox box, Vector2 pixels, float scale)
    {
        float blur = MathF.Ceiling(box.Blur * scale);
        float outline = box.Outline > 0 ? MathF.Max(1, MathF.Round(box.Outline * scale * 2) / 2) : 0;
        float radius = MathF.Max(box.Radius * scale, MathF.Max(blur, MathF.Max(outline + 1, SmallestRadius)));
        radius = MathF.Min(radius, MathF.Min(pixels.X, pixels.Y) / 2);
        return new(Math.Max(1, (int)(radius + 0.01f)), (int)blur, outline);
    }

    /// <summary>From the corner's centre at (0, 0) to its tip at (1, 1).</summary>
    public TextureRegion In(Atlas atlas)
    {
        CornerMask stored =
            Radius <= LargestExactRadius ? this : Resized(Math.Min((Radius + 7) / 8 * 8, LargestRadius));
        var key = new AtlasKey(Source, stored.Radius, stored.Blur, (int)(stored.Outline * 2));
        if (!atlas.TryGet(key, out AtlasEntry entry))
            entry = atlas.Add(key, stored.Rasterize());
        float side = entry.Pixels.Width;
        return entry.Region.Slice(new(Straight / side), new((side - 1) / side));
    }

    /// <summary>Large corners come in steps and are scaled to fit, so that a growing box needs few of them.</summary>
    private CornerMask Resized(int radius) =>
        new(radius, Blur * radius / Radius, MathF.Round(2 * Outline * radius / Radius) / 2);

    private Bitmap Rasterize()
    {
        int side = Straight + Reach + 1;
        var bitmap = new Bitmap(side, side);
        for (int y = 0; y < side; y++)
        for (int x = 0; x < side; x++)
        {
            // The last row and column repeat their neighbours, so that the straight edges keep their full strength.
            var point = Vector2.Clamp(
                new Vector2(x, y) + new Vector2(0.5f - Straight),
                Vector2.Zero,
                new(Reach - 0.5f)
            );
            float depth = Radius - point.Length();
            bitmap[x, y] = Color.White * (Coverage(depth) - (Outline > 0 ? Coverage(depth - Outline) : 0));
        }
        return bitmap;
    }

    private float Coverage(float depth) =>
        Blur > 0 ? Maths.SmoothStep(-Blur, Blur, depth) : Maths.Clamp01(depth + 0.5f);
}
