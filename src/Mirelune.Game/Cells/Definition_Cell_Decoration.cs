/*
 * Draws a decoration in one of two ways, depending on the viewer that the cell belongs to. In the
 * viewer of selected types it also listens to the current slime and redraws when that decoration
 * changes; elsewhere it is drawn once and hears nothing. Enabling starts the listening and
 * disabling ends it.
 */
namespace Mirelune;

/// <summary>Shows a decoration: in its own colours, or among those chosen as the current slime has it.</summary>
public sealed class Definition_Cell_Decoration : Definition_Cell, IGameEventListener
{
    private Definition_Slime? watched;
    private int dirtyInt;

    public required Slime_Decorations_Mini MiniDecorations { get; init; }
    public required Global_Properties Global { get; init; }

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (Definition is not Definition_Decoration decoration || watched is null)
            return;
        foreach (Data_Decoration group in watched.Data.Decorations)
        {
            // The slime's event does not say what changed, so the group's counter is compared with
            // the last one drawn. If 4 was drawn, an event with 4 is ignored and one with 5
            // redraws.
            if (group.Type != decoration.Name || group.DirtyInt == dirtyInt)
                continue;
            dirtyInt = group.DirtyInt;
            MiniDecorations.SetupAsDecorationGroup(decoration);
        }
    }

    protected override void OnEnable()
    {
        // Forgets the counter of an earlier showing, which may have belonged to another decoration
        // or slime.
        dirtyInt = -1;
        if (Definition is not Definition_Decoration decoration)
        {
            DebugLog("Definition Decoration Is Null");
        }
        else if (Viewer == Global.Viewers.Selected_Decorations_Types)
        {
            DebugLog("Set Up As Decoration Group");
            MiniDecorations.SetupAsDecorationGroup(decoration);
            watched = Global.Variables.Slime.Value;
            watched?.RegisterListener(this);
        }
        else
        {
            DebugLog("Set Up As Decoration");
            MiniDecorations.SetupAsDecoration(decoration);
        }
    }

    protected override void OnDisable()
    {
        // Unregisters from the slime stored at enabling, as the current one may have changed
        // since.
        watched?.UnregisterListener(this);
        watched = null;
    }
}
