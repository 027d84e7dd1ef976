namespace Quorvane.Core;

/// <summary>The entries that a grid layout places.</summary>
public interface IVirtualScrollView_GridLayout_Delegate
{
    bool Section_HasHeader(int section);

    int Section_Count();

    int Item_Count(int section);

    /// <summary>An entry by its place among the headers and items of all sections.</summary>
    VirtualScrollView_Section_Item Item(int index);
}
