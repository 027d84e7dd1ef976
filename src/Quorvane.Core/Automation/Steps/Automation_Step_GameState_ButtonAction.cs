/*
 * Registers with the button action, simulates a press, and completes when DidPerformAction is
 * reported. Registration comes first so that a report made during the press itself is heard.
 */
namespace Quorvane.Core;

/// <summary>Presses a button on a screen.</summary>
public sealed class Automation_Step_GameState_ButtonAction(GameState gameState, ButtonAction buttonAction)
    : Automation_Step_GameState(gameState),
        IButtonActionListener
{
    public ButtonAction ButtonAction() => buttonAction;

    public override string Description() => $"{base.Description()}ButtonAction - [{buttonAction.AssetName}]";

    public void ButtonActionEvent(ButtonAction buttonAction, IButtonActionListener.EventType type)
    {
        if (type == IButtonActionListener.EventType.DidPerformAction)
            DidFinishStep();
    }

    /// <summary>
    /// The checks stop at the first that holds, so a screen that is not active is not also reported
    /// as lacking buttons.
    /// </summary>
    protected override bool ShouldSkip() =>
        base.ShouldSkip() || ErrorIf(buttonAction.ActiveButtons.Count == 0, "No Active Buttons");

    protected override void StartNow()
    {
        buttonAction.RegisterListener(this);
        buttonAction.SimulateButtonPress();
    }

    protected override void StopListening() => buttonAction.UnregisterListener(this);
}
