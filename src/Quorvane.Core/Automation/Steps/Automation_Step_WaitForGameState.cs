/*
 * Completes at once if the state is active already; otherwise it registers with the state's group
 * and passes over entries into other states.
 */
namespace Quorvane.Core;

/// <summary>Waits until the game has entered a state by itself.</summary>
public sealed class Automation_Step_WaitForGameState(GameState gameState) : Automation_Step, IGameStateGroupListener
{
    private readonly GameState awaited = gameState;

    public override string Description() => $"{base.Description()}Wait For GameState - [{awaited.AssetName}]";

    public void GameStateDidEnter(GameState gameState)
    {
        if (gameState == awaited)
            DidFinishStep();
    }

    protected override bool ShouldSkip() => false;

    protected override void StartNow()
    {
        // A state entered before this step began will not announce itself again, so waiting for
        // the event would end in a time-out.
        if (awaited.IsActive())
            DidFinishStep();
        else
            awaited.GameStateGroup()?.RegisterListener(this);
    }

    protected override void StopListening() => awaited.GameStateGroup()?.UnregisterListener(this);
}
