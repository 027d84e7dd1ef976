namespace Mirelune.Content;

/// <summary>An item's name. It makes room for the price of a locked item, and the model makes room for both.</summary>
internal sealed class Cell_AddOn_Caption : Cell_AddOn_Name
{
    public override void LayoutInCell(VirtualScrollView_Section_Item data)
    {
        bool showsPrice = !data.Definition.IsUnlocked() && data.Viewer.CellAddOns.Contains(Cells.Lock);
        float inset = showsPrice ? 87 : 15;
        Text.Color = Cell?.Button?.Colors.Normal == Palette.Night ? Palette.Paper : Palette.Ink;
        Text.RectTransform.SetInsetAndSize(Edge.Bottom, inset, Text.RectTransform.Rect.Height);
        Cell?.MainRect.SceneObject.Stretch(bottom: inset + 56);
    }
}
