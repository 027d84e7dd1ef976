namespace Quorvane.Core;

/// <summary>Animates one property of a target through a list of values, for as long as it is enabled.</summary>
public abstract class Animate_Property<TValue, TTarget> : CommonBehaviour, ITweenListener
{
    private Tween? tween;
    private int index;
    private bool forward;
    private bool started;

    public required TTarget Target { get; set; }
    public required TValue[] Properties { get; set; }

    /// <summary>Seconds for one pass through all values.</summary>
    public float TotalDuration { get; set; }

    /// <summary>Seconds of rest after the last value.</summary>
    public float PauseAfter { get; set; }

    /// <summary>Walks back through the values instead of jumping to the first.</summary>
    public bool PingPong { get; set; }

    private bool IsResting => index >= Properties.Length;
    private bool CycleTakesTime => PauseAfter > 0 || (TotalDuration > 0 && (PingPong || Properties.Length > 1));

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        // A cycle that takes no time would go round for ever within this call, so it stays on its first value.
        if (eventType != ITweenListener.EventType.DidComplete || !CycleTakesTime)
            return;
        Advance();
        AnimateCurrent();
    }

    /// <summary>Sets the tween up to go from the target's present value to another.</summary>
    protected abstract void SetupTween(Tween tween, TValue value);

    protected override void OnEnable()
    {
        tween ??= Service_Tween.Required.GetTween();
        AnimateCurrent();
    }

    protected override void OnDisable() => Service_Tween.Provider?.ReleaseTween(ref tween);

    private void AnimateCurrent()
    {
        if (tween is null || Properties.Length == 0)
            return;
        if (IsResting)
            tween.SetupAs_WaitForSeconds(PauseAfter);
        else
        {
            SetupTween(tween, Properties[index]);
            tween.Duration = started ? TotalDuration / Properties.Length : 0;
            started = true;
        }
        tween.Play(this);
    }

    private void Advance()
    {
        if (!forward)
            (index, forward) = index > 0 ? (index - 1, false) : (1, true);
        else if (!IsResting)
            index++;
        else if (PingPong)
            (index, forward) = (Properties.Length - 1, false);
        else
            (index, started) = (0, false);
    }
}
