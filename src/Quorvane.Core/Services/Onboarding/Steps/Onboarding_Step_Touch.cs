/*
 * Drives the hand pointer every update and completes the step once a running total reaches the
 * target. The setup methods choose the gesture, the target and an optional variable. StartStep
 * clears the counted seconds, then UpdateStep adds to them and checks the goal.
 */
namespace Quorvane.Core;

/// <summary>Asks the player to touch the play area: for some seconds, or until a variable reaches a value.</summary>
public sealed class Onboarding_Step_Touch : Onboarding_Step
{
    private float actual;
    private float target;

    public enum TouchType
    {
        Play,
        Tap,
    }

    public TouchType Type { get; private set; }

    /// <summary>What is watched; without it, the seconds of touch are counted.</summary>
    public Variable_Float? Variable { get; private set; }

    /// <summary>
    /// With a variable set, its value alone decides and the counted seconds are ignored.
    /// </summary>
    private bool IsReached => (Variable?.Value ?? actual) >= target;

    public void SetupAsPlay(float target, Variable_Float? variable = null) =>
        (Type, this.target, Variable) = (TouchType.Play, target, variable);

    public void SetupAsTap(float target, Variable_Float? variable = null) =>
        (Type, this.target, Variable) = (TouchType.Tap, target, variable);

    public override string Description() =>
        Variable is null
            ? $"Touch For Seconds - {target}"
            : $"Touch For Variable Float - {Variable.AssetName} - {target}";

    /// <summary>
    /// A variable that is already at its target leaves nothing to ask for, so the step can't start.
    /// </summary>
    public override bool CanStartStep() => !IsModalDisplayed && !IsReached;

    public override void StartStep(IService_Onboarding provider) => actual = 0;

    public override void StopStep() { }

    public override void UpdateStep(IService_Onboarding provider, Hand_Pointer hand)
    {
        if (Type == TouchType.Play)
            hand.Touch();
        else
            hand.Press();

        // Time counts only while at least one input point exists. A missing UI service or scene
        // makes the comparison null > 0, which is false, so nothing is added.
        if (Variable is null && Service_UI.Provider?.GetUIScene()?.InputGame.InputPoints().Count > 0)
            actual += Time.Delta;
        if (IsReached)
            StepCompleted();
    }
}
