/*
 * Calls Enter on the state and completes at once; it does not check the current screen or windows,
 * so neither can make it skip.
 */
namespace Quorvane.Core;

/// <summary>Enters a state outright.</summary>
public sealed class Automation_Step_GameState_Enter(GameState gameState) : Automation_Step
{
    public GameState GameState() => gameState;

    public override string Description() => $"{base.Description()}GameState Enter - [{gameState.AssetName}]";

    protected override bool ShouldSkip() => false;

    protected override void StartNow()
    {
        gameState.Enter();
        DidFinishStep();
    }
}
