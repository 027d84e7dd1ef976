namespace Quorvane.Core;

/// <summary>The root of a template that a viewer adds to some of its cells: a name, a lock, a badge.</summary>
public class Cell_AddOn : CommonBehaviour
{
    /// <summary>The cell that this instance was last put in.</summary>
    public VirtualScrollView_Item? Cell { get; private set; }

    public void IntialSetup(VirtualScrollView_Item cell)
    {
        Cell = cell;
        (Transform as RectTransform)?.SetAnchors_Full();
        ModifyCell(cell);
        if (cell.Data is { } data)
            SetupInCell(data);
    }

    /// <summary>Asked of the template's dormant prototype, on which no hook has run.</summary>
    public virtual bool ShouldCreateInCell(VirtualScrollView_Section_Item data) => false;

    public virtual void ModifyCell(VirtualScrollView_Item cell) { }

    public virtual void SetupInCell(VirtualScrollView_Section_Item data) { }

    /// <summary>Runs in every frame in which the cell is seen, even while this object is hidden.</summary>
    public virtual void LayoutInCell(VirtualScrollView_Section_Item data) { }

    public virtual void SetSelectedInCell(VirtualScrollView_Section_Item data, bool selected, bool animated) { }
}
