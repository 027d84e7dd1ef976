namespace Quorvane.Core;

/// <summary>A stretch of a scroll view: either a header, or the items that follow one.</summary>
public sealed class VirtualScrollView_Section
{
    public VirtualScrollView_Section_Item? Header { get; init; }
    public List<VirtualScrollView_Section_Item> Items { get; } = [];
}
