namespace Mirelune;

/// <summary>Points at the way out of a window: its close button, or else its last button. It ends with the window.</summary>
public sealed class Onboarding_Step_LeaveWindow : Onboarding_Step_PointAt<Modal_Content_Items>
{
    public override string Description() => "Leave Window";

    public override bool CanStartStep()
    {
        for (int i = 0; i < Items.Count; i++)
            if (IsInteractable(Items[i]))
                return true;
        return false;
    }

    public override void StopStep() { }

    protected override void WillStartStep(IService_Onboarding provider) { }

    protected override bool IsInteractable(Modal_Content_Items item) =>
        Service_Modal.Provider?.Active_ModalContent() == item && WayOut(item) is not null;

    protected override RectTransform GetRect(Modal_Content_Items item) => WayOut(item)!;

    private static RectTransform? WayOut(Modal_Content_Items window)
    {
        if (window.ShowCloseButton)
            return (Service_Modal.Required.Active_ModalWindow() as Modal_Window_Items)?.CloseButton?.RectTransform;
        return window.Actions is [.., { ActiveButtons: [.., var button] } last] && last.IsInteractable()
            ? button.RectTransform
            : null;
    }
}
