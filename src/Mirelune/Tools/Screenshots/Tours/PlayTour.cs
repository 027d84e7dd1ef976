/*
 * Plays with each slime on the shelf in turn, then stays with one slime to picture sharing, the
 * gift window and the shapes. PlayWith opens a slime from the shelf, so the loop has to go back
 * there before the next one. The later parts rely on the slime that the last PlayWith opened.
 */
namespace Mirelune;

/// <summary>Every type and every shape of slime under a finger, and the pictures that are shared of it.</summary>
internal sealed class PlayTour(Visitor visitor) : Tour(visitor)
{
    private const float SquishSeconds = 0.9f;

    public override void Walk()
    {
        // The array fixes the list before the first press, so a viewer that changes during play
        // cannot upset the loop.
        foreach (Definition_Slime slime in Viewers.Slimes_Play.Definitions().Cast<Definition_Slime>().ToArray())
        {
            PlayWith(slime.Name);
            Visitor.Squish(SquishSeconds);
            // This picture is named after the slime's material, not after the screen in front.
            Visitor.Album.Take(Subjects.SlimeType(slime.Data.Material));
            Visitor.Lift();
            Visitor.Press(Actions.Back);
        }

        PlayWith("Bubblegum");
        Visitor.Snap();
        Share();
        Visitor.SnapWindow(() => Visitor.Press(Actions.PlayingSendGift));
        foreach (var (name, shape) in Global.Shapes.Shapes)
        {
            shape.Enter();
            Visitor.Wait(1);
            Visitor.Squish(SquishSeconds);
            // Squish leaves the finger down, so the picture is taken at once and Lift comes after
            // it.
            Visitor.Snap(name, after: 0);
            Visitor.Lift();
        }
    }

    private void PlayWith(string slime)
    {
        Visitor.Pick(Viewers.Slimes_Play, slime);
        Visitor.Press(Actions.SlimeSelectedPlay);
        Visitor.Wait(0.6f);
    }

    private void Share()
    {
        Visitor.Squish(SquishSeconds);
        Visitor.Lift();
        Global.GameEvents.Playing.Share_Snapshot_Start.Raise();
        Visitor.WaitFor(Global.Modals.Playing.ShareSnapshot);
        Visitor.Snap();
        Visitor.Press("Share");
        Visitor.Snap("picture");
        Visitor.Input.Stroke(Key.Escape);
        Visitor.Wait(0.5f);
    }
}
