/*
 * Counts the time of one run and tells its owner about it, through SetElapsed at each step and
 * EventResponse at the end of a run. Start resets the clock, and from then on the owner has to
 * call Update to keep it moving. The delay is counted within elapsed, and the listener gets the
 * time without it.
 */
namespace Quorvane.Core;

/// <summary>The clock of a tween or a timeline. It takes one step a frame, however many callers update it.</summary>
public sealed class Animation_State
{
    /// <summary>
    /// Set by Stop, so that a restart within a frame already counted is not mistaken for a repeated
    /// update.
    /// </summary>
    private const int NoFrame = -1;

    private IAnimationStateListener? listener;
    private Animation_Status status;
    private Animation_Direction direction;
    private Animation_Repeat repeat;
    private int frame = NoFrame;
    private float delay;
    private float speed;
    private float elapsed;
    private float totalTime;

    public string Name { get; set; } = "";
    public bool Debug { get; set; }

    public bool IsPlaying() => status == Animation_Status.Playing;

    public bool IsPaused() => status == Animation_Status.Paused;

    /// <summary>Starts from time 0 and takes the first step at once.</summary>
    public void Start(
        IAnimationStateListener listener,
        Animation_Direction direction,
        float delay,
        float totalTime,
        float speed,
        Animation_Repeat repeat
    )
    {
        Stop();
        (this.listener, this.direction, this.repeat) = (listener, direction, repeat);
        (this.delay, this.totalTime, this.speed) = (delay, totalTime, speed);
        status = Animation_Status.Playing;
        Update();
    }

    /// <summary>Reports the time that the last frame reached, and then adds this frame's.</summary>
    public void Update()
    {
        if (listener is null || !IsPlaying() || frame == Time.FrameCount)
            return;
        if (elapsed >= delay)
        {
            LogStatus("Set Elapsed");
            listener.SetElapsed(direction, elapsed - delay);
        }
        // With a delay of 0.5 and a total time of 1, the run ends once elapsed is 1.5 or more. The
        // time is not clamped: at 1.52 the listener has just been given 1.02.
        if (elapsed - delay >= totalTime)
            listener.EventResponse(EndRun());
        // The run may have completed above, or the listener may have stopped or paused the clock;
        // no time is added then.
        if (!IsPlaying())
            return;
        frame = Time.FrameCount;
        elapsed += Time.Delta * speed;
    }

    public void Stop() => (elapsed, status, frame) = (0, Animation_Status.Stopped, NoFrame);

    public void Pause()
    {
        // Only a playing clock can be paused, so Unpause cannot bring a stopped one back to life.
        if (IsPlaying())
            status = Animation_Status.Paused;
    }

    public void Unpause()
    {
        if (IsPaused())
            status = Animation_Status.Playing;
    }

    public void LogStatus(string message)
    {
        if (Debug)
            Logging.Log(
                $"{Name} - Animation State - Delay - {delay} - Total Time - {totalTime} - Elapsed - {elapsed} - {message}"
            );
    }

    private Animation_EventType EndRun()
    {
        // A repeat drops any time beyond the end and, as elapsed returns to 0, waits out the delay
        // again.
        switch (repeat)
        {
            case Animation_Repeat.Loop:
                elapsed = 0;
                LogStatus("Did Repeat Loop");
                return Animation_EventType.DidRepeat;
            case Animation_Repeat.Yoyo:
                (elapsed, direction) = (0, direction.Opposite());
                LogStatus("Did Repeat Yoyo");
                return Animation_EventType.DidRepeat;
            case Animation_Repeat.Once:
                // Changed before the listener is told, so that IsPlaying is already false when it
                // hears of the end.
                status = Animation_Status.Stopped;
                LogStatus("Did Complete");
                return Animation_EventType.DidComplete;
            default:
                throw new ArgumentOutOfRangeException(nameof(repeat));
        }
    }
}
