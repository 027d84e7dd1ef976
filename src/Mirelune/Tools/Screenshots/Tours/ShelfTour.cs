/*
 * Pictures the shelf in both column settings, the windows for one slime, the full collection and
 * finally the empty one. Deleting everything comes last because the earlier pictures need slimes
 * to show.
 */
namespace Mirelune;

/// <summary>The collection, and what can be done to a slime in it.</summary>
internal sealed class ShelfTour(Visitor visitor) : Tour(visitor)
{
    public override void Walk()
    {
        Visitor.Snap();
        Visitor.Press(Game.Collection.Columns);
        Visitor.Snap("big pictures");
        Visitor.Press(Game.Collection.Columns);
        Visitor.SnapWindow(Global.GameEvents.Settings.Raise);

        // SnapWindow dismisses each window unanswered, so "Lagoon" is still there to be picked on
        // the next turn.
        foreach (string choice in new[] { "Rename", "Share", "Delete" })
        {
            Visitor.Pick(Viewers.Slimes_Play, "Lagoon");
            Visitor.Snap();
            Visitor.SnapWindow(() => Visitor.Press(choice));
        }

        SnapWithoutRoom(() => Visitor.Press(Actions.Create));
        Visitor.SnapWindow(Global.GameEvents.Delete.Slime.AllStart.Raise);
        Global.GameEvents.Delete.Slime.AllConfirm.Raise();
        Visitor.Snap("empty");
    }
}
