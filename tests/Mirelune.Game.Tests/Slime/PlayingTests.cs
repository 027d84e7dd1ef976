/*
 * Plays with the slime as fingers do and measures what comes of it: dents and their healing,
 * drags, the sheet's fit to the window, decorations, sound, and the recording and playback of
 * videos. PlayedSlime wraps a running game and offers Press, Move and Release, while DentAt and
 * Deformation read the mesh. Input takes effect as frames are run, so a test moves a finger, steps
 * the stage and only then measures. Most checks compare the current vertices with the resting ones
 * or with a copy taken earlier.
 */
using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class PlayingTests
{
    [Theory]
    [InlineData("Ball")]
    [InlineData("Ring")]
    [InlineData("Star")]
    [InlineData("Heart")]
    [InlineData("Flat")]
    public void EveryShapeDentsAtOnceUnderTheFingerAndHeals(string shape)
    {
        using var play = new PlayedSlime();
        play.Global.Shapes.Video_ActivateShape(shape);
        play.Press(1.2f, 0.4f);
        play.Game.Run(0.1f);
        Assert.InRange(play.DentAt(1.2f, 0.4f), 0.4f, 1.2f);
        // This point lies 1.1 below the finger and must stay almost flat, so the dent is local.
        Assert.InRange(play.DentAt(1.2f, -0.7f), 0, 0.02f);

        play.Release(1.2f, 0.4f);
        play.Game.Run(1);
        // Healing is gradual: some of the dent is left after 1 second, and next to nothing after
        // 2.5.
        Assert.True(play.Deformation > 0.1f);
        play.Game.Run(1.5f);
        Assert.True(play.Deformation < 0.03f);
    }

    [Fact]
    public void TenFingersMakeTenDentsAndAnEleventhNone()
    {
        using var play = new PlayedSlime();
        // The ten places lie on a circle of radius 1.6, about 1 apart (2 × 1.6 × sin 18°). The
        // eleventh finger presses the centre, 1.6 from all of them, so a dent there could only be
        // its own.
        play.Global.GameStates.Slime_Touch_Small.Enter();
        (float X, float Y)[] places =
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i => MathF.SinCos(i * MathF.Tau / 10))
                .Select(at => (at.Sin * 1.6f, at.Cos * 1.6f)),
            (0, 0),
        ];
        for (int i = 0; i < places.Length; i++)
            play.Press(places[i].X, places[i].Y, finger: i);
        play.Game.Run(0.3f);
        Assert.All(places[..10], place => Assert.True(play.DentAt(place.X, place.Y) > 0.35f));
        Assert.True(play.DentAt(0, 0) < 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AFastDragLeavesAnUnbrokenGroove(int fingers)
    {
        using var play = new PlayedSlime();
        play.Global.GameStates.Slime_Speed_Frozen.Enter();
        play.Global.GameStates.Slime_Touch_Small.Enter();
        // One finger drags along y = -0.5, two along -0.5 and 0.5.
        float[] heights = [.. Enumerable.Range(0, fingers).Select(finger => finger - 0.5f)];
        // The finger jumps 0.7 a frame, from -1.4 to 1.4 in four moves, so the game has to fill in
        // the path between its positions.
        for (int frame = 0; frame <= 4; frame++)
        {
            foreach (var (finger, y) in heights.Index())
                if (frame == 0)
                    play.Press(-1.4f, y, finger);
                else
                    play.Move(-1.4f + frame * 0.7f, y, finger);
            play.Game.Stage.Step();
        }
        play.Game.Run(0.3f);

        // Samples the groove every 0.1 from x = -0.8 to 1.2. Taking the minimum makes a single gap
        // between two finger positions fail the test.
        foreach (float y in heights)
            Assert.InRange(Enumerable.Range(-8, 21).Min(x => play.DentAt(x * 0.1f, y)), 0.5f, 0.7f);
    }

    [Fact]
    public void AFingerThatStopsStopsDragging()
    {
        using var play = new PlayedSlime();
        play.Global.GameStates.Slime_Speed_Frozen.Enter();
        play.Press(0, 0);
        play.Game.Stage.Step();
        play.Move(0.2f, 0);
        play.Game.Run(0.5f);
        // Copied into a new array, so that later frames cannot change what is compared below.
        Vector3[] dragged = [.. play.Mesh.CurrentVertices];
        // The slime is dragged along, but no further than the 0.2 that the finger moved.
        Assert.InRange(dragged.Zip(play.Mesh.OriginalVertices, (now, rest) => now.X - rest.X).Max(), 0.05f, 0.2f);

        play.Game.Run(3);
        // The finger is still down but at rest, so in three seconds no vertex may creep sideways
        // by more than 0.005.
        Assert.InRange(
            dragged.Zip(play.Mesh.CurrentVertices, (then, now) => MathF.Abs(now.X - then.X)).Max(),
            0,
            0.005f
        );
    }

    [Fact]
    public void APausedClockLeavesTheMeshAndTheFingersSpeedSound()
    {
        using var play = new PlayedSlime();
        play.Global.SlimeParameters.Hole(false).Values.Move.Time = 0;
        play.Press(0, 0);
        play.Game.Stage.Step(3);
        // With the clock stopped no time passes between frames, so dividing the finger's movement
        // by that time would give an infinite speed or NaN.
        Time.Scale = 0;
        play.Move(0.5f, 0);
        play.Game.Stage.Step(3);
        // A vector's length is finite only if all its components are, so this one check catches
        // NaN and infinity in each.
        Assert.All(play.Mesh.CurrentVertices, vertex => Assert.True(float.IsFinite(vertex.Length())));
        Slime_Sounds_Finger finger = play.Game.Find<Slime_Sounds>()!.Fingers[0];
        Assert.True(finger.IsActive && float.IsFinite(finger.Speed));
    }

    [Fact]
    public void TheSheetFollowsAWindowThatGrows()
    {
        using var play = new PlayedSlime(new() { Window = { Size = new(400, 1096) } });
        play.Global.Shapes.Flat.Enter();
        play.Game.Stage.Step();
        float narrow = play.Mesh.Mesh.Bounds.Size.X;
        play.Game.Host.Window.Size = new(800, 1096);
        play.Game.Stage.Step(3);
        // Only the width was doubled. The sheet must have been narrow before, or its final width
        // would prove nothing.
        Assert.True(narrow < 7 && play.Mesh.Mesh.Bounds.Size.X > Service_UI.Scene.UICenterWorld.GameSize().X);
    }

    [Fact]
    public void TheFlatSheetSurvivesAWindowThatLeavesItNoHeight()
    {
        using var play = new PlayedSlime();
        play.Global.Shapes.Flat.Enter();
        // The banner takes more than 100 units from the usable height, so the small windows below
        // are tried with that space already gone.
        play.Game.RunUntil(
            () => Service_UI.Scene.UICenterWorld.ScreenFit.Rect.Height < Metrics.CanvasHeight - 100,
            "the banner"
        );

        // The window shrinks to nothing and then returns to full height in one jump.
        foreach (int height in new[] { 64, 51, 50, 1, 0, 1096 })
        {
            play.Game.Host.Window.Size = new(Math.Min(height, 540), height);
            play.Game.Stage.Step(3);
            // The mesh may neither vanish nor grow without bound while the height is tiny or zero.
            Assert.InRange(play.Mesh.Count, 1, 50_000);
        }
        // Back at full size, the sheet must lie flat again with no trace of the small windows.
        Assert.InRange(play.Deformation, 0, 0.01f);
    }

    [Fact]
    public void LeavingAMorphPutsItBackToNothing()
    {
        using var play = new PlayedSlime();
        play.Global.GameStates.Game_Orders_Ship.Enter();
        play.Global.Variables.Slime_MorphAmount.Value = 1;
        // Entering another state leaves the shipping state, and that has to reset the amount set
        // by hand above.
        play.Global.GameStates.Tab_Orders.Enter();
        Assert.Equal(0, play.Global.Variables.Slime_MorphAmount.Value);
    }

    [Fact]
    public void OneSeedGivesOneLayoutAndDecorationsRideTheSurface()
    {
        // The second group has no colours at all, which the layout must also cope with.
        using var play = new PlayedSlime(
            data: new()
            {
                Decorations = [new("Stars", "Glossy", ["Red", "Blue"], 42, 1), new("Beads", "Glossy", [], 42, 1)],
            }
        );
        var first = Layout();
        // Without enough decorations, the comparisons of layouts below could pass on empty lists.
        Assert.True(first.Length > 20);
        Assert.Equal(first, Layout());
        play.Global.Variables.Slime.Value!.RandomSeed = 43;
        Assert.NotEqual(first, Layout());

        play.Press(0, 0);
        for (int i = 0; i < 20; i++)
        {
            play.Move(i * 0.06f, 0);
            play.Game.Stage.Step();
        }
        foreach (InfoDecoration decoration in play.Ball.SlimeDecorations.ActiveDecorations)
        {
            // A decoration shows only if its point rests at a Z of 0 or less, judged by the
            // resting mesh and not by the dented one.
            Assert.Equal(play.Mesh.OriginalVertices[decoration.Point].Z <= 0, decoration.ShouldShow);
            // The vertex is local to the ball, so it is brought into world space before it is
            // compared with the decoration's position.
            Vector3 surface = play.Ball.Transform.TransformPoint(play.Mesh.CurrentVertices[decoration.Point]);
            Assert.True(!decoration.ShouldShow || Vector3.Distance(surface, decoration.Matrix.Translation) < 0.06f);
        }

        (int, Mesh, Quaternion, Color)[] Layout()
        {
            // Going to the flat shape and back makes the ball lay out its decorations afresh, so
            // each call reflects the current seed.
            play.Global.Shapes.Flat.Enter();
            play.Global.Shapes.Ball.Enter();
            return
            [
                .. play.Ball.SlimeDecorations.ActiveDecorations.Select(each =>
                    (
                        each.Point,
                        each.Variation.Mesh,
                        each.Rotation,
                        each.Properties[0].MaterialPropertyBlock.GetColor("_Color")
                    )
                ),
            ];
        }
    }

    [Fact]
    public void ATapPopsAndADragSwellsWithItsSpeedUntilItStops()
    {
        var speaker = new ManualAudioOutput();
        using var play = new PlayedSlime(new() { Audio = speaker });
        Assert.Equal(0, Loudness(30, _ => { }));

        play.Press(0, 0);
        // Pressing alone is silent; the pop comes with the release.
        Assert.Equal(0, Loudness(5, _ => { }));
        play.Release(0, 0);
        Assert.True(Loudness(60, _ => { }) > 0.002f);

        play.Press(1, 0);
        // On a circle of radius 1 the finger covers 0.03 a frame, then 0.15, five times as fast.
        // The fast part starts at 1.8, where the slow one would have gone next (60 × 0.03), so
        // there is no jump between them.
        float slow = Loudness(60, frame => Circle(frame * 0.03f));
        float fast = Loudness(60, frame => Circle(1.8f + frame * 0.15f));
        Assert.True(slow > 0 && fast > 2 * slow, $"{slow} and {fast}");
        // The finger has stopped. These 30 frames let the sound die away and their loudness is not
        // checked; the next 30 must be silent.
        Loudness(30, _ => { });
        Assert.InRange(Loudness(30, _ => { }), 0, 1e-5f);

        void Circle(float angle) => play.Move(MathF.Cos(angle), MathF.Sin(angle));

        float Loudness(int frames, Action<int> act) =>
            Enumerable
                .Range(0, frames)
                .Average(frame =>
                {
                    // The action comes before the step, so the sound heard for a frame already
                    // includes its movement. Each step is matched by 1/60 second of audio.
                    act(frame);
                    play.Game.Stage.Step();
                    return speaker.Listen(1 / 60f).Average(MathF.Abs);
                });
    }

    [Fact]
    public void AVideoPlaysBackWhatWasDone()
    {
        using var play = new PlayedSlime();
        var videos = play.Game.Find<SlimeManager_Recording>()!;
        Recording_Manager recorder = videos.RecordingManager;
        videos.ResetVideo();
        play.Global.GameStates.Game_Record.Enter();
        play.Game.Settle();
        play.Global.Shapes.Video_ActivateShape("Heart");
        play.Global.GameStates.Slime_Touch_Large.Enter();
        recorder.RecordStart.Raise();
        play.Press(0, 0);
        // The finger moves 0.05 a frame up to x = 1 and then rests. Each move follows a step, but
        // the last ones repeat the same place, so nothing is lost when recording ends.
        for (int i = 0; i < 30; i++)
        {
            play.Game.Stage.Step();
            play.Move(Math.Min(i, 20) * 0.05f, 0);
        }
        Vector3[] recorded = [.. play.Mesh.CurrentVertices];
        Assert.True(play.Deformation > 0.5f);
        var video = (Definition_Video)recorder.Recording!;
        videos.PostVideo();
        // Posting twice must still leave a single entry in the list.
        videos.PostVideo();
        Assert.Equal([video], play.Global.Lists.Videos.Definitions);
        play.Release(1, 0);
        // Shape and touch size are changed so that playback has to restore both from the video.
        play.Global.Shapes.Ball.Enter();
        play.Global.GameStates.Slime_Touch_Small.Enter();

        videos.LoadVideo(video);
        // Thirty frames were recorded, so playback is still running after 29 and over after one
        // more.
        play.Game.Stage.Step(29);
        Assert.True(recorder.IsPlaying.IsActive());
        play.Game.Stage.Step();
        Assert.True(recorder.CanPlay.IsActive());
        // Compared without any tolerance: playback must repeat the same calculation, not merely
        // look alike.
        Assert.Equal(recorded, play.Mesh.CurrentVertices);
    }

    [Fact]
    public void PlayingAVideoMakesNoGarbageOfItsFingers()
    {
        using var play = new PlayedSlime();
        // A copy, so that the default video keeps its own frames.
        Definition_Video video = play.Global.Defaults.Video.Copy();
        video.Frames =
        [
            .. Enumerable
                .Range(0, 200)
                .Select(i => string.Join(',', Enumerable.Repeat($"{i * 5 + 5},1000,{i * 5},1000", JobData.MaxFingers))),
        ];
        play.Game.Find<SlimeManager_Recording>()!.LoadVideo(video);
        // The first 100 frames get one-time allocations out of the way before counting starts.
        play.Game.Stage.Step(100);

        long before = GC.GetAllocatedBytesForCurrentThread();
        play.Game.Stage.Step(50);

        // What remains is the log line with which the progress announces its change.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 50, 0, 600);
        // Shows that the video was really playing. After 150 frames the last one read is i = 149,
        // whose first two numbers are 750 and 1000, in thousandths: x = 0.75, and y = 1 less the
        // slime's height.
        Assert.True(play.DentAt(0.75f, 1 - MainSlime.Height) > 0.4f);
    }
}
