namespace Quorvane.Engine;

/// <summary>A picture in an atlas.</summary>
/// <param name="Pixels">Its size and, for a glyph, its place beside the pen.</param>
internal readonly record struct AtlasEntry(TextureRegion Region, Rect Pixels, bool IsColored)
{
    public bool IsBlank => Pixels.IsEmpty;
}
