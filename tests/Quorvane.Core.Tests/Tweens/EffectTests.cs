/*
 * Tests effects that change one object's scale, position or rotation over time. The constructor
 * spawns the target first, so an effect is added to a live object, and Trace or a plain Stage.Step
 * then moves time on by an eighth of a second a frame.
 */
namespace Quorvane.Core.Tests;

public sealed class EffectTests : TweenFixture
{
    private readonly SceneObject target = new("Target");

    public EffectTests() => target.Spawn();

    [Theory]
    [InlineData(false, 2, 1, new[] { 0, 7, 13, 14, 20 }, new[] { 1f, 3, 3, 1, 3 })]
    [InlineData(true, 2, 1, new[] { 0, 7, 14, 21, 28, 35 }, new[] { 1f, 3, 3, 3, 1, 3 })]
    [InlineData(true, 0, 0, new[] { 0, 35 }, new[] { 1f, 1 })]
    public void APropertyCyclesThroughItsValues(
        bool pingPong,
        float duration,
        float pause,
        int[] frames,
        float[] expected
    )
    {
        // The scale of 9 shows that the first value, 1, is applied when the effect is added; with
        // no duration it stays there. Without ping-pong, the scale jumps back from 3 to 1 between
        // frames 13 and 14.
        target
            .Scaled(9)
            .Add(
                new Animate_Property_Scale
                {
                    Target = target,
                    Properties = [new(1), new(3)],
                    TotalDuration = duration,
                    PauseAfter = pause,
                    PingPong = pingPong,
                }
            );

        // A leg starts inside the last step of the one before and is advanced by both, so a second takes seven frames.
        float[] scales = Trace(35, Scale);
        Assert.Equal(expected, frames.Select(frame => scales[frame]));
    }

    [Fact]
    public void APopRestartsAtEachEventAndSettlesWhenDisabled()
    {
        var raised = new GameEvent();
        Pop pop = target.Add(new Pop { GameEvent = raised, Duration = 0.25f });
        raised.Raise();
        // One frame is half the duration, so half of the extra 0.5 is left.
        Assert.Equal([1.5f, 1.25f], Trace(1, Scale));
        raised.Raise();
        Assert.Equal(1.5f, Scale());
        pop.Enabled = false;
        raised.Raise();
        Assert.Equal([1, 1], Trace(1, Scale));
    }

    [Fact]
    public void AShakeIgnoresASecondStartAndEndsAtRest()
    {
        Shake shake = target.At(10, 0).Add(new Shake());
        string ended = "";
        shake.StartShaking(Vector3.UnitX, 0.5f, 1, () => ended += "first");
        shake.StartShaking(Vector3.One, 9, 9, () => ended += "second");
        // Half a second is four frames: out, back, the other way and home. The second call changes
        // neither the movement nor which callback runs.
        Assert.Equal([10, 11, 10, 9, 10, 10], Trace(5, () => target.Transform.LocalPosition.X));
        Assert.Equal("first", ended);
    }

    [Fact]
    public void SpinnersFollowTheClockOrTheirVariable()
    {
        Spin_Automatically spin = target.Rotated(0, 5, 0).Add(new Spin_Automatically { RotateFromBase = true });
        Stage.Step(8);
        // 5 degrees at the start plus 60 in eight frames, which are one second.
        Assert.Equal(65, target.Transform.LocalEulerAngles.Y, 0.01f);
        spin.TurnOff();

        var turns = new Variable_Float();
        target.Add(new Spin_Manually { Rotation = turns, Offset = new(0, 10, 0) });
        turns.Value = 0.25f;
        Stage.Step();
        // A quarter turn is 90 degrees, plus the offset of 10; the 65 left by the first spinner is
        // not added.
        Assert.Equal(100, target.Transform.LocalEulerAngles.Y, 0.01f);
    }

    private float Scale() => target.Transform.LocalScale.X;
}
