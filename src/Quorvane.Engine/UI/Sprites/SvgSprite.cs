/*
 * Rasterises the drawing on demand and keeps the result in the atlas under this sprite and its
 * size in pixels, so that equal sizes share one entry. Paint then draws that entry in slices if
 * there is a border, or else whole.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Engine;

/// <summary>An SVG document, rasterised at the size at which it is shown.</summary>
internal sealed partial class SvgSprite(string name, string svg, Insets border) : Sprite(name, SizeOf(name, svg))
{
    private const int LargestSide = 2048;

    internal override void Paint(in Painter painter, Rect rect, Color color, ref RasterSize raster)
    {
        bool sliced = border != default;
        // Only the middle of a sliced drawing stretches, so its raster follows the natural size
        // and not the rectangle.
        raster.Follow(sliced ? Size : rect.Size, painter);
        var pixels = Vector2.Clamp(PixelGrid.Round(raster.Value), Vector2.One, new(LargestSide));
        var key = new AtlasKey(this, (int)pixels.X, (int)pixels.Y);
        if (!painter.Atlas.TryGet(key, out AtlasEntry entry))
            entry = painter.Atlas.Add(key, Application.Images.RasterizeSvg(svg, new(key.A, key.B)));

        if (sliced)
        {
            PaintSliced(painter, rect, entry.Region, border, color);
            return;
        }
        // Draws at the raster's own size, so that its pixels meet the screen's one to one: 21
        // pixels at scale 2 become 10.5 units. A raster at the size limit is stretched over the
        // rectangle instead.
        if (raster.IsExact && pixels is { X: < LargestSide, Y: < LargestSide })
        {
            Vector2 size = pixels / painter.Grid.Scale;
            rect = new(painter.Grid.Snap(rect.Center - size / 2), size);
        }
        painter.Add(rect, entry.Region, color);
    }

    /// <summary>
    /// Takes the last two numbers: a viewBox of "0 0 24 32" gives 24 by 32.
    /// </summary>
    private static Vector2 SizeOf(string name, string svg) =>
        ViewBox().Match(svg) is { Success: true, Groups: var groups }
            ? new(
                float.Parse(groups[1].ValueSpan, CultureInfo.InvariantCulture),
                float.Parse(groups[2].ValueSpan, CultureInfo.InvariantCulture)
            )
            : throw new ArgumentException($"The drawing {name} has no viewBox.", nameof(svg));

    [GeneratedRegex("""viewBox=["'][-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
