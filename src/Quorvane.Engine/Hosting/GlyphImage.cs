namespace Quorvane.Engine;

/// <summary>A character's picture, white unless it has colours of its own.</summary>
/// <param name="Offset">From the pen on the baseline to the picture's bottom left corner, y up.</param>
public sealed record GlyphImage(Bitmap Bitmap, Vector2Int Offset, bool IsColored = false);
