/*
 * Turns sections of entries into cell rectangles and a content size. CreateLayout takes its
 * measures from CreateGrid, which asks Item_Size for the cell size, and that first takes off
 * Scroll_View_Padding. Positions are kept in the list's axes and turned to the screen's only as
 * each cell is added.
 */
using Settings = Quorvane.Core.VirtualScrollView_GridLayout_Settings;

namespace Quorvane.Core;

/// <summary>Lays out sections one after another, each with an optional header and rows of equal items.</summary>
public sealed class VirtualScrollView_GridLayout
{
    public bool Debug { get; set; }

    /// <summary>The padding round the whole content.</summary>
    public static Padding Scroll_View_Padding(Vector2 mainRectSize, Settings settings)
    {
        Padding padding = settings.ScrollViewPadding;
        if (!settings.CenterItems)
            return padding;
        // Half the room that one item leaves free goes on each side, so that even the first and
        // last can be scrolled to the middle: 400 wide with an item of 200 adds 100 left and
        // right.
        Vector2 free = (mainRectSize - settings.ItemSize.ZoomedSize(mainRectSize, settings.Zoom_Amount())) / 2;
        return new(padding.Top + free.Y, padding.Bottom + free.Y, padding.Left + free.X, padding.Right + free.X);
    }

    /// <summary>The size of an item's cell; nothing, and never less, when there is no room.</summary>
    public static Vector2 Item_Size(Vector2 mainRectSize, Settings settings)
    {
        Vector2 available =
            mainRectSize - settings.SectionPadding.Size - Scroll_View_Padding(mainRectSize, settings).Size;
        Vector2 size = settings.ItemSize.ZoomedSize(available, settings.Zoom_Amount());
        if (!settings.CalculateColumnSpacing && size.X > 0)
        {
            int columns = ColumnsOf(settings);
            // Each item gives up an equal part of the gaps: 3 columns with gaps of 12 cost 8 each,
            // 24 in all. The height shrinks in proportion, hence the check against a zero width.
            float gapShare = settings.MinColumnSpacing * (columns - 1) / columns;
            size -= new Vector2(gapShare, size.Y / size.X * gapShare);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    /// <summary>Fills a cleared layout.</summary>
    public void CreateLayout(
        ScrollViewLayout layout,
        Vector2 mainRectSize,
        Settings settings,
        IVirtualScrollView_GridLayout_Delegate entries
    )
    {
        var axes = new LayoutDirection(settings.Direction);
        Padding padding = Scroll_View_Padding(mainRectSize, settings);
        Layout_Section grid = CreateGrid(mainRectSize, padding, settings);
        float across = axes.Turn(mainRectSize).X;
        Vector2 position = axes.Turn(padding.Start);

        int sections = entries.Section_Count();
        Trace("Section Count - ", sections);
        for (int section = 0; section < sections; section++)
        {
            if (entries.Section_HasHeader(section))
            {
                Add("Add Header At Index - ", position, new(across, settings.HeaderSize));
                position.Y += settings.HeaderSize;
            }
            int count = entries.Item_Count(section);
            for (int item = 0; item < count; item++)
                Add("Add Item At Index - ", position + grid.PositionOf(item), grid.ItemSize);
            // An empty section has no length, not even its padding, yet the spacing before the
            // next section still counts.
            position.Y += grid.LengthOf(count) + (section < sections - 1 ? settings.SectionSpacing : 0);
        }

        layout.ContentSize = axes.Turn(new(across, position.Y + axes.Turn(padding.End).Y));
        layout.Horizontal = settings.Direction == Direction.Horizontal;
        layout.Vertical = settings.Direction == Direction.Vertical;
        layout.Reach = VirtualScrollView_Zoom.Reach(layout, settings);

        void Add(string trace, Vector2 corner, Vector2 size)
        {
            Trace(trace, layout.Cells.Count);
            // The number of cells so far is also the entry's index, so the layout must start empty
            // and the entries must be numbered in this order, each header before its items.
            layout.AddCell(axes.ToScreen(corner, size), entries.Item(layout.Cells.Count));
        }
    }

    /// <summary>
    /// At least one, because the column count is divided by.
    /// </summary>
    private static int ColumnsOf(Settings settings) => Math.Max(settings.ColumnCount, 1);

    private static Layout_Section CreateGrid(Vector2 mainRectSize, Padding padding, Settings settings)
    {
        var axes = new LayoutDirection(settings.Direction);
        int columns = ColumnsOf(settings);
        Vector2 itemSize = axes.Turn(Item_Size(mainRectSize, settings));
        Vector2 spacing = axes.Turn(new(settings.MinColumnSpacing, settings.RowSpacing));
        Vector2 start = axes.Turn(settings.SectionPadding.Start);
        if (settings.CalculateColumnSpacing)
        {
            float room = axes.Turn(mainRectSize - padding.Size - settings.SectionPadding.Size).X;
            // The free room is split into the gaps between columns and one at either edge: 320
            // with 3 items of 80 gives 80 / 4 = 20.
            float gap = MathF.Max((room - itemSize.X * columns) / (columns + 1), 0);
            // The result is also written back to the settings. A single column ignores the minimum
            // spacing, which keeps it centred.
            settings.CalculatedColumnSpacing = spacing.X = columns < 2 ? gap : MathF.Max(gap, spacing.X);
            start.X += spacing.X;
        }
        return new(start, itemSize, spacing, columns, axes.Turn(settings.SectionPadding.End).Y);
    }

    private void Trace(string what, int number)
    {
        if (Debug)
            Logging.Log($"{what}{number}");
    }
}
