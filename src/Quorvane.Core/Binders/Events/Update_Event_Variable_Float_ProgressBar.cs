/*
 * Joins bar and variable both ways: UpdateAction writes the variable to the bar, and
 * ProgressDidChange writes a slider's progress to the variable.
 */
namespace Quorvane.Core;

/// <summary>Shows a variable on a bar; a slider writes the player's value back.</summary>
public sealed class Update_Event_Variable_Float_ProgressBar : Update_Event<Variable_Float>, IProgressBarResponse
{
    private bool dontUpdate;

    public required ProgressBar ProgressBar { get; init; }

    public void ProgressDidChange(ProgressBar bar, float progress)
    {
        if (!bar.IsSlider)
            return;
        // Setting the variable can raise it and so call UpdateAction, which must not write to the
        // bar again.
        dontUpdate = true;
        GameEvent?.Value = progress;
        dontUpdate = false;
    }

    protected override void Setup() => ProgressBar.RegisterListener(this);

    protected override void TearDown() => ProgressBar.UnregisterListener(this);

    protected override void UpdateAction()
    {
        if (!dontUpdate)
            ProgressBar.Progress = Source.Value;
    }
}
