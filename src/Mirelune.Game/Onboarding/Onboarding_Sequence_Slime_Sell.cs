/*
 * Leads from the sell tab through picking an order and making its slime to shipping it.
 * ContinueSequence arms these on each call, with the shared making steps left out unless the sell
 * state is active. Completion rests on the ship step, so the pointers to the coin buttons and the
 * payout's continue button are extras that do not hold it up.
 */
namespace Mirelune;

/// <summary>Teaches making a slime for an order, and shipping it.</summary>
public sealed class Onboarding_Sequence_Slime_Sell : Onboarding_Sequence_Slime
{
    private readonly Onboarding_Step_PointAt_ButtonActions tabSell = new();
    private readonly Onboarding_Step_PointAt_ButtonActions sellGetCoinsTab = new();
    private readonly Onboarding_Step_PointAt_ButtonActions sellGetCoinsModal = new();
    private readonly Onboarding_Step_PointAt_Viewer sellSelect = new();
    private readonly Onboarding_Step_PointAt_ButtonActions sellShip = new();
    private readonly Onboarding_Step_PointAt_ButtonActions sellContinueProgress = new();

    /// <summary>
    /// False when there is no modal service, since the null comparison with true fails.
    /// </summary>
    private bool IsShowingPayout =>
        Service_Modal.Provider?.IsShowing(Global.Modals.Achievement.Achievement_Progress) == true
        && Global.Modals.Achievement.Achievement_Reward.Definition == Global.Achievements.SlimeOrder;

    public override bool IsComplete() => sellShip.IsComplete;

    public override void StartSequence(IService_Onboarding provider) => tabSell.PointAt(Global.ButtonActions.TabSell);

    public override void ContinueSequence(IService_Onboarding provider)
    {
        Global_ButtonActions actions = Global.ButtonActions;
        // Cleared on each pass so that both coin pointers can show again, however often the player
        // has followed them.
        sellGetCoinsTab.IsComplete = sellGetCoinsModal.IsComplete = false;
        sellGetCoinsTab.PointAt(actions.GetCoinsTab);
        sellGetCoinsModal.PointAt(actions.GetCoinsModal);
        sellSelect.TrySetupWithRange(Global.Viewers.Orders, 0);
        sellSelect.ResetAndStartStep();
        if (Global.GameStates.CreateOrSell_Sell.IsActive())
            AddSlimeActions();
        sellShip.PointAt(actions.Ship_Continue);
        if (IsShowingPayout)
            sellContinueProgress.PointAt(actions.DismissAllModalsContinue);
    }
}
