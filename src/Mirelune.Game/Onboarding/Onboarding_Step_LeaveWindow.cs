namespace Mirelune;

/// <summary>
/// Points at the way out of a window: its close button, or else its last button. It ends with the window. The
/// window of a reward is left alone while it offers a reward that the player asked for: what it offers is the point.
/// </summary>
public sealed class Onboarding_Step_LeaveWindow : Onboarding_Step_PointAt<Modal_Content_Items>
{
    /// <summary>The rewards that are offered without being asked for.</summary>
    public IReadOnlyList<TimedReward> UnaskedOffers { get; set; } = [];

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
        Service_Modal.Provider?.Active_ModalContent() == item && !IsAskedFor(item) && WayOut(item) is not null;

    protected override RectTransform GetRect(Modal_Content_Items item) => WayOut(item)!;

    private bool IsAskedFor(Modal_Content_Items window) =>
        Service_Rewarded.Provider is { Offer: { } offer } rewarded
        && window == rewarded.Config.Rewarded
        && !UnaskedOffers.Contains(offer);

    private static RectTransform? WayOut(Modal_Content_Items window)
    {
        if (window.ShowCloseButton)
            return (Service_Modal.Required.Active_ModalWindow() as Modal_Window_Items)?.CloseButton?.RectTransform;
        return window.Actions is [.., { ActiveButtons: [.., var button] } last] && last.IsInteractable()
            ? button.RectTransform
            : null;
    }
}
