/*
 * Builds a run's script as a list in Sequencer.Steps. The helpers make a step from their arguments
 * and pass it to Add, so the steps stand in the order of the calls. No step starts here. Where a
 * helper returns its step, the caller can chain SetName or SetOptional on it.
 */
namespace Quorvane.Core;

// Each of these appends one step to the script.
public abstract partial class Test_Run
{
    protected Automation_Step AddButtonAction(GameState gameState, ButtonAction buttonAction) =>
        Add(new Automation_Step_GameState_ButtonAction(gameState, buttonAction));

    /// <summary>
    /// With DontWait, a window that is not showing when the step starts is an error at once; with
    /// Wait, the step listens for it until its frame limit.
    /// </summary>
    protected Automation_Step AddButtonAction(
        Modal_Content modalContent,
        ButtonAction buttonAction,
        Automation_Step.Type type
    ) => Add(new Automation_Step_Modal_ButtonAction(modalContent, buttonAction, type));

    protected Automation_Step AddGameStateEnter(GameState gameState) =>
        Add(new Automation_Step_GameState_Enter(gameState));

    protected void AddSelectDefinition(GameState gameState, VariableDefinition_Viewer viewer, string name) =>
        Add(new Automation_Step_GameState_SelectDefinition(gameState, viewer, name));

    protected void AddSelectDefinition(GameState gameState, VariableDefinition_Viewer viewer, int num) =>
        Add(new Automation_Step_GameState_SelectDefinition(gameState, viewer, num));

    protected void AddSelectDefinition(Sequence_Step step, VariableDefinition_Viewer viewer, string name) =>
        AddSelectDefinition(StateOf(step), viewer, name);

    protected void AddSelectDefinition(Sequence_Step step, VariableDefinition_Viewer viewer, int num) =>
        AddSelectDefinition(StateOf(step), viewer, num);

    protected Automation_Step AddTouch(GameState gameState, Variable_Float variable, float target) =>
        Add(new Automation_Step_GameState_Touch(FakeTouch, gameState, variable, target));

    protected Automation_Step AddWaitForGameState(GameState gameState) =>
        Add(new Automation_Step_WaitForGameState(gameState));

    /// <summary>
    /// Throws while the script is being put together, before the step that needs the state exists.
    /// </summary>
    protected static GameState StateOf(Sequence_Step step) =>
        step.GameState ?? throw new InvalidOperationException($"The step {step.AssetName} has no state.");

    private Automation_Step Add(Automation_Step step)
    {
        Sequencer.Steps.Add(step);
        return step;
    }
}
