/*
 * StartSequence points at the gifts tab. ContinueSequence arms the rest afresh on each call:
 * picking an unlocked gift, then the button that opens it or plays with it. The tutorial is
 * complete once that last step is.
 */
namespace Mirelune;

/// <summary>Teaches opening a gift.</summary>
public sealed class Onboarding_Sequence_Gift : Onboarding_Sequence
{
    private readonly Onboarding_Step_PointAt_ButtonActions tabGifts = new();
    private readonly Onboarding_Step_PointAt_Viewer select = new();
    private readonly Onboarding_Step_PointAt_ButtonActions open = new();

    public required Global_Properties Global { get; init; }

    public override bool IsComplete() => open.IsComplete;

    public override void StartSequence(IService_Onboarding provider) => tabGifts.PointAt(Global.ButtonActions.TabGifts);

    public override void ContinueSequence(IService_Onboarding provider)
    {
        select.TrySetupWithUnlocked(Global.Viewers.Gifts);
        select.ResetAndStartStep();
        open.PointAt(Global.ButtonActions.OpenGift, Global.ButtonActions.PlayWithGift);
    }
}
