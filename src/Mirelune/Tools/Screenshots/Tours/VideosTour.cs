/*
 * Records one take that fails and four that are saved, then pictures the video list, its windows
 * and the achievements. SetUp opens a new recording for both FailATake and Post, so each of them
 * has to finish with the add button within reach again. The posts come before the rest of Walk,
 * which needs a video to pick.
 */
namespace Mirelune;

/// <summary>A few videos recorded and posted, and the achievements that they bring.</summary>
internal sealed class VideosTour(Visitor visitor) : Tour(visitor)
{
    private const float FiveStarSeconds = 5.5f;

    public override void Walk()
    {
        Visitor.Press(Actions.TabVideos);
        FailATake();
        Post("Bubblegum", Actions.SlimeShape_Heart);
        Post("Lagoon", Actions.SlimeShape_Ball);
        Post("Galaxy", Actions.SlimeShape_Star);
        Post("Custard", Actions.SlimeShape_Ring);
        Visitor.Snap();

        Definition video = Viewers.Videos.FirstDefinition()!;
        Visitor.Pick(Viewers.Videos, video);
        Visitor.Snap();
        // The window is dismissed without an answer, so the same video can be picked again below
        // and watched.
        Visitor.SnapWindow(() => Visitor.Press("Delete"));
        Visitor.Pick(Viewers.Videos, video);
        Visitor.Press("Watch");
        Visitor.Snap("watching", after: 2);
        Visitor.Press(Actions.Back);

        Visitor.SnapWindow(Global.GameEvents.Delete.Video.AllStart.Raise);
        SnapWithoutRoom(() => Visitor.Press(Actions.AddVideo));
        Visitor.Press(Game.Achievements.Open);
        Visitor.Snap();
        // Index 1 is the second achievement, so the viewer must hold at least two.
        Visitor.Pick(Game.Achievements.Viewer, Game.Achievements.Viewer.Definitions()[1]);
        Visitor.Snap(after: 2);
    }

    private void FailATake()
    {
        SetUp("Bubblegum");
        Visitor.Snap();
        Visitor.Press(Actions.RecordStart);
        Visitor.Squish(3.3f);
        Visitor.Snap("recording", after: 0);
        Visitor.Lift();
        Visitor.Press(Actions.RecordStop);
        // This take is shorter than the posted ones, 3.3 seconds against 5.5, and no shape is
        // pressed. If the try-again window does not show, WaitFor throws a TimeoutException.
        Visitor.WaitFor(Global.Modals.Video.TryAgain);
        Visitor.Snap();
        Visitor.Press("Cancel");
    }

    private void Post(string slime, ButtonAction shape)
    {
        SetUp(slime);
        Visitor.Press(shape);
        Visitor.Press(Actions.RecordStart);
        Visitor.Squish(FiveStarSeconds);
        Visitor.Lift();
        Visitor.Press(Actions.RecordStop);
        Visitor.WaitFor(Global.Modals.Video.Completed);
        Visitor.Snap();
        Visitor.Press(Actions.RecordSave);
        // Saving can bring several windows; they are cleared here so that none covers the next
        // recording.
        Visitor.SnapWindowsThatFollow();
    }

    private void SetUp(string slime)
    {
        Visitor.Press(Actions.AddVideo);
        Visitor.Snap();
        Visitor.Pick(Viewers.Slimes_Record, slime);
    }
}
