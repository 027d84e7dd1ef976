namespace Quorvane.Core;

/// <summary>A scrolling grid that gives scene objects only to the cells in sight.</summary>
public sealed partial class VirtualScrollView : CommonBehaviour
{
    private readonly List<CellInfo> liveCells = [];
    private IVirtualScrollView_Delegate? owner;

    /// <summary>The visible area.</summary>
    public required RectTransform MaskRect { get; init; }

    /// <summary>The area that the layout is made for, and that cells are centred in.</summary>
    public required RectTransform MainRect { get; init; }
    public required VirtualScrollView_ScrollRect ScrollRect { get; init; }

    /// <summary>How much larger than the mask the visible window counts, on every side.</summary>
    public float HidePartiallyVisibleItemsThreshold { get; set; } = 1;

    /// <summary>Shows cells as it would while a screen slides.</summary>
    public bool TestOverlap { get; set; }
    public ScrollViewLayout Layout { get; } = new();

    /// <summary>The cells that have an object.</summary>
    public IReadOnlyList<CellInfo> LiveCells => liveCells;

    private RectTransform Content => ScrollRect.Content;

    public void EnableScrollView(IVirtualScrollView_Delegate scrollViewDelegate)
    {
        if (owner == scrollViewDelegate)
            return;
        ReleaseCells();
        owner = scrollViewDelegate;

        // Enabled before any cell, the scroll rect moves the content before the cells' own late updates draw.
        ScrollRect.Enabled = true;
    }

    public void DisableScrollView(IVirtualScrollView_Delegate scrollViewDelegate)
    {
        if (owner != scrollViewDelegate)
            return;
        ReleaseCells();
        Layout.ClearLayout();
        ScrollFinished();
        owner = null;
        Service_Tween.Provider?.ReleaseTween(ref tween);
    }

    /// <summary>Lays everything out afresh, and jumps to a definition or else to the top.</summary>
    public void ReloadData(Definition? scrollToDefinition)
    {
        if (owner is null)
            return;
        ReleaseCells();
        Layout.ClearLayout();
        owner.CreateLayout(Layout, MainRectSize());
        (ScrollRect.Horizontal, ScrollRect.Vertical) = (Layout.Horizontal, Layout.Vertical);
        Content.Pivot = Vector2.UnitY;
        Place(Content, new(Vector2.Zero, Layout.ContentSize));
        ScrollToDefinition(scrollToDefinition, animated: false);
    }

    public Vector2 MainRectSize() => MainRect.Rect.Size;

    /// <summary>The first cell that shows a definition.</summary>
    public CellInfo? CellForDefinition(Definition? definition)
    {
        for (int i = 0; definition is not null && i < Layout.Cells.Count; i++)
            if (Layout.Cells[i].VirtualScrollView_Section_Item.Definition == definition)
                return Layout.Cells[i];
        return null;
    }

    /// <inheritdoc cref="ScrollViewLayout.ClosestCell"/>
    public CellInfo? ClosestCell() => Layout.ClosestCell();

    protected override void OnCreate()
    {
        TestOverlap = false;
        base.OnCreate();
        ScrollRect.EnableUserDragging(true, this);
    }

    /// <summary>The frame's pass; the scroll rect runs it once it has moved the content.</summary>
    internal void UpdateFrame()
    {
        tween?.Update();
        if (owner is null || Layout.Cells.Count == 0)
            return;
        ScrollRect.EnableUserDragging(!owner.ScrollDisabled(), this);
        UpdateCells();
        SnapIfSlow();
    }

    private static void Place(RectTransform rect, Rect area)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.UnitY;
        rect.SizeDelta = area.Size;
        rect.AnchoredPosition = new(area.X, -area.Y);
    }
}
