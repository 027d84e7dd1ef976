/*
 * Plays a waiting tween and completes when it reports DidComplete; StopListening hands the tween
 * back on completion and on a time-out alike.
 */
namespace Quorvane.Core;

/// <summary>Lets some seconds of game time pass.</summary>
public sealed class Automation_Step_WaitForSeconds(float seconds) : Automation_Step, ITweenListener
{
    private Tween? tween;

    /// <summary>
    /// Adds 60 frames per second waited to the usual limit, so that a long wait does not time out:
    /// 10 seconds give 3600 + 600 = 4200.
    /// </summary>
    protected override int FramesAllowed => FrameLimit + Maths.CeilToInt(seconds * FrameLimit / 60);

    public override string Description() =>
        FormattableString.Invariant($"{base.Description()}Wait For Seconds - [{seconds}]");

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        if (eventType == ITweenListener.EventType.DidComplete)
            DidFinishStep();
    }

    protected override bool ShouldSkip() => false;

    protected override void StartNow()
    {
        tween = Service_Tween.Required.GetTween();
        tween.SetupAs_WaitForSeconds(seconds);
        tween.Play(this);
    }

    protected override void StopListening() => Service_Tween.Provider?.ReleaseTween(ref tween);
}
