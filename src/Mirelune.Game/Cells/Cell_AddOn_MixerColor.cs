namespace Mirelune;

/// <summary>Has the mixer in a cell take the colours that the player picks.</summary>
public sealed class Cell_AddOn_MixerColor : Cell_AddOn
{
    public override bool ShouldCreateInCell(VirtualScrollView_Section_Item data) => data.IsItem;

    public override void ModifyCell(VirtualScrollView_Item cell) =>
        cell.SceneObject.GetComponentInChildren<Definition_Cell_Mixer>()?.EnableViewerColorChangers();
}
