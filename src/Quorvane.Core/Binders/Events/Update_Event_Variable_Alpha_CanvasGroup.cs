/*
 * Each update starts a fade from the first group's present alpha to the variable's value, and each
 * tween change gives all the groups the same interpolated alpha.
 */
namespace Quorvane.Core;

/// <summary>Fades groups to a variable's alpha.</summary>
public sealed class Update_Event_Variable_Alpha_CanvasGroup : Update_Event_Tweened<Variable_Alpha>, ITweenListener
{
    private float start;
    private float finish;

    public required List<CanvasGroup> CanvasGroups { get; init; }

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        if (eventType != ITweenListener.EventType.DidChange || tween is not Tween wait)
            return;
        float alpha = Maths.Lerp(start, finish, wait.Value);
        if (IsDebugging())
            DebugLog($"Did Change Alpha {wait.Value} Alpha {alpha}");
        foreach (CanvasGroup group in CanvasGroups)
            group.Alpha = alpha;
    }

    protected override void UpdateAction()
    {
        // The first group supplies the start, so an empty list has nothing to fade from.
        if (CanvasGroups.Count == 0)
            return;
        (start, finish) = (CanvasGroups[0].Alpha, Source.Value);
        // An unanimated change takes the same path, with a duration of 0.
        Tween.SetupAs_WaitForSeconds(Source.Animated ? Source.Duration : 0);
        Tween.Play(this);
    }
}
