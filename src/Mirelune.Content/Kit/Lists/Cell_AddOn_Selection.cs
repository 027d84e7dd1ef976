namespace Mirelune.Content;

/// <summary>Marks the selected items of a list.</summary>
internal sealed class Cell_AddOn_Selection : Cell_AddOn
{
    public required SceneObject Mark { get; init; }
    public required Pop Pop { get; init; }

    public override bool ShouldCreateInCell(VirtualScrollView_Section_Item data) => data.IsItem;

    public override void SetSelectedInCell(VirtualScrollView_Section_Item data, bool selected, bool animated)
    {
        bool appears = selected && !Mark.ActiveSelf;
        Mark.SetActive(selected);
        if (appears && animated)
            Pop.PopToScale();
    }
}
