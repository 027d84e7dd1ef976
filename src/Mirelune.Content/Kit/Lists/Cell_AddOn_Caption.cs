namespace Mirelune.Content;

/// <summary>An item's name, which makes room for the price of a locked item.</summary>
internal sealed class Cell_AddOn_Caption : Cell_AddOn_Name
{
    public override void LayoutInCell(VirtualScrollView_Section_Item data)
    {
        bool showsPrice = !data.Definition.IsUnlocked() && data.Viewer.CellAddOns.Contains(Cells.Lock);
        Text.Color = Cell?.Button?.Colors.Normal == Palette.Night ? Palette.Paper : Palette.Ink;
        Text.RectTransform.SetInsetAndSize(Edge.Bottom, showsPrice ? 88 : 22, Text.RectTransform.Rect.Height);
    }
}
