/*
 * Drives the game's interface through whole days, so that a caller can see what repeated play
 * leaves behind. Walk is one day: a slime is made and deleted, another is shipped for an open
 * order, and then the clock moves on and new orders are created for the next Walk.
 */
namespace Mirelune.Benchmarks;

/// <summary>Makes a slime and deletes it, makes and ships one for an order, and comes back the next day.</summary>
internal sealed class DailyRoutine(Visit visit) : WorkshopTour(visit.Visitor)
{
    public void Repeat(int days)
    {
        for (int day = 0; day < days; day++)
            Walk();
    }

    public override void Walk()
    {
        MakeAndDelete();
        Ship();
        visit.Host.Clock.Now += TimeSpan.FromDays(1);
        Game.Orders.Manager.CreateOrders();
    }

    private void MakeAndDelete()
    {
        // A copy taken before the new slime exists. Except then leaves just the new one, and
        // Single throws if the save added none or more than one.
        Definition[] kept = [.. Viewers.Slimes_Play.Definitions()];
        Visitor.Press(Actions.Create);
        WorkUpTo(Steps.Slime_Save, _ => { });
        Visitor.Press(Actions.SaveSlime);
        Visitor.CloseWindows();
        Visitor.Pick(Viewers.Slimes_Play, Viewers.Slimes_Play.Definitions().Except(kept).Single());
        Visitor.Press("Delete");
        Visitor.Press("Delete");
        Visitor.CloseWindows();
        if (Viewers.Slimes_Play.Definitions().Count != kept.Length)
            throw new InvalidOperationException("The slime was not deleted.");
    }

    private void Ship()
    {
        Visitor.Press(Actions.TabSell);
        Visitor.Pick(Viewers.Orders, Viewers.Orders.FirstDefinition()!);
        WorkUpTo(Steps.Slime_Ship, _ => { });
        Visitor.Press(Actions.Ship_Continue);
        Visitor.WaitFor(Game.Player.Rewarded.Rewarded);
        Visitor.SnapWindowsThatFollow();
        Visitor.Press(Actions.TabSlimes);
        Visitor.Wait(8);
    }
}
