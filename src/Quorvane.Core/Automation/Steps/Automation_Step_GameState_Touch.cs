/*
 * Holds a fake touch down while listening to the variable, and completes once its value is at or
 * above the target. StopListening lifts the touch both on completion and on a time-out.
 */
using static System.FormattableString;

namespace Quorvane.Core;

/// <summary>Touches the game area until a variable has reached a target, and leaves it exactly there.</summary>
public sealed class Automation_Step_GameState_Touch(
    Fake_Touch fakeTouch,
    GameState gameState,
    Variable_Float variableFloat,
    float target
) : Automation_Step_GameState(gameState), IGameEventListener
{
    private string Progress => Invariant($"{variableFloat.AssetName} - {variableFloat.Value} - Target - {target}");

    public override string Description() =>
        Invariant($"{base.Description()}Touch - Variable - [{variableFloat.AssetName}] - Target - {target}");

    public void GameEventResponse(GameEvent gameEvent)
    {
        // Checked here as well as in DebugLog, so that the text is not built on every change when
        // nobody reads it.
        if (IsDebugging())
            DebugLog("Touch Variable Changed - " + Progress);
        if (variableFloat.Value >= target)
            DidFinishStep();
    }

    protected override void StartNow()
    {
        DebugLog("Touch Variable At Start - " + Progress);
        // A value already high enough needs no touch, and may never change to wake the listener.
        if (variableFloat.Value >= target)
        {
            DidFinishStep();
            return;
        }
        variableFloat.RegisterListener(this);
        fakeTouch.StartTouching();
    }

    protected override void StopListening()
    {
        variableFloat.UnregisterListener(this);
        fakeTouch.StopTouching();
    }

    /// <summary>
    /// Removes any overshoot after the settling frames: with target 5, a value of 5.3 becomes 5. A
    /// timed-out step does not come here and leaves the value as it is.
    /// </summary>
    protected override void WillFinishStep()
    {
        DebugLog(Invariant($"Set Touch Variable To Target - {variableFloat.AssetName} - Target - {target}"));
        variableFloat.Value = target;
    }
}
