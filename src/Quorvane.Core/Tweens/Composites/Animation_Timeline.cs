/*
 * Fires timed events from a single clock. A play resets the events and starts the clock, which
 * calls back into SetElapsed at each step; there each event decides for itself whether its time
 * has come. The owner has to keep calling Update, and its listener hears of the start and the
 * completion, but not of repeats.
 */
namespace Quorvane.Core;

/// <summary>Runs actions at given times, each at most once in a play.</summary>
public sealed class Animation_Timeline(params IEnumerable<Animation_Timeline_Event> events)
    : ITween,
        IAnimationStateListener
{
    private readonly Animation_State state = new();
    private ITweenListener? listener;

    public string Name { get; set; } = "";
    public bool Debug { get; set; }
    public float Speed { get; set; } = 1;
    public Animation_Repeat Repeat { get; set; }
    public List<Animation_Timeline_Event> AnimationEvents { get; init; } = [.. events];

    public void Play(ITweenListener? listener = null) => StartEvents(listener, Animation_Direction.Forward, 0);

    public void PlayBackward(ITweenListener? listener = null, float delay = 0) =>
        StartEvents(listener, Animation_Direction.Backward, delay);

    public void StartEvents(ITweenListener? listener, Animation_Direction direction, float delay)
    {
        if (Debug)
            Logging.Log($"Start Events - {listener} - Direction - {direction} - Delay - {delay}");
        // Resets the events too; those triggered in the previous play would otherwise stay silent
        // in this one.
        Stop();
        this.listener = listener;
        (state.Name, state.Debug) = (Name, Debug);
        // The clock takes its first step within this call, so without a delay the events due at
        // time 0 are called before the listener hears DidStart.
        state.Start(this, direction, delay, TotalTime(), Speed, Repeat);
        listener?.TweenResponse(this, ITweenListener.EventType.DidStart);
    }

    public void Stop()
    {
        state.Stop();
        foreach (Animation_Timeline_Event timelineEvent in AnimationEvents)
            timelineEvent.ResetEvent();
    }

    public void Pause() => state.Pause();

    public void Unpause() => state.Unpause();

    public void Update() => state.Update();

    public bool IsPlaying() => state.IsPlaying();

    public bool IsPaused() => state.IsPaused();

    /// <summary>
    /// Kept for the next play; a clock that is already running goes on at the speed it was started
    /// with.
    /// </summary>
    public void SetSpeed(float speed) => Speed = speed;

    /// <summary>Has an effect only while the timeline plays.</summary>
    public void SetProgress(float progress) => SetElapsed(Animation_Direction.Forward, TotalTime() * progress);

    /// <summary>
    /// The time of the latest event, or 0 without events. Backward plays are measured from it: in a
    /// timeline of 3 seconds, the event at 1 is then called after 2.
    /// </summary>
    public float TotalTime()
    {
        float latest = 0;
        foreach (Animation_Timeline_Event timelineEvent in AnimationEvents)
            latest = MathF.Max(latest, timelineEvent.Time);
        return latest;
    }

    public bool HasError() => false;

    public bool IsDebugging() => Debug;

    public string Description() => Name;

    public void SetElapsed(Animation_Direction direction, float elapsed)
    {
        if (Debug)
            Logging.Log($"Set Elapsed - {elapsed} Is Playing {IsPlaying()}");
        // Tween_Animation sets its parts to progress 1 before it plays them backward, and a
        // timeline at rest must not make its calls because of that.
        if (!IsPlaying())
            return;
        float totalTime = TotalTime();
        foreach (Animation_Timeline_Event timelineEvent in AnimationEvents)
            timelineEvent.TriggerEvent(direction, elapsed, totalTime);
    }

    public void EventResponse(Animation_EventType eventType)
    {
        if (eventType == Animation_EventType.DidComplete)
            listener?.TweenResponse(this, ITweenListener.EventType.DidComplete);
    }
}
