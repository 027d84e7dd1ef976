/*
 * Animates a ProgressBar with one tween. SetProgression stores the two ends and plays the tween,
 * each DidChange response interpolates between them and writes the result through the Progress
 * setter, and DidComplete tells the listener and then plays the pops if the bar stands at exactly
 * 1. The setter also switches both sets of objects, so they agree with the bar at each step. The
 * tween is kept for further runs until disabling releases it.
 */
namespace Quorvane.Core;

/// <summary>Runs a bar from one value to another, slowing down, and celebrates when it ends full.</summary>
public sealed class ProgressBar_Progression : CommonBehaviour, ITweenListener
{
    private Tween? tween;
    private IProgressBar_Progression_Response? listener;
    private float start;
    private float finish;
    private float progress;

    public required ProgressBar ProgressBar { get; init; }
    public SceneObject[] ShowWhenCompleted { get; init; } = [];
    public SceneObject[] ShowWhenNotCompleted { get; init; } = [];
    public Pop[] Pops { get; init; } = [];

    public float Progress
    {
        get => progress;
        set
        {
            progress = Maths.Clamp01(value);
            if (IsDebugging())
                DebugLog($"Progression - Set Value - {value} - Progress - {progress}");
            ProgressBar.Progress = progress;
            foreach (SceneObject shown in ShowWhenCompleted)
                shown.SetActive(progress == 1);
            foreach (SceneObject shown in ShowWhenNotCompleted)
                shown.SetActive(progress != 1);
        }
    }

    public void SetProgression(IProgressBar_Progression_Response? listener, float start, float finish, float duration)
    {
        (this.listener, this.start, this.finish) = (listener, start, finish);
        // A slider would let the player's drag write to the bar while the tween is writing too.
        ProgressBar.IsSlider = false;
        tween ??= Service_Tween.Required.GetTween();
        tween.SetupAs_WaitForSeconds(duration);
        tween.Ease = Tween_Ease.OutExpo;
        tween.Debug = IsDebugging();
        tween.Play(this);
    }

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        if (eventType == ITweenListener.EventType.DidChange && tween is Tween wait)
        {
            if (IsDebugging())
                DebugLog($"Progression - Start {start} Finish {finish} Tween Value {wait.Value}");
            // From 0.2 to 0.6, a tween value of 0.5 gives 0.4.
            Progress = float.Lerp(start, finish, Maths.Clamp01(wait.Value));
        }
        else if (eventType == ITweenListener.EventType.DidComplete)
        {
            // The listener runs before progress is tested, so a value it sets here decides whether
            // the pops play.
            listener?.ProgressionDidComplete(this);
            if (progress == 1)
                foreach (Pop pop in Pops)
                    pop.PopToScale();
        }
    }

    protected override void OnEnable()
    {
        // The bar drops its value to 0 when disabled, so the one kept here is written to it again.
        Progress = progress;
        foreach (Pop pop in Pops)
            pop.ResetPop();
    }

    protected override void OnDisable() => Service_Tween.Provider?.ReleaseTween(ref tween);
}
