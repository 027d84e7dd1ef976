/*
 * Listens to each of its button actions while it runs and completes when any of them is performed,
 * whichever one the hand is on. The base class moves the hand; completion stops the step, which
 * removes the listeners again.
 */
namespace Quorvane.Core;

/// <summary>Points at buttons, until the action of one of them is performed.</summary>
public sealed class Onboarding_Step_PointAt_ButtonActions : Onboarding_Step_PointAt<ButtonAction>, IButtonActionListener
{
    public void SetupStep(ButtonAction buttonAction) => Items = [buttonAction];

    public void SetupStep(IReadOnlyList<ButtonAction> buttonActions) => Items = buttonActions;

    /// <summary>Sets the step up with some actions, and arms it.</summary>
    public void PointAt(params IReadOnlyList<ButtonAction> buttonActions)
    {
        SetupStep(buttonActions);
        ResetAndStartStep();
    }

    /// <summary>
    /// Completes the step without the event, for any action in the list, not just the current one.
    /// </summary>
    public void CompleteIfPressed(ButtonAction buttonAction)
    {
        if (Items.Contains(buttonAction))
            StepCompleted();
    }

    public override string Description() =>
        "Point At Button Actions - " + string.Join(", ", Items.Select(item => item.AssetName));

    public override bool CanStartStep()
    {
        // Asked again in late updates while the step is active, so the step stops once no button
        // is usable. An empty list never starts.
        for (int i = 0; i < Items.Count; i++)
            if (Items[i].IsInteractable())
                return true;
        return false;
    }

    public override void StopStep()
    {
        // Goes by the present Items, which must still hold the actions registered at the start.
        foreach (ButtonAction item in Items)
            item.UnregisterListener(this);
    }

    public void ButtonActionEvent(ButtonAction buttonAction, IButtonActionListener.EventType type)
    {
        if (type == IButtonActionListener.EventType.DidPerformAction)
            StepCompleted();
    }

    protected override void WillStartStep(IService_Onboarding provider)
    {
        foreach (ButtonAction item in Items)
            item.RegisterListener(this);
    }

    protected override bool IsInteractable(ButtonAction item) => item.IsInteractable();

    /// <summary>
    /// Needs at least one active button, and takes the last.
    /// </summary>
    protected override RectTransform GetRect(ButtonAction item) => item.ActiveButtons[^1].RectTransform;
}
