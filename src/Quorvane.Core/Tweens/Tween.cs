namespace Quorvane.Core;

/// <summary>
/// Moves one property of one target from a start value to a finish value. Code borrows one from the tween service,
/// calls a setup, sets its times and plays it; an authored one belongs to the sequence that holds it.
/// </summary>
public sealed partial class Tween : ITween, IAnimationStateListener
{
    private readonly Animation_State state = new();
    private ITweenListener? listener;

    public bool Debug { get; set; }
    public string Name { get; set; } = "";

    /// <summary>A pooled tween's number, in order of making.</summary>
    public int Id { get; internal init; }

    /// <summary>Seconds at the start value before the movement.</summary>
    public float HoldStart { get; set; }
    public float Duration { get; set; }

    /// <summary>Seconds at the finish value after the movement.</summary>
    public float HoldFinish { get; set; }
    public float Speed { get; set; } = 1;
    public Tween_Ease Ease { get; set; }
    public Animation_Repeat Repeat { get; set; }

    /// <summary>The eased fraction of the movement, 0 to 1.</summary>
    public float Value { get; private set; }

    public void Play(ITweenListener? listener = null) => Start(listener, Animation_Direction.Forward, 0);

    public void PlayBackward(ITweenListener? listener = null, float delay = 0) =>
        Start(listener, Animation_Direction.Backward, delay);

    /// <summary>Without a delay the target has its first value, and a tween of no time has completed, on return.</summary>
    public void Start(ITweenListener? listener, Animation_Direction direction, float delay)
    {
        DebugLog("Start");
        Stop();
        this.listener = listener;
        Report(ITweenListener.EventType.DidStart);
        state.Name = Name;
        state.Debug = IsDebugging();
        state.Start(this, direction, delay, TotalTime(), Speed, Repeat);
    }

    /// <summary>The target keeps its last value, and the listener hears nothing.</summary>
    public void Stop()
    {
        state.Stop();
        Value = 0;
    }

    public void Pause() => state.Pause();

    public void Unpause() => state.Unpause();

    public void Update() => state.Update();

    public bool IsPlaying() => state.IsPlaying();

    public bool IsPaused() => state.IsPaused();

    public void SetSpeed(float speed) => Speed = speed;

    public void SetProgress(float progress) => SetElapsed(Animation_Direction.Forward, TotalTime() * progress);

    public float TotalTime() => HoldStart + Duration + HoldFinish;

    public string Description() => Name;

    public bool IsDebugging() => Debug || Service_Tween.Provider?.IsDebuggingTween() == true;

    public void DebugLog(string message)
    {
        if (IsDebugging())
            Logging.Log($"{Name} - Tween - {Id} - {message}");
    }

    public void SetElapsed(Animation_Direction direction, float elapsed)
    {
        float progress = ProgressAt(direction == Animation_Direction.Forward ? elapsed : TotalTime() - elapsed);

        // Not every curve reaches 1 by itself.
        Value = progress == 1 ? 1 : Maths.Clamp01(Eased(progress));
        WriteTarget();
        Report(ITweenListener.EventType.DidChange);
    }

    public void EventResponse(Animation_EventType eventType)
    {
        bool completed = eventType == Animation_EventType.DidComplete;
        if (completed)
            DebugLog("Did Complete");
        Report(completed ? ITweenListener.EventType.DidComplete : ITweenListener.EventType.DidRepeat);
    }

    private float ProgressAt(float time) =>
        Duration > 0 ? LerpedValue.Lerp(time, HoldStart, HoldStart + Duration, 0, 1) : 1;

    private float Eased(float progress) =>
        Ease switch
        {
            Tween_Ease.InOutSine => LerpedValue.EaseInOutSine(0, 1, progress),
            Tween_Ease.InOutLinear => LerpedValue.EaseInOutLinear(0, 1, progress),
            Tween_Ease.OutExpo => LerpedValue.EaseOutExpo(0, 1, progress),
            _ => 1,
        };

    private void Report(ITweenListener.EventType eventType) => listener?.TweenResponse(this, eventType);
}
