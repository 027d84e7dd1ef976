/*
 * Rewrites the label when either the viewer or the maximum reports a change, by listening to both
 * while enabled.
 */
namespace Quorvane.Core;

/// <summary>Writes how full a viewer is, as in 3 / 20.</summary>
public sealed class Update_Viewer_Count_Text : Update_Viewer, IGameEventListener
{
    public Label? Text { get; init; }
    public Variable_Int? MaxCount { get; init; }

    public void GameEventResponse(GameEvent gameEvent) => UpdateAction();

    protected override void OnEnable()
    {
        MaxCount?.RegisterListener(this);
        // The base registers with the viewer and writes the first text.
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        MaxCount?.UnregisterListener(this);
        base.OnDisable();
    }

    protected override void UpdateAction()
    {
        // With either one missing, the label keeps its present text.
        if (Viewer is not null && MaxCount is not null)
            Text?.Text = $"{Viewer.Count()} / {MaxCount.Value}";
    }
}
