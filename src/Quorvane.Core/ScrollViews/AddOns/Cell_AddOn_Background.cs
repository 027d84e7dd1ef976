namespace Quorvane.Core;

/// <summary>Colours the button of one type of cell, and shows the selection by its colour.</summary>
public sealed class Cell_AddOn_Background : Cell_AddOn
{
    public required Button_Colors ButtonColors { get; init; }
    public ItemType Type { get; init; }

    public override bool ShouldCreateInCell(VirtualScrollView_Section_Item data) => data.Type == Type;

    public override void ModifyCell(VirtualScrollView_Item cell)
    {
        if (cell.Button is { } button)
            ButtonColors.Setup(button);
    }

    public override void SetSelectedInCell(VirtualScrollView_Section_Item data, bool selected, bool animated) =>
        ButtonColors.SetSelected(selected, animated);
}
