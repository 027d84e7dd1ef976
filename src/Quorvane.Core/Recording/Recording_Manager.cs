/*
 * Runs on GetRecordingInput, which a caller is to invoke once a frame: it records a text, plays
 * one back or lets the delegate use live input, depending on which game state is active. Events
 * and the public Start and Stop methods only switch those states and rewind. Recording and
 * playback share frameNum, so each start sets it to zero. Leaving the recording screen, a full
 * clip or the last frame ends the activity through the same Stop methods.
 */
namespace Quorvane.Core;

/// <summary>Records one text for each drawn frame into a clip, and plays the clip back. What a text means is its delegate's affair.</summary>
public sealed class Recording_Manager : CommonBehaviour, IGameEventListener, IGameStateGroupListener
{
    /// <summary>The frames that a second of a clip holds, whatever the rate at which they were drawn.</summary>
    public const int FramesPerSecond = 60;

    private EventsGroup<IGameEventListener> gameEvents = null!;

    /// <summary>The last frame recorded, or the next one to play.</summary>
    private int frameNum;

    public required GameEvent PlayStop { get; init; }
    public required GameEvent PlayStart { get; init; }
    public required GameEvent RecordStop { get; init; }
    public required GameEvent RecordStart { get; init; }
    public required GameState CanPlay { get; init; }
    public required GameState CanRecord { get; init; }
    public required GameState IsPlaying { get; init; }
    public required GameState IsRecording { get; init; }
    public required GameState IsScrubbing { get; init; }

    /// <summary>Leaving it stops both recording and playing.</summary>
    public required GameState RecordingScreen { get; init; }
    public required int MaxLengthInSeconds { get; init; }
    public FixedOrLoopingList.Type Type { get; init; }
    public required Variable_Float Progress { get; init; }
    public Recording_Delegate? Delegate { get; set; }

    public Definition_Recording? Recording
    {
        get;
        set
        {
            field = value;
            // Rewind writes to Progress, so an object initializer has to set Progress before
            // Recording.
            Rewind();
        }
    }

    public int MaxFrames() => MaxLengthInSeconds * FramesPerSecond;

    public bool RecordingIsFull() =>
        Recording is not null && FixedOrLoopingList.IsFull(Recording.Frames, Type, MaxFrames());

    public bool IsFeedingInput() => IsPlaying.IsActive() || IsScrubbing.IsActive();

    /// <summary>
    /// The cast keeps the division from being a whole-number one: frame 150 of 600 gives 0.25, not
    /// 0. A maximum of zero gives 0.
    /// </summary>
    public float GetProgressVsMax(int max) => max > 0 ? (float)frameNum / max : 0;

    public void StartRecording()
    {
        Delegate?.Reset_InitialConditions();
        Delegate?.WillStartRecording();
        Rewind();
        // Empties the clip in place, so its earlier frames are gone as soon as a new recording
        // starts. Without a clip, recording still begins, and Record stops it at the first frame.
        Recording?.Frames.Clear();
        IsRecording.Enter();
    }

    public void StopRecording()
    {
        // GameStateDidEnter and the stop event call this whether or not a recording runs. Without
        // the check they would enter CanPlay and notify the delegate for nothing.
        if (!IsRecording.IsActive())
            return;
        CanPlay.Enter();
        Delegate?.RecordingStopped();
    }

    public void StartPlayFromZero()
    {
        Delegate?.Reset_InitialConditions();
        Rewind();
        IsPlaying.Enter();
    }

    public void StopPlaying()
    {
        if (IsPlaying.IsActive())
            CanPlay.Enter();
    }

    /// <summary>The step of one frame, in which the delegate is told to use either a played frame or its live input.</summary>
    public void GetRecordingInput()
    {
        if (Delegate is null)
            return;
        if (IsRecording.IsActive())
            Record(Delegate.FrameToRecord());
        // Arguments are evaluated from left to right, and FrameToPlay advances frameNum, so
        // NextFrameToPlay sees the frame after it. In a clip of three with frameNum 1, the
        // delegate gets frames 1 and 2; in the following step it gets frame 2 and null.
        if (IsFeedingInput())
            Delegate.UpdateIfPlayingRecording(FrameToPlay(), NextFrameToPlay());
        else
            Delegate.UpdateIfNotPlayingRecording();

        if (Recording is null)
            return;
        // Recording is measured against the longest allowed clip, playing against the clip's own
        // length. While scrubbing, Progress is not written here.
        if (IsRecording.IsActive())
            Progress.Value = GetProgressVsMax(MaxFrames());
        else if (IsPlaying.IsActive() && !IsScrubbing.IsActive())
            Progress.Value = GetProgressVsMax(Recording.Frames.Count);
    }

    /// <summary>Takes the frame that is due, and stops playing after the last.</summary>
    public string? FrameToPlay()
    {
        // An empty clip must leave here, since Math.Clamp throws when its upper bound of -1 lies
        // below 0.
        if (Recording?.Frames is not [_, ..] frames)
            return null;
        // After the last frame frameNum equals the count, so a further call repeats the last frame
        // instead of reading past the end.
        frameNum = Math.Clamp(frameNum, 0, frames.Count - 1);
        string frame = frames[frameNum++];
        if (frameNum == frames.Count)
            StopPlaying();
        return frame;
    }

    /// <summary>
    /// Does not advance anything; past the last frame, or without a clip, it gives null.
    /// </summary>
    public string? NextFrameToPlay() => Recording?.Frames.ElementAtOrDefault(frameNum);

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (gameEvent == PlayStop)
            StopPlaying();
        if (gameEvent == PlayStart)
            StartPlayFromZero();
        if (gameEvent == RecordStop)
            StopRecording();
        if (gameEvent == RecordStart)
            StartRecording();
    }

    public void GameStateDidEnter(GameState gameState)
    {
        // Entering any other state of the screen's group means that the screen was left. Both
        // stops check their own state, so calling the two is harmless when neither is running.
        if (gameState == RecordingScreen)
            return;
        StopPlaying();
        StopRecording();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        gameEvents = new(this, PlayStart, PlayStop, RecordStart, RecordStop);
    }

    protected override void OnEnable()
    {
        RecordingScreen.GameStateGroup()?.RegisterListener(this);
        gameEvents.RegisterAllEvents();
    }

    protected override void OnDisable()
    {
        RecordingScreen.GameStateGroup()?.UnregisterListener(this);
        gameEvents.UnregisterAllEvents();
    }

    private void Rewind()
    {
        frameNum = 0;
        Progress.Value = 0;
    }

    private void Record(string frame)
    {
        if (Recording is not { } clip)
        {
            StopRecording();
            return;
        }
        FixedOrLoopingList.AddItem(clip.Frames, frame, Type, MaxFrames());
        if (RecordingIsFull())
            StopRecording();
        // Taken from the count rather than incremented, so that it stays the index of the last
        // frame even if AddItem drops an older one.
        frameNum = clip.Frames.Count - 1;
    }
}
