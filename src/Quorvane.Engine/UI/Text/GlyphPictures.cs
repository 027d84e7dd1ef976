namespace Quorvane.Engine;

/// <summary>Gets the pictures of glyphs into an atlas.</summary>
internal static class GlyphPictures
{
    /// <summary>Small text is spaced evenly by starting each glyph on one of this many steps within a pixel.</summary>
    public const int Phases = 3;

    /// <summary>From this size in pixels up, whole pixels are fine enough.</summary>
    public const float PhasedBelow = 40;

    private const float LargestSize = 512;
    private const int SizeSteps = 4;

    private static readonly object Source = new();

    /// <summary>The nearest size in pixels that is rasterised.</summary>
    public static float Quantize(float pixelSize) =>
        Maths.Clamp(MathF.Round(pixelSize * SizeSteps) / SizeSteps, 1, LargestSize);

    public static AtlasEntry Get(Atlas atlas, in TextGlyph glyph, float pixelSize, int phase = 0)
    {
        var key = new AtlasKey(
            Source,
            glyph.Character.Value,
            (int)(pixelSize * SizeSteps),
            (int)glyph.Weight * Phases + phase
        );
        if (atlas.TryGet(key, out AtlasEntry entry))
            return entry;
        bool phased = pixelSize < PhasedBelow;
        GlyphImage? image = glyph.IsLineBreak
            ? null
            : Stage.Current.Host.Glyphs.Rasterize(
                glyph.Character,
                glyph.Weight,
                phased ? pixelSize * Phases : pixelSize
            );
        if (phased && image is not null)
            image = Reduce(image, phase);
        return atlas.Add(key, image?.Bitmap, image?.Offset ?? default, image?.IsColored ?? false);
    }

    /// <summary>Averages an oversized picture down, after moving it right by some of its own pixels.</summary>
    private static GlyphImage Reduce(GlyphImage large, int shift)
    {
        Bitmap source = large.Bitmap;
        int left = large.Offset.X + shift,
            bottom = large.Offset.Y;
        var offset = new Vector2Int(Maths.FloorToInt((float)left / Phases), Maths.FloorToInt((float)bottom / Phases));
        left -= offset.X * Phases;
        bottom -= offset.Y * Phases;
        var small = new Bitmap(
            (left + source.Width + Phases - 1) / Phases,
            (bottom + source.Height + Phases - 1) / Phases
        );
        for (int y = 0; y < small.Height; y++)
        for (int x = 0; x < small.Width; x++)
            small[x, y] = Average(source, x * Phases - left, y * Phases - bottom);
        return new(small, offset, large.IsColored);
    }

    private static Color Average(Bitmap source, int left, int bottom)
    {
        Color sum = default;
        for (int y = Math.Max(bottom, 0); y < Math.Min(bottom + Phases, source.Height); y++)
        for (int x = Math.Max(left, 0); x < Math.Min(left + Phases, source.Width); x++)
            sum += source[x, y];
        return sum * (1f / (Phases * Phases));
    }
}
