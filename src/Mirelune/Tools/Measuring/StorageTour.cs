/*
 * Visits four tabs and scrolls each list to its end, then plays up to twelve slimes and saves
 * after each. Arrive has to run first, since it brings the game to its first screen and closes the
 * windows in front of it. The optional look is called at each stop, which lets a measurement draw
 * what is in view.
 */
namespace Mirelune;

/// <summary>Scrolls through everything that a player has stored, plays with some of it, and saves.</summary>
/// <param name="look">Called whenever something new is in view.</param>
internal sealed class StorageTour(Visitor visitor, Action? look = null) : Tour(visitor)
{
    private const int ItemsInView = 6;
    private const int SlimesPlayed = 12;

    public override void Arrive()
    {
        OutsideServices.Current.RunUnattended();
        Game.Tutorials.HideHand();
        AwaitFirstScreen();
        Visitor.CloseWindows();
    }

    public override void Walk()
    {
        Browse(Actions.TabVideos, Viewers.Videos);
        Browse(Actions.TabGifts, Viewers.Gifts);
        Browse(Actions.TabStore, Viewers.Store);
        Browse(Actions.TabSlimes, Viewers.Slimes_Play);
        // The list is copied first, so that playing and saving cannot disturb the loop.
        foreach (Definition slime in Viewers.Slimes_Play.Definitions().Take(SlimesPlayed).ToList())
        {
            Visitor.Pick(Viewers.Slimes_Play, slime);
            Visitor.Press(Actions.SlimeSelectedPlay);
            Visitor.Squish(1);
            // Called before the finger is lifted, while the slime is still being squished.
            look?.Invoke();
            Visitor.Lift();
            Service_LoadSave.Required.SaveGame();
            Visitor.Press(Actions.Back);
        }
    }

    private void Browse(ButtonAction tab, VariableDefinition_Viewer viewer)
    {
        Visitor.Press(tab);
        // Fourteen items make groups of 6, 6 and 2, and the list scrolls to the 6th, 12th and
        // 14th. An empty list is not scrolled at all.
        foreach (Definition[] items in viewer.Definitions().Chunk(ItemsInView))
        {
            viewer.LastActiveViewer()!.ScrollView.ScrollToDefinition(items[^1], animated: false);
            Visitor.Settle();
            look?.Invoke();
        }
    }
}
