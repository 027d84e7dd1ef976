/*
 * Works out where each nearby cell is drawn this frame from its distance to the middle of the
 * unpadded window. RectsDynamic needs that window to be set first, and starts from the original
 * rectangles, so no zoom builds up from frame to frame. Reach bounds the same movement for the
 * layout's search for nearby cells.
 */
namespace Quorvane.Core;

/// <summary>Enlarges the cell in the middle of a carousel and pushes its neighbours aside.</summary>
public static class VirtualScrollView_Zoom
{
    /// <summary>Places the nearby cells for this frame.</summary>
    public static void RectsDynamic(ScrollViewLayout layout, VirtualScrollView_GridLayout_Settings settings)
    {
        float zoom = settings.Zoom_Amount();
        foreach (CellInfo cell in layout.NearbyCells)
        {
            var (position, scale) = Zoomed(
                cell.Rect_Original,
                layout.VisibleWindowNoPadding.Center,
                zoom,
                settings.MinColumnSpacing
            );
            cell.Rect_Scaled = new(position, cell.Rect_Original.Size * scale);
            // A scaled object keeps its original size and grows from its top left pivot, so both
            // modes cover the same area.
            cell.Rect_Moved = settings.ScaleChildren ? new(position, cell.Rect_Original.Size) : cell.Rect_Scaled;
            cell.Scale = settings.ScaleChildren ? scale : 1;
        }
    }

    /// <summary>A bound on how far the zoom moves any edge of any cell.</summary>
    public static float Reach(ScrollViewLayout layout, VirtualScrollView_GridLayout_Settings settings)
    {
        Vector2 largest = Vector2.Zero;
        foreach (CellInfo cell in layout.Cells)
            largest = Vector2.Max(largest, cell.Rect_Original.Size);
        float pitch = MathF.Max(largest.X, largest.Y) + MathF.Abs(settings.MinColumnSpacing);
        // Growth and push together stay within this, as one falls while the other rises.
        return MathF.Abs(settings.Zoom_Amount() - 1) * pitch / 2;
    }

    /// <summary>
    /// Scale falls from the zoom in the middle to 1 a pitch away. With size 100, spacing 20 and
    /// zoom 1.5, a cell 60 to the right gets offset 0.5, scale 1.25 and push 15.
    /// </summary>
    private static (Vector2 Position, float Scale) Zoomed(Rect cell, Vector2 center, float zoom, float spacing)
    {
        Vector2 pitch = cell.Size + new Vector2(spacing);
        if (pitch is not { X: > 0, Y: > 0 })
            return (cell.Min, 1);
        Vector2 offset = (cell.Center - center) / pitch;
        float scale = zoom + (1 - zoom) * MathF.Min(offset.Length(), 1);
        float push = (zoom - scale) * pitch.X / 2 * (offset.X < 0 ? -1 : 1);
        return (cell.Min + new Vector2(push, 0) - (scale - 1) * cell.Size / 2, scale);
    }
}
