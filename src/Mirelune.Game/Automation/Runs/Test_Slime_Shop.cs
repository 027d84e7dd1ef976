/*
 * Plays several orders in a row, one sequence for each. AddOrder notes the date, the completed
 * count and the coins before it queues the steps, and DidFinishSequence has CheckResult compare
 * the new figures with those notes. It then plays AddOrder again until the set number is reached
 * or a sequence fails. The game is reset only once, so the orders build on each other's totals.
 */
using static Quorvane.Core.Automation_Sequencer;

namespace Mirelune;

/// <summary>Makes and ships a new player's orders of the day, and checks the calendar and the pay after each.</summary>
public sealed class Test_Slime_Shop : Test_Run_Slime
{
    private const int NumOrders = 3;

    /// <summary>Stated here and not taken from the game, whose figure is what is being checked.</summary>
    private const int CoinsPerSlime = 25;

    private DateTime date;
    private int completedBefore;
    private int coinsBefore;
    private int testNum;

    public required Calendar_Data Calendar_Legacy { get; init; }

    /// <summary>
    /// Looked up afresh on each use, but by the stored date, so an order that runs past midnight is
    /// still compared with the day it began on.
    /// </summary>
    private Data_Calendar_Day? Day => Calendar_Legacy.Data.FindDay(date.Year, date.Month, date.Day);

    public override void DidFinishSequence(SequenceResult result)
    {
        CheckResult();
        // A failed sequence ends the run without counting. Otherwise testNum goes 0, 1, 2 and the
        // third order makes it 3, which stops the run.
        if (result == SequenceResult.Failed || ++testNum == NumOrders)
        {
            DidFinishTest();
            return;
        }
        Logging.Log(this, $"Run Again {testNum}");
        Play(AddOrder);
    }

    protected override void RunTest()
    {
        testNum = 0;
        ResetGame();
        Play(AddOrder);
    }

    private void AddOrder()
    {
        date = DateTimeCalculations.Now;
        Check_Bool("Day Is Not Null!", true, Day is not null);
        (completedBefore, coinsBefore) = (Day?.NumCompleted ?? 0, Global.Slimer.Data.Coins);

        AddGameStateEnter(States.Tab_Orders);
        AddSelectDefinition(States.Tab_Orders, Viewers.Orders, 0);
        // The first order is read here because the step above opens the entry at index 0, and the
        // two must be the same one.
        if (Viewers.Orders.FirstDefinition() is Definition_Slime_Order { Slime: { } wanted })
            AddStepsToMakeSlime(wanted.Data, create: false, RandomMixer(onlyUnlocked: false));
        else
            Check_Bool("Order Is Null", false, true);

        AddAnswer(Modals.Order.IsMade, Actions.Ship_Continue);
        AddAnswer(Service_Rewarded.Required.Config.Rewarded, Actions.DismissAllModalsClose);
        // One progress window and one reward window are waited for, as they must appear. The
        // further passes below are optional and clear whatever else shows up.
        AddAnswer(Modals.Achievement.Achievement_Progress, Actions.DismissAllModalsContinue);
        AddAnswer(Modals.Achievement.Achievement_Reward, Actions.DismissAllModalsContinue);
        AddStepsAfterEarningCoins();
        AddWaitForGameState(States.Tab_Orders);
        AddAnswerIfAsked(Modals.Order.BonusOrders, Actions.DismissAllModalsOk);
    }

    private void CheckResult()
    {
        Logging.Log(this, $"Check Result {testNum}");
        if (Viewers.Mixers.Selected_Definition() is not Definition_Mixer mixer)
        {
            Fail("Mixer Is Null!");
            return;
        }
        // The pay depends on the mixer that the script selected, which was drawn at random. A
        // capacity of 2 with 100 coins beforehand must give 100 + 2 * 25 = 150.
        int coins = coinsBefore + mixer.Capacity * CoinsPerSlime;
        Check_Int("Orders Calendar Count", completedBefore + 1, Day?.NumCompleted ?? 0);
        Check_Int("Coins Data", coins, Global.Slimer.Data.Coins);
        Check_Int("Coins Variable", coins, Global.Variables.Int_Coins.Value);
    }
}
