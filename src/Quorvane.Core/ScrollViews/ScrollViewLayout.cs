using System.Runtime.InteropServices;

namespace Quorvane.Core;

/// <summary>
/// The cells of a scroll view, in order along its axis. A frame looks only at the few that are near the visible
/// window, so its cost does not grow with the list.
/// </summary>
public sealed class ScrollViewLayout
{
    private readonly List<CellInfo> cells = [];
    private int firstNearby;
    private int endOfNearby;

    public Vector2 ContentSize { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>How far from its original rectangle a cell may come to be drawn.</summary>
    public float Reach { get; set; }
    public Rect VisibleWindowNoPadding { get; private set; }
    public Rect VisibleWindowPadding { get; private set; }
    public IReadOnlyList<CellInfo> Cells => cells;

    /// <summary>Every cell that could be seen in the padded window, and at least a row more at either end.</summary>
    public ReadOnlySpan<CellInfo> NearbyCells => CollectionsMarshal.AsSpan(cells)[firstNearby..endOfNearby];

    /// <summary>Appends a cell, which must not start before the last one along the scroll axis.</summary>
    public void AddCell(Rect rect, VirtualScrollView_Section_Item entry) => cells.Add(new(cells.Count, rect, entry));

    public void ClearLayout()
    {
        cells.Clear();
        (firstNearby, endOfNearby) = (0, 0);
        (ContentSize, Horizontal, Vertical, Reach) = (Vector2.Zero, false, false, 0);
        VisibleWindowNoPadding = VisibleWindowPadding = default;
    }

    /// <summary>Moves the windows, and finds the cells near them.</summary>
    public void SetVisibleWindow(Rect window, Padding padding)
    {
        VisibleWindowNoPadding = window;
        VisibleWindowPadding = Rect.FromMinMax(window.Min - padding.Start, window.Max + padding.End);
        if (cells.Count == 0)
            return;
        int before = CountBefore(MathF.Min(Along(window.Min), Along(VisibleWindowPadding.Min)) - Reach) - 1;
        int after = CountBefore(MathF.Max(Along(window.Max), Along(VisibleWindowPadding.Max)) + Reach);
        firstNearby = CountBefore(StartOf(Math.Max(before, 0)));
        endOfNearby = CountBefore(MathF.BitIncrement(StartOf(Math.Min(after, cells.Count - 1))));

        // Squeezed between bars that are taller than the screen, the window ends before it starts.
        endOfNearby = Math.Max(endOfNearby, firstNearby);
    }

    public bool IsNearby(CellInfo cell) => cell.Index >= firstNearby && cell.Index < endOfNearby;

    /// <summary>The first of the cells that are nearest to the middle of the window.</summary>
    public CellInfo? ClosestCell()
    {
        CellInfo? closest = null;
        float least = float.PositiveInfinity;
        foreach (CellInfo cell in NearbyCells)
        {
            float distance = Vector2.DistanceSquared(cell.Rect_Scaled.Center, VisibleWindowNoPadding.Center);
            if (distance < least)
                (closest, least) = (cell, distance);
        }
        return closest;
    }

    /// <summary>Whether the first of the highest cells in the window shows a definition.</summary>
    public bool DefinitionIsTopMostItem(Definition definition)
    {
        CellInfo? topMost = null;
        foreach (CellInfo cell in NearbyCells)
            if (
                cell.Rect_Scaled.Overlaps(VisibleWindowNoPadding)
                && (topMost is null || cell.Rect_Scaled.Y < topMost.Rect_Scaled.Y)
            )
                topMost = cell;
        return topMost?.VirtualScrollView_Section_Item.Definition == definition;
    }

    private float Along(Vector2 point) => Vertical ? point.Y : point.X;

    private float StartOf(int index) => Along(cells[index].Rect_Original.Min);

    /// <summary>The number of cells that start before a distance along the axis.</summary>
    private int CountBefore(float distance)
    {
        var (low, high) = (0, cells.Count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = StartOf(middle) < distance ? (middle + 1, high) : (low, middle);
        }
        return low;
    }
}
