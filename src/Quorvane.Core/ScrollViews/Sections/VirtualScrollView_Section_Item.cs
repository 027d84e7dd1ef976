namespace Quorvane.Core;

/// <summary>One entry of a scroll view: an item, or the header of a list.</summary>
public sealed class VirtualScrollView_Section_Item(
    VariableDefinition_Viewer viewer,
    VariableDefinition_Viewer.Section section,
    Definition definition,
    ItemType type
)
{
    public VariableDefinition_Viewer Viewer => viewer;

    /// <summary>For a header, the list that it heads.</summary>
    public Definition Definition => definition;
    public ItemType Type => type;
    public bool ShowCount { get; } = section.ShowCount;

    public bool IsItem => type == ItemType.Item;
    public bool IsHeader => type == ItemType.Header;
    public bool IsSubHeader => type == ItemType.SubHeader;
    public bool IsSelected => IsItem && viewer.IsSelected(definition);

    public string PoolId() =>
        type switch
        {
            ItemType.Item => "ScrollView Item",
            ItemType.Header => "ScrollView Header",
            ItemType.SubHeader => "ScrollView SubHeader",
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
