namespace Mirelune.Content;

/// <summary>Marks the selected items of a list.</summary>
internal sealed class Cell_AddOn_Selection : Cell_AddOn
{
    /// <summary>In a narrower cell the tick shrinks, so that it does not hide the item.</summary>
    private const float FullTickWidth = 270;

    public required SceneObject Mark { get; init; }
    public required SceneObject Tick { get; init; }
    public required Pop Pop { get; init; }

    public override bool ShouldCreateInCell(VirtualScrollView_Section_Item data) => data.IsItem;

    public override void LayoutInCell(VirtualScrollView_Section_Item data) =>
        Tick.Scaled(MathF.Min(1, RectTransform.Rect.Width / FullTickWidth));

    public override void SetSelectedInCell(VirtualScrollView_Section_Item data, bool selected, bool animated)
    {
        bool appears = selected && !Mark.ActiveSelf;
        Mark.SetActive(selected);
        if (appears && animated)
            Pop.PopToScale();
    }
}
