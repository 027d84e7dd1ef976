/*
 * Writes the title when the cell is set up, and again when the unlock service reports an unlock or
 * a restore, so the count keeps up while the object is enabled. It listens only between OnEnable
 * and OnDisable, and refreshes from the data of the cell it was last put in, if any.
 */
namespace Quorvane.Core;

/// <summary>Titles a header with its list's name and, if the section asks, how much of it is unlocked.</summary>
public sealed class Cell_AddOn_List_NameAndCount : Cell_AddOn, IUnlockablesListener
{
    public required Label Text { get; init; }
    public Image? Background { get; init; }
    public Color ColorHeader { get; init; } = new HSBColor(0.5833333f, 1, 1).ToColor();
    public Color ColorSubHeader { get; init; } = new HSBColor(0.5555556f, 1, 1).ToColor();

    public override bool ShouldCreateInCell(VirtualScrollView_Section_Item data) => !data.IsItem;

    public override void SetupInCell(VirtualScrollView_Section_Item data)
    {
        // Only a main header whose section asks for it gets the count, as in "Hats  (3 / 12)"; a
        // subheader gets the name alone.
        Text.Text = data.Definition switch
        {
            VariableDefinition_List list when data is { IsHeader: true, ShowCount: true } =>
                $"{list.Name}  ({list.TotalUnlocked()} / {list.Count()})",
            VariableDefinition_List list => list.Name,
            _ => "",
        };
        Background?.Color = data.IsHeader ? ColorHeader : ColorSubHeader;
    }

    public void DidUnlock(Definition definition) => DidRestore();

    public void DidRestore()
    {
        if (Cell?.Data is { } data)
            SetupInCell(data);
    }

    protected override void OnEnable() => Service_Unlockables.Provider?.RegisterListener(this);

    protected override void OnDisable() => Service_Unlockables.Provider?.UnregisterListener(this);
}
