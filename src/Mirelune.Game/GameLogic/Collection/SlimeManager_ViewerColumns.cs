/*
 * Gives each viewer in Viewers the same column count and item size, read from the player's choice
 * in Bool_ViewerColumnsIs2. While enabled it listens to that variable, so a new choice runs
 * SetColumns again through GameEventResponse.
 */
namespace Mirelune;

/// <summary>Lays the collections out in two columns or in three, as the player has chosen.</summary>
public sealed class SlimeManager_ViewerColumns : CommonBehaviour, IGameEventListener
{
    public required Global_Properties Global { get; init; }
    public required VariableDefinition_Viewer[] Viewers { get; init; }
    public int ColumnsSize2 { get; init; } = 526;
    public int ColumnsSize3 { get; init; } = 340;

    public void SetColumns()
    {
        var (count, size) = Global.Variables.Bool_ViewerColumnsIs2.Value ? (2, ColumnsSize2) : (3, ColumnsSize3);
        foreach (VariableDefinition_Viewer viewer in Viewers)
        {
            VirtualScrollView_GridLayout_Settings layout = viewer.LayoutSettings();
            layout.ColumnCount = count;
            // Width and height take the same Dimension, by default 526 in two columns and 340 in
            // three; the with copies keep whatever else they hold.
            layout.ItemSize = new(
                layout.ItemSize.Width with
                {
                    Dimension = size,
                },
                layout.ItemSize.Height with
                {
                    Dimension = size,
                }
            );
        }
    }

    public void GameEventResponse(GameEvent gameEvent) => SetColumns();

    protected override void OnEnable()
    {
        Global.Variables.Bool_ViewerColumnsIs2.RegisterListener(this);
        // Applied at once too, as a change made while disabled was not heard.
        SetColumns();
    }

    protected override void OnDisable() => Global.Variables.Bool_ViewerColumnsIs2.UnregisterListener(this);
}
