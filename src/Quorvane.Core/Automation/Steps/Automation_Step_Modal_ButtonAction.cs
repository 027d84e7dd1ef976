/*
 * Presses at once if the window is showing; otherwise it listens for the window, lets UI
 * animations end after it is displayed, and then presses. Either way the step completes when the
 * button action reports DidPerformAction. The time limit set by the base class runs through all of
 * these waits.
 */
namespace Quorvane.Core;

/// <summary>Presses a button in a window.</summary>
public sealed class Automation_Step_Modal_ButtonAction(
    Modal_Content modalContent,
    ButtonAction buttonAction,
    Automation_Step.Type type
) : Automation_Step, IServiceListener_Modal, IButtonActionListener
{
    private bool IsShowing => Service_Modal.Required.IsShowing(modalContent);

    public ButtonAction ButtonAction() => buttonAction;

    public override string Description() =>
        $"{base.Description()}Wait For Modal - [{modalContent.Name}] - Button Action - [{buttonAction.AssetName}]";

    /// <summary>
    /// Other windows may open first, so the step stays registered until its own content is
    /// displayed.
    /// </summary>
    public void ModalServiceResponse(Modal_Window window, IServiceListener_Modal.EventType type)
    {
        if (type != IServiceListener_Modal.EventType.DidDisplay || window.ModalContent() != modalContent)
            return;
        Service_Modal.Required.UnregisterListener(this);

        // A click is dropped while a screen still moves behind the window.
        Service_UI.Required.WaitForUIAnimations(new PressAtRest(this));
    }

    public void ButtonActionEvent(ButtonAction buttonAction, IButtonActionListener.EventType type)
    {
        if (type != IButtonActionListener.EventType.DidPerformAction)
            return;
        DebugLog($"Did Perform Button Action - {modalContent.Name} - {buttonAction.AssetName}");
        DidFinishStep();
    }

    /// <summary>
    /// A step of type Wait is not skipped here; if its window never comes, it times out.
    /// </summary>
    protected override bool ShouldSkip() =>
        ErrorIf(type == Type.DontWait && !IsShowing, "Modal Content Is Not Showing");

    protected override void StartNow()
    {
        if (IsShowing)
            Press();
        else
            Service_Modal.Required.RegisterListener(this);
    }

    /// <summary>
    /// A time-out can strike while waiting for the window or for the button, so both registrations
    /// are dropped.
    /// </summary>
    protected override void StopListening()
    {
        Service_Modal.Provider?.UnregisterListener(this);
        buttonAction.UnregisterListener(this);
    }

    private void Press()
    {
        // ShouldSkip has already run and the window may have opened since, so the buttons are
        // checked here. Without one the step records the error and completes, where it would
        // otherwise wait for its time-out.
        if (ErrorIf(buttonAction.ActiveButtons.Count == 0, "No Active Buttons"))
        {
            DidFinishStep();
            return;
        }
        buttonAction.RegisterListener(this);
        buttonAction.SimulateButtonPress();
    }

    /// <summary>
    /// A listener of its own is needed: the step's UIAnimationsDidFinish would take the end of
    /// these animations as the end of the action, and finish without a press.
    /// </summary>
    private sealed class PressAtRest(Automation_Step_Modal_ButtonAction step) : IListener_UIAnimations
    {
        public void UIAnimationsDidFinish()
        {
            // The animations may end after the step has timed out, when a press would disturb
            // whatever follows.
            if (!step.DidTimeOut)
                step.Press();
        }
    }
}
