namespace Mirelune.Content;

/// <summary>Lifts the floor of a cell's model above its name and, while it is locked, its price.</summary>
internal sealed class Cell_AddOn_ModelRoom : Cell_AddOn
{
    private const float NameHeight = 71;

    public static float PriceHeight(VirtualScrollView_Section_Item data) =>
        !data.Definition.IsUnlocked() && data.Viewer.CellAddOns.Contains(Cells.Lock) ? 72 : 0;

    public override bool ShouldCreateInCell(VirtualScrollView_Section_Item data) => data.IsItem;

    public override void SetupInCell(VirtualScrollView_Section_Item data) => LayoutInCell(data);

    public override void LayoutInCell(VirtualScrollView_Section_Item data) =>
        Cell?.MainRect.SceneObject.Stretch(
            bottom: PriceHeight(data) + (data.Viewer.CellAddOns.Contains(Cells.Name) ? NameHeight : 0)
        );
}
