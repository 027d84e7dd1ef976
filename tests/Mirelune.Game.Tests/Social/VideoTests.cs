/*
 * Records videos of a slime by simulated touch and checks replay, followers, stars and the
 * conditions for recording. A take runs from BeginVideo through the record button and Squish to
 * Post, which saves the video and clears the windows that follow. The replay test restarts the
 * game in between, so the properties look up the current game at each use. Squish advances the
 * game frame by frame, so the length of a touch is exact.
 */
using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class VideoTests : IDisposable
{
    private TestGame game = new();

    private Maker Player => new(game);
    private Global_Properties Global => game.Content.Global;
    private RegistryRecorder Recorder => game.Content.Registry.Recorder;
    /// <summary>
    /// The spread copies the vertices into a new array, so a surface kept by a test does not change
    /// as the slime moves on.
    /// </summary>
    private Vector3[] Surface => [.. game.Find<Slime_Ball>()!.SlimeVertex.JobData!.MeshData.CurrentVertices];
    private int LitStars => game.Find<Slime_RecordingQuality>()!.Stars.Count(star => star.IsTurnedOn);

    [Fact]
    public void APostedVideoReplaysAsItWasPlayedAfterARestart()
    {
        BeginVideo();
        Player.Press(Global.ButtonActions.SlimeShape_Heart);
        Player.Press(Global.ButtonActions.SlimeSpeed_Slow);
        Global.GameStates.Slime_Touch_Large.Enter();
        Player.Press(Global.ButtonActions.RecordStart);
        Vector3[] atRest = Surface;
        Squish(5.2f);
        Vector3[] played = Surface;
        Recorder.RecordStop.Raise();
        Post(watchAdvert: false);

        game = game.Restart();
        var video = (Definition_Video)Assert.Single(Global.Lists.Videos.Definitions);
        Assert.Equal(("Lagoon", 512), (video.DisplayName(), video.Screenshot!.Width));
        Player.Press(Global.ButtonActions.TabVideos);
        Player.Pick(Global.Viewers.Videos, video);
        Player.Press("Watch");
        game.RunUntil(Recorder.CanPlay.IsActive, "the video to end");

        // The squish must have moved some vertex by at least 0.3. Without this, a slime that never
        // moved would also pass the replay check below, which allows 0.02.
        Assert.InRange(played.Zip(atRest, Vector3.Distance).Max(), 0.3f, 10);
        Assert.InRange(played.Zip(Surface, Vector3.Distance).Max(), 0, 0.02f);
    }

    [Fact]
    public void AnAdvertTriplesTheFollowersOfOneVideo()
    {
        // Both videos are posted in one game and the total accumulates: 3 after the first, then 6,
        // so the second adds 3 without an advert.
        foreach (var (watchAdvert, followers) in new[] { (true, 3), (false, 6) })
        {
            BeginVideo();
            Player.Press(Global.ButtonActions.RecordStart);
            Squish(5.2f);
            Player.Press(Global.ButtonActions.RecordStop);
            Post(watchAdvert);
            Assert.Equal(followers, game.Content.MainSlime.Career.Int_Followers_Total.Value);
        }
    }

    [Fact]
    public void OnlyTouchesDuringTheTakeEarnStarsAndAWeakTakeIsNotKept()
    {
        BeginVideo();
        // Touching before the take lights five stars. The take then shows three after 3.2 seconds
        // of touch and an idle wait, so the count began anew at RecordStart and idle time earned
        // nothing.
        Squish(5.2f);
        Assert.Equal(5, LitStars);
        Player.Press(Global.ButtonActions.RecordStart);
        Squish(3.2f);
        game.Run(2);
        Assert.Equal(3, LitStars);

        game.WaitFor(Global.Modals.Video.TryAgain);
        Player.Press("Try Again");
        Assert.Equal(0, LitStars);
        Assert.True(Global.ButtonActions.RecordStart.IsInteractable());
        Assert.Empty(Global.Lists.Videos.Definitions);
    }

    [Fact]
    public void LeavingInTheMiddleOfATakeAllowsAnother()
    {
        BeginVideo();
        Player.Press(Global.ButtonActions.RecordStart);
        Squish(1);
        Player.Press(Global.ButtonActions.Back);
        Player.Pick(Global.Viewers.Slimes_Record, "Custard");

        Assert.True(Global.ButtonActions.RecordStart.IsInteractable());
    }

    [Fact]
    public void NoVideoStartsWithoutRoomOrWithoutASlime()
    {
        Player.Press(Global.ButtonActions.TabVideos);
        Global.Variables.Int_MaxItems.Value = 0;
        Player.Press(Global.ButtonActions.AddVideo);
        // A full list leaves the button working and explains itself in a window, whereas having no
        // slime disables the button.
        Assert.Same(Global.Modals.TooMany_Videos, game.Window);

        Player.Press("OK");
        Global.GameEvents.Delete.Slime.AllConfirm.Raise();
        Assert.False(Global.ButtonActions.AddVideo.IsInteractable());
    }

    public void Dispose() => game.Dispose();

    private void BeginVideo()
    {
        Player.Press(Global.ButtonActions.TabVideos);
        Player.Press(Global.ButtonActions.AddVideo);
        Player.Pick(Global.Viewers.Slimes_Record, "Lagoon");
    }

    /// <summary>
    /// Counts 60 frames to the second. Squish(1) steps 59 times in the loop and once after the
    /// release, which makes 60.
    /// </summary>
    private void Squish(float seconds)
    {
        int frames = (int)(seconds * 60);
        game.Host.Window.Press(Along(0));
        for (int frame = 1; frame < frames; frame++)
        {
            game.Stage.Step();
            game.Host.Window.Move(Along(frame));
        }

        game.Host.Window.Release(Along(frames));
        game.Stage.Step();

        // Swings one unit to each side and 0.6 above and below the slime's height, at different
        // rates so the path keeps changing. The point is set in the world and projected to pixels,
        // so it follows the camera and not the window size.
        static Vector2 Along(int frame) =>
            Service_UI
                .Scene.Camera_Game.WorldToScreenPoint(
                    new(MathF.Sin(frame * 0.05f), MainSlime.Height + 0.6f * MathF.Cos(frame * 0.03f), 0)
                )
                .XY();
    }

    private void Post(bool watchAdvert)
    {
        game.WaitFor(Global.Modals.Video.Completed);
        Player.Press(Global.ButtonActions.RecordSave);
        game.WaitFor(Service_Rewarded.Required.Config.Rewarded);
        if (watchAdvert)
            Player.Press("Watch Video");
        else
            Player.Press(Global.ButtonActions.DismissAllModalsClose);
        game.WaitFor(Global.Modals.Achievement.Achievement_Progress);
        // Any number of windows may follow the achievement. The loop ends only when none is open,
        // which leaves the tabs free for another BeginVideo.
        while (game.Window is not null)
        {
            Player.Press(Global.ButtonActions.DismissAllModalsContinue);
            game.Run(3);
        }
    }
}
