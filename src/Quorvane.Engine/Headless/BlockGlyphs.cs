using System.Text;

namespace Quorvane.Engine;

/// <summary>A typeface of plain blocks half as wide as they are high, which makes layouts easy to predict.</summary>
public sealed class BlockGlyphs : IGlyphSource
{
    public float Ascent => 0.8f;
    public float Descent => 0.2f;

    public float Advance(Rune character, FontWeight weight) => 0.5f;

    public bool Covers(Rune character) => true;

    public GlyphImage? Rasterize(Rune character, FontWeight weight, float pixelSize) =>
        Rune.IsWhiteSpace(character)
            ? null
            : new(
                Bitmap.Filled(new(Maths.CeilToInt(pixelSize / 2), Maths.CeilToInt(pixelSize * Ascent)), Color.White),
                Vector2Int.Zero
            );
}
