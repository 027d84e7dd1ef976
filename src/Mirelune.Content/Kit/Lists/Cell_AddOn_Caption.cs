namespace Mirelune.Content;

/// <summary>An item's name, which makes room for the price of a locked item.</summary>
internal sealed class Cell_AddOn_Caption : Cell_AddOn_Name
{
    public override void LayoutInCell(VirtualScrollView_Section_Item data)
    {
        float inset = 15 + Cell_AddOn_ModelRoom.PriceHeight(data);
        Text.Color = Cell?.Button?.Colors.Normal == Palette.Night ? Palette.Paper : Palette.Ink;
        Text.RectTransform.SetInsetAndSize(Edge.Bottom, inset, Text.RectTransform.Rect.Height);
    }
}
