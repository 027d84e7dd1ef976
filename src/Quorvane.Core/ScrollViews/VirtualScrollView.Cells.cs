/*
 * Keeps scene objects matched to the cells in sight. UpdateCells sets the windows, lets the owner
 * place the nearby cells, releases live cells that went out of sight, then fetches objects for
 * those that came in and lays them out. The order matters, because visibility is judged by
 * rectangles that the owner has just written. The list of live cells records which cells hold an
 * object to give back.
 */
namespace Quorvane.Core;

public sealed partial class VirtualScrollView
{
    /// <summary>While a screen slides, a cell that sticks out at the side would be seen over the next screen.</summary>
    public bool CellIsVisible(CellInfo cell)
    {
        Rect rect = cell.Rect_Scaled;
        // Only nearby cells are placed each frame, so the scaled rectangle of any other may be out
        // of date.
        if (rect.IsEmpty || !Layout.IsNearby(cell))
            return false;
        return TestOverlap || Service_Navigation.Provider?.IsAnimating() == true
            ? IsWithinSides(rect) && OverlapsVertically(rect)
            : rect.Overlaps(Layout.VisibleWindowPadding);
    }

    /// <summary>Logs the bounds that it compares.</summary>
    public bool CellIsVisible_TotallyHorizontally(VirtualScrollView_Item item) =>
        item.CellInfo is { } cell && IsWithinSides(Logged(cell.Rect_Scaled, Axis.Horizontal));

    /// <summary>Logs the bounds that it compares.</summary>
    public bool CellIsVisible_AtLeastPartiallyVertically(VirtualScrollView_Item item) =>
        item.CellInfo is { } cell && OverlapsVertically(Logged(cell.Rect_Scaled, Axis.Vertical));

    private void UpdateCells()
    {
        if (owner is null)
            return;
        UpdateVisibleWindows(owner.VisibilityPadding());
        owner.RectsDynamic(Layout);
        // Runs backwards because ReleaseCell takes the cell out of this list.
        for (int i = liveCells.Count - 1; i >= 0; i--)
            if (!CellIsVisible(liveCells[i]))
                ReleaseCell(liveCells[i]);

        // Building a cell runs the game's own code, which may reload the list: so no hold is kept on the span.
        for (int i = 0; i < Layout.NearbyCells.Length; i++)
        {
            CellInfo cell = Layout.NearbyCells[i];
            if (!cell.IsActive && CellIsVisible(cell))
                GetCell(cell, owner.GetSceneObject());
            LayoutCell(cell);
        }
    }

    private void UpdateVisibleWindows(Padding padding)
    {
        // The anchored position has y upward and moves against the window: content at (-200, 300)
        // puts the window's corner at (200, 300).
        var window = new Rect(Content.AnchoredPosition * new Vector2(-1, 1), MaskRect.Rect.Size);
        Layout.SetVisibleWindow(window.Grown(HidePartiallyVisibleItemsThreshold), padding);
    }

    private void GetCell(CellInfo cell, SceneObject cellObject)
    {
        VirtualScrollView_Item item =
            cellObject.GetComponent<VirtualScrollView_Item>()
            ?? throw new InvalidOperationException($"{cellObject.Name} is not a cell.");
        cell.VirtualScrollView_Item = item;
        // Listed before the object is shown, so that a reload started by its contents releases
        // this cell too.
        liveCells.Add(cell);
        item.CellInfo = cell;

        // The contents are built as the object is shown, and need its size by then.
        Place(item.RectTransform, cell.Rect_Moved);
        cellObject.SetParent(Content.SceneObject, setActive: true);
    }

    private static void LayoutCell(CellInfo cell)
    {
        if (cell.VirtualScrollView_Item is not { } item)
            return;
        Place(item.RectTransform, cell.Rect_Moved);
        // A reused object may still have the scale of its last cell; x stands for all axes, as the
        // scale is uniform.
        if (item.Transform.LocalScale.X != cell.Scale)
            item.Transform.LocalScale = new(cell.Scale);
        item.LayoutCell();
    }

    /// <summary>
    /// The cell is off the list and has let go of its item before the owner gets the object back.
    /// </summary>
    private void ReleaseCell(CellInfo cell)
    {
        liveCells.Remove(cell);
        SceneObject? cellObject = cell.SceneObject;
        cell.VirtualScrollView_Item = null;
        if (cellObject is not null)
            owner?.ReleaseSceneObject(cellObject);
    }

    /// <summary>
    /// Has to run while the owner that supplied the objects is still set, since they go back to the
    /// current one.
    /// </summary>
    private void ReleaseCells()
    {
        while (liveCells is [.., var last])
            ReleaseCell(last);
    }

    private bool IsWithinSides(Rect rect) =>
        rect.XMin >= Layout.VisibleWindowNoPadding.XMin && rect.XMax <= Layout.VisibleWindowNoPadding.XMax;

    /// <summary>
    /// A cell that only touches the window's edge does not count, whereas IsWithinSides accepts one
    /// flush with a side.
    /// </summary>
    private bool OverlapsVertically(Rect rect) =>
        rect.YMin < Layout.VisibleWindowNoPadding.YMax && Layout.VisibleWindowNoPadding.YMin < rect.YMax;

    /// <summary>
    /// Returns the rectangle unchanged, so that it can wrap the argument of a test.
    /// </summary>
    private Rect Logged(Rect rect, Axis axis)
    {
        var (name, window) = (axis == Axis.Horizontal ? "X" : "Y", Layout.VisibleWindowNoPadding);
        Logging.Log(this, $"Rect {name} Min {rect.Min[(int)axis]}");
        Logging.Log(this, $"Rect {name} Max {rect.Max[(int)axis]}");
        Logging.Log(this, $"Visible {name} Min {window.Min[(int)axis]}");
        Logging.Log(this, $"Visible {name} Max {window.Max[(int)axis]}");
        return rect;
    }
}
