namespace Quorvane.Core;

/// <summary>Shows an item's name.</summary>
public class Cell_AddOn_Name : Cell_AddOn
{
    public required Label Text { get; init; }

    public override bool ShouldCreateInCell(VirtualScrollView_Section_Item data) => data.IsItem;

    public override void SetupInCell(VirtualScrollView_Section_Item data)
    {
        // Players type some of these names, and receive others from strangers.
        Text.RichText = false;
        Text.Text = data.Definition.DisplayName();
    }
}
