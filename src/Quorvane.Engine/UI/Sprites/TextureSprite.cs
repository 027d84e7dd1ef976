/*
 * Draws the full texture through PaintSliced at its existing resolution, so the raster size goes
 * unused.
 */
namespace Quorvane.Engine;

/// <summary>A whole texture as a sprite.</summary>
internal sealed class TextureSprite(Texture texture, Insets border)
    : Sprite(texture.Name, new(texture.Width, texture.Height))
{
    internal override void Paint(in Painter painter, Rect rect, Color color, ref RasterSize raster) =>
        PaintSliced(painter, rect, new(texture, new(0, 0, 1, 1)), border, color);
}
