/*
 * Drives a recording manager by hand, one GetRecordingInput call for each frame, with the test
 * class itself as its delegate. Recorder builds the manager with two groups of states, the
 * recorder's modes and the screens. The manager's calls end up in heard, and the tests compare
 * that list with the frames held in the clip.
 */
namespace Quorvane.Core.Tests;

public sealed class RecorderTests : StageTest, Recording_Delegate
{
    private readonly List<string> heard = [];
    /// <summary>
    /// Numbers the frames as they are requested, so a frame's text tells when it was made.
    /// </summary>
    private int framesMade;

    [Theory]
    [InlineData(FixedOrLoopingList.Type.Fixed, "0", true)]
    [InlineData(FixedOrLoopingList.Type.Looping, "10", false)]
    public void AFullClipStopsOrDropsItsOldestFrame(FixedOrLoopingList.Type type, string oldest, bool stops)
    {
        Recording_Manager recorder = Recorder(type, out _);
        recorder.RecordStart.Raise();
        for (int i = 0; i < 70; i++)
            recorder.GetRecordingInput();
        // One second holds 60 frames. Of 70 inputs the fixed clip keeps 0 to 59 and stops once;
        // the looping clip drops 0 to 9, so its oldest is 10, and it goes on recording. Both
        // report live on every input, since nothing is being played.
        Assert.Equal((60, oldest), (recorder.Recording!.Frames.Count, recorder.Recording.Frames[0]));
        Assert.Equal(stops ? 1 : 0, heard.Count(call => call == "stopped"));
        Assert.Equal(70, heard.Count(call => call == "live"));
    }

    [Fact]
    public void PlayingHandsOverEachFrameWithTheNextAndEndsWithTheClipOrTheScreen()
    {
        Recording_Manager recorder = Recorder(FixedOrLoopingList.Type.Fixed, out GameState elsewhere);
        recorder.Recording!.Frames = ["a", "b", "c"];
        recorder.PlayStart.Raise();
        for (int i = 0; i < 4; i++)
            recorder.GetRecordingInput();
        // The last frame has no successor, and null prints as nothing, hence the space at the end
        // of the third entry. The fourth input finds the clip at its end and is live again.
        Assert.Equal(["a b", "b c", "c ", "live"], heard);

        // Playback is started afresh and cut short by leaving the recording screen, without a call
        // to GetRecordingInput in between.
        recorder.PlayStart.Raise();
        elsewhere.Enter();
        Assert.True(recorder.CanPlay.IsActive());
    }

    string Recording_Delegate.FrameToRecord() => $"{framesMade++}";

    void Recording_Delegate.UpdateIfPlayingRecording(string? frame, string? nextFrame) =>
        heard.Add($"{frame} {nextFrame}");

    void Recording_Delegate.UpdateIfNotPlayingRecording() => heard.Add("live");

    void Recording_Delegate.RecordingStopped() => heard.Add("stopped");

    void Recording_Delegate.Reset_InitialConditions() { }

    void Recording_Delegate.WillStartRecording() { }

    /// <summary>
    /// The first state is made the group's default: CanPlay among the modes, RecordingScreen among
    /// the screens.
    /// </summary>
    private static List<GameState> Group(int count)
    {
        List<GameState> states = [.. Enumerable.Range(0, count).Select(_ => new GameState())];
        return new GameState_Group { GameStates = states, DefaultState = states[0] }.GameStates;
    }

    private Recording_Manager Recorder(FixedOrLoopingList.Type type, out GameState elsewhere)
    {
        List<GameState> modes = Group(5),
            screens = Group(2);
        // Belongs to the same group as the recording screen, so entering it leaves that screen.
        elsewhere = screens[1];
        return new SceneObject("Recorder")
            .Spawn()
            .Add(
                new Recording_Manager
                {
                    PlayStart = new(),
                    PlayStop = new(),
                    RecordStart = new(),
                    RecordStop = new(),
                    CanPlay = modes[0],
                    CanRecord = modes[1],
                    IsPlaying = modes[2],
                    IsRecording = modes[3],
                    IsScrubbing = modes[4],
                    RecordingScreen = screens[0],
                    MaxLengthInSeconds = 1,
                    Type = type,
                    Progress = new(),
                    Delegate = this,
                    Recording = new Clip(),
                }
            );
    }

    /// <summary>
    /// Keeps its frames in memory and counts as unsaved, so the tests need no save file.
    /// </summary>
    private sealed class Clip : Definition_Recording
    {
        public override List<string> Frames { get; set; } = [];
        public override Texture? Screenshot { get; set; }
        public override bool Saved => false;
    }
}
