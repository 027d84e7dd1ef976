/*
 * Marks past calendar days as done, then ships the first order again and again until the viewer
 * offers none. Walk drives both parts: FillCalendar runs before the sell tab opens, and Fulfil
 * takes one order from its choice through the making to the reward window. The base class works
 * through the steps between.
 */
namespace Mirelune;

/// <summary>A day's work, from the first order until there are none left.</summary>
internal sealed class OrdersTour(Visitor visitor) : WorkshopTour(visitor)
{
    private const int DaysPlayed = 9;

    public override void Walk()
    {
        FillCalendar();
        Visitor.Press(Actions.TabSell);
        Visitor.Snap();
        // The viewer is asked afresh on each turn, so the loop ends only once shipping has taken
        // the orders out of it.
        while (Viewers.Orders.FirstDefinition() is Definition_Slime_Order order)
        {
            if (order.IsBonusOrder)
                Visitor.Snap("bonus");
            Fulfil(order);
        }
        Visitor.Snap("all shipped", after: 6);
    }

    private void FillCalendar()
    {
        // With 9 days, the dates run from nine days ago to yesterday, and today stays as it is.
        DateTime first = DateTimeCalculations.Now.Date.AddDays(-DaysPlayed);
        foreach (DateTime date in Enumerable.Range(0, DaysPlayed).Select(days => first.AddDays(days)))
        {
            Data_Calendar_Day day = Global.CalendarLegacy.Data.DayForDate(date.Year, date.Month, date.Day);
            day.NumCompleted = day.NumRequired;
        }
        Game.Orders.Manager.SetStartDate(first.Year, first.Month, first.Day);
    }

    private void Fulfil(Definition_Slime_Order order)
    {
        Visitor.Pick(Viewers.Orders, order);
        Visitor.Snap("for an order");
        // The empty callback chooses nothing, so each step goes on with what is already selected.
        WorkUpTo(Steps.Slime_Ship, _ => { });
        SnapFinish();
        Visitor.Press(Actions.Ship_Continue);
        Visitor.Snap("filling", after: 0.5f);
        Visitor.Snap(after: 3.7f);
        Visitor.WaitFor(Game.Player.Rewarded.Rewarded);
        Visitor.SnapWindowsThatFollow();
    }
}
