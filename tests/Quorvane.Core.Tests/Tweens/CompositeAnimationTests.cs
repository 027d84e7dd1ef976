/*
 * Tests animations built from sequences, timelines and other animations, played forward, backward,
 * repeated and nested. The fixture steps an eighth of a second a frame and records events in
 * Heard. Grow makes parts of exactly two frames, and Sum puts both objects' scales into one
 * number: 32 is a at 2 and b at 30.
 */
using static Quorvane.Core.ITweenListener.EventType;

namespace Quorvane.Core.Tests;

public sealed class CompositeAnimationTests : TweenFixture
{
    private readonly SceneObject a = new("A");
    private readonly SceneObject b = new("B");

    [Fact]
    public void PartsStartTogetherForwardAndFinishTogetherBackward()
    {
        Tween_Animation animation = Enabled(
            new() { TweenSequences = [new(Grow(a, 0, 2)), new(Grow(b, 0, 20), Grow(b, 20, 40))] }
        );
        animation.Play(this);
        Assert.Equal([0, 11, 22, 32], Trace(3, Sum));
        Assert.Equal([DidStart], Heard);
        Assert.Equal([32, 42, 42], Trace(2, Sum));
        Assert.Equal([DidStart, DidComplete], Heard);

        // After one frame of delay b shrinks alone from 40 to 20 while a holds its 2; a starts
        // when two frames are left, so both end at 0 together.
        animation.PlayBackward(delay: 0.125f);
        Assert.Equal([42, 42, 32, 22, 11, 0], Trace(5, Sum));
    }

    [Fact]
    public void AnAnimationReplayedByItsListenerCompletesAgain()
    {
        Tween_Animation animation = Enabled(new() { TweenSequences = [new(Grow(a, 0, 2))] });
        OnComplete = () =>
        {
            // Cleared before replaying, or each completion would start another play.
            OnComplete = null;
            animation.Play(this);
        };
        animation.Play(this);
        Stage.Step(8);
        Assert.Equal([DidStart, DidComplete, DidStart, DidComplete], Heard);
    }

    [Fact]
    public void ATimelineRunsEachEventOnceAPlayAndInReverseWhenNestedAgainstItsParent()
    {
        string calls = "";
        Animation_Timeline timeline = new(new(0.25f, () => calls += "early "), new(0.5f, () => calls += "late "));
        Tween_Animation nested = Enabled(new() { AnimationTimelines = [timeline] });
        // Backward, the event at 0.5 is due at time zero, so it runs inside Play, and the one at
        // 0.25 comes two frames later.
        Enabled(new() { TweenAnimations = [new(nested) { ShouldReverse = true }] }).Play(this);
        Assert.Equal("late ", calls);
        Stage.Step(4);
        Assert.Equal("late early ", calls);
        Assert.Equal([DidStart, DidComplete], Heard);

        (calls, timeline.Repeat) = ("", Animation_Repeat.Loop);
        nested.Play();
        // Twenty frames are 2.5 seconds, five lengths of the timeline, yet looping runs no event
        // twice.
        Stage.Step(20);
        Assert.Equal("early late ", calls);
    }

    [Theory]
    [InlineData(Animation_Repeat.Loop, 0)]
    [InlineData(Animation_Repeat.Loop, 2)]
    [InlineData(Animation_Repeat.Yoyo, 2)]
    public void ARepeatingSequenceOfNoTimePlaysOnce(Animation_Repeat repeat, int tweens)
    {
        var sequence = new Tween_Sequence(Enumerable.Range(0, tweens).Select(_ => Tween.Wait(0))) { Repeat = repeat };
        sequence.Play(this);
        // No frame is stepped: the repeat ends inside Play, and completion is heard before the
        // start.
        Assert.Equal([DidComplete, DidStart], Heard);
        Assert.False(sequence.IsPlaying());
    }

    [Fact]
    public void ACircleOfAnimationsIsAnErrorAlsoForOneThatOnlyLeadsIntoIt()
    {
        var first = new Tween_Animation();
        var second = new Tween_Animation { TweenAnimations = [new(first)] };
        first.TweenAnimations.Add(new(second));
        var outer = new Tween_Animation { TweenAnimations = [new(first)], TweenSequences = [new(Grow(a, 5, 6))] };
        Enabled(outer).Play(this);
        Enabled(first).Play(this);
        Stage.Step(4);
        // The whole outer animation is refused, its own valid sequence included, so a keeps scale
        // 1 instead of growing from 5.
        Assert.True(outer.HasError());
        Assert.Empty(Heard);
        Assert.Equal(Vector3.One, a.Transform.LocalScale);
    }

    private static Tween Grow(SceneObject target, float from, float to) =>
        Tween.Scale(target, from, to, 0.25f).With(Tween_Ease.InOutLinear);

    private static Tween_Animation Enabled(Tween_Animation animation) =>
        new SceneObject("Animation").Spawn().Add(animation);

    private float Sum() => a.Transform.LocalScale.X + b.Transform.LocalScale.X;
}
