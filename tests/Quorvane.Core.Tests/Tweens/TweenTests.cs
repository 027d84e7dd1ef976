/*
 * Tests single tweens and the service's pool that they are taken from. Linear takes a tween that
 * moves X from 0 to 8, so one of a quarter second covers 4 a frame, and Trace lists X now and
 * after each step. The service advances playing tweens as frames pass, and the fixture, as
 * listener, fills Heard.
 */
using static Quorvane.Core.ITweenListener.EventType;

namespace Quorvane.Core.Tests;

public sealed class TweenTests : TweenFixture
{
    private readonly SceneObject target = new("Target");

    [Fact]
    public void HoldsSurroundTheMovementAndSwapWhenItPlaysBackwardAfterADelay()
    {
        Tween tween = Linear(0.25f).Held(start: 0.125f, finish: 0.25f);
        tween.Play(this);
        // One frame of hold, two of movement and two of hold make five, so completion comes only
        // with the step after this trace.
        Assert.Equal([0, 0, 4, 8, 8], Trace(4, X));
        Assert.Equal([DidStart], Heard);
        Stage.Step();
        Assert.Equal([DidStart, DidComplete], Heard);

        // The -1 shows that the delay leaves the object alone; then the finish hold at 8 comes
        // first and the start hold last.
        target.At(-1, 0);
        tween.PlayBackward(delay: 0.25f);
        Assert.Equal([-1, -1, 8, 8, 8, 4, 0, 0], Trace(7, X));
        Assert.False(tween.IsPlaying());
    }

    [Fact]
    public void ATweenAlwaysLandsOnItsFinishAndOneOfNoTimeDoesSoWithinTheCall()
    {
        // 0.3 seconds is no multiple of the frame, so the third step overshoots to 0.375 and must
        // still land on 8.
        Linear(0.3f).With(Tween_Ease.OutExpo).Play();
        Stage.Step(3);
        Assert.Equal(8, X());

        target.At(0, 5);
        Linear(0).Play(this);
        Assert.Equal(new(8, 5, 0), target.Transform.LocalPosition);
        Assert.Equal([DidStart, DidComplete], Heard);
    }

    [Fact]
    public void AYoyoTurnsRoundWaitsWhilePausedAndStepsOnceAFrame()
    {
        Tween tween = Linear(0.25f);
        tween.Repeat = Animation_Repeat.Yoyo;
        tween.Play(this);
        // An extra update in the frame of Play must not move it: X is still 0 when the trace
        // starts.
        tween.Update();
        Assert.Equal([0, 4, 8, 4], Trace(3, X));
        tween.Pause();
        Assert.Equal([4, 4, 4], Trace(2, X));
        tween.Unpause();
        Assert.Equal([4, 0, 4], Trace(2, X));
        Assert.Equal([DidStart, DidRepeat, DidRepeat], Heard);
    }

    [Fact]
    public void ARotationKeepsItsObjectsSize()
    {
        Tween.Turn(target, new(0, 0, 0), new(0, 0, 170), 1).SetProgress(0.5f);
        Assert.Equal(85, target.Transform.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(1, target.Transform.TransformPoint(Vector3.UnitX).Length(), 1e-5f);
    }

    [Fact]
    public void ATweenTakenAndReturnedInOnePassEndsUpInThePoolOnly()
    {
        // Completion is heard while the service is stepping, so this tween is taken and returned
        // within that pass.
        OnComplete = () =>
        {
            Tween? brief = Service.GetTween();
            brief.Repeat = Animation_Repeat.Loop;
            Service.ReleaseTween(ref brief);
        };
        Linear(0.125f).Play(this);
        Stage.Step();

        // Still in the stepped set, it would be listed twice once taken again, and go on running after its return.
        Tween? again = Service.GetTween();
        Assert.Equal((1, Animation_Repeat.Once), (again.Id, again.Repeat));
        Tween stale = again;
        Service.ReleaseTween(ref again);
        Assert.Null(again);
        Stage.Step();
        // stale still points at the pooled tween: Play marks it as playing, but nothing steps it,
        // so 0.375 seconds do not finish a wait of 0.125.
        stale.SetupAs_WaitForSeconds(0.125f);
        stale.Play();
        Stage.Step(3);
        Assert.True(stale.IsPlaying());
        // A duplicate in the pool would hand out id 1 twice.
        Assert.Equal([1, 2], [Service.GetTween().Id, Service.GetTween().Id]);
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        Tween tween = Linear(0.25f);
        tween.Repeat = Animation_Repeat.Loop;
        tween.Play();
        target
            .Spawn()
            .Add(
                new Tween_Animation
                {
                    PlayOnEnable = true,
                    TweenSequences =
                    [
                        new(Tween.Scale(target, 1, 2, 0.25f), Tween.Wait(0.25f)) { Repeat = Animation_Repeat.Yoyo },
                    ],
                }
            );
        // Gets setup and the first repeats over before counting. The measured 20 frames hold
        // further repeats, as the loop restarts every two.
        Stage.Step(20);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Step(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private float X() => target.Transform.LocalPosition.X;

    private Tween Linear(float seconds)
    {
        Tween tween = Service.GetTween();
        tween.SetupAs_TransformLocalPositionX(target, 0, 8);
        tween.Duration = seconds;
        return tween.With(Tween_Ease.InOutLinear);
    }
}
