/*
 * Draws the decoration once, on enabling, and does not redraw it afterwards. It listens to the
 * current slime while enabled, but an event only writes a line to the log.
 */
namespace Mirelune;

/// <summary>Shows a decoration as the current slime had it when the cell appeared.</summary>
public sealed class Definition_Cell_Decoration_Group : Definition_Cell, IGameEventListener
{
    private Definition_Slime? watched;

    public required Slime_Decorations_Mini MiniDecorations { get; init; }
    public required Global_Properties Global { get; init; }

    public void GameEventResponse(GameEvent gameEvent) => Logging.Log(this, "Change Decoration Group");

    protected override void OnEnable()
    {
        if (Definition is not Definition_Decoration decoration)
        {
            DebugLog("Definition Decoration Is Null");
            // Leaves watched null, so OnDisable has nothing to unregister.
            return;
        }
        DebugLog("Set Up As Decoration Group");
        MiniDecorations.SetupAsDecorationGroup(decoration);
        // The slime is kept so that OnDisable leaves the same one, even if another has become
        // current.
        watched = Global.Variables.Slime.Value;
        watched?.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        watched?.UnregisterListener(this);
        watched = null;
    }
}
