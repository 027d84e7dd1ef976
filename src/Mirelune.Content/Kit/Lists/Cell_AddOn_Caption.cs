namespace Mirelune.Content;

/// <summary>An item's name, which makes room for the price of a locked item.</summary>
internal sealed class Cell_AddOn_Caption : Cell_AddOn_Name
{
    /// <summary>What stands in for the name of a slime that its maker left without one.</summary>
    public const string Unnamed = "My slime";

    public override void SetupInCell(VirtualScrollView_Section_Item data)
    {
        base.SetupInCell(data);
        if (string.IsNullOrWhiteSpace(Text.Text))
            Text.Text = Unnamed;
    }

    public override void LayoutInCell(VirtualScrollView_Section_Item data)
    {
        float inset = 15 + Cell_AddOn_ModelRoom.PriceHeight(data);
        Text.Color = Cell?.Button?.Colors.Normal == Palette.Night ? Palette.Paper : Palette.Ink;
        Text.RectTransform.SetInsetAndSize(Edge.Bottom, inset, Text.RectTransform.Rect.Height);
    }
}
