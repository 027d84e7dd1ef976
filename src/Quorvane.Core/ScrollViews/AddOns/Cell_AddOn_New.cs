namespace Quorvane.Core;

/// <summary>Shows its object, such as a badge, in the cells of certain definitions.</summary>
public sealed class Cell_AddOn_New : Cell_AddOn
{
    public List<Definition> Definitions { get; init; } = [];

    public override bool ShouldCreateInCell(VirtualScrollView_Section_Item data) =>
        Definitions.Contains(data.Definition);
}
