/*
 * Checks a slider 400 wide in both directions: a value set on the bar places the fill and the
 * knob, and a finger on the knob changes the value of a variable bound to the bar. The constructor
 * builds one bar for each test case, and the last test adds a timed progression to it.
 */
namespace Quorvane.Core.Tests;

public sealed class ProgressBarTests : InterfaceTest
{
    private readonly ProgressBar bar;

    /// <summary>
    /// Arguments are evaluated from left to right, so the children must come before the bar, which
    /// uses the fill and handle they hand out.
    /// </summary>
    public ProgressBarTests() =>
        Show(
            SceneObject
                .Rect("Bar")
                .Sized(400, 40)
                .With(
                    SceneObject.Rect("Fill").Pin(new(0, 0.5f)).As(out var fill),
                    SceneObject
                        .Rect("Knob")
                        .Sized(60, 60)
                        .With(new Image().As(out var knob), new Button_Handle { Image = knob }.As(out var handle)),
                    bar = new ProgressBar
                    {
                        RectFill = fill.RectTransform,
                        Handle = handle,
                        IsSlider = true,
                    }
                )
        );

    /// <summary>
    /// Peek spreads 0 to 1 over a fill of 40 to 400, so 0.5 gives 40 + 180 = 220 with the knob in
    /// the middle. NoPeek starts from nothing: 0.25 of 400 is 100, and the knob sits at 100 - 200 =
    /// -100. Values outside 0 to 1 end at the nearer limit.
    /// </summary>
    [Theory]
    [InlineData(ProgressBar.FillType.Peek, -0.3f, 40, -180)]
    [InlineData(ProgressBar.FillType.Peek, 0.5f, 220, 0)]
    [InlineData(ProgressBar.FillType.Peek, 1.7f, 400, 180)]
    [InlineData(ProgressBar.FillType.NoPeek, 0.25f, 100, -100)]
    public void TheFillAndTheKnobFollowTheValue(ProgressBar.FillType type, float value, float fill, float knob)
    {
        (bar.Type, bar.Progress) = (type, value);
        Assert.Equal((fill, knob), (bar.RectFill.Rect.Width, bar.Handle!.RectTransform.AnchoredPosition.X));
        Assert.Equal(bar.Progress, bar.ValueFromHandlePosition(knob), 1e-5f);
    }

    [Fact]
    public void TheFirstFingerDragsABoundVariableAndKeepsItsGrip()
    {
        Variable_Float amount = new() { Value = 0.5f };
        bar.SceneObject.Add(new Update_Event_Variable_Float_ProgressBar { ProgressBar = bar, GameEvent = amount });
        Vector2 grip = CentreOf(bar.Handle!) + new Vector2(20, 0);
        Host.Window.Press(grip);
        Stage.Step(2);
        Host.Window.Press(grip, finger: 1);
        Host.Window.Move(grip + new Vector2(90, 300));
        Stage.Step(2);
        // The knob travels 360, so 90 to the right adds 0.25 to 0.5. The grip 20 off centre, the
        // 300 upwards and the second finger count for nothing.
        Assert.Equal(0.75f, amount.Value, 1e-3f);

        Host.Window.Release(new(0, grip.Y));
        Stage.Step(3);
        Assert.Equal((0, false), (amount.Value, bar.Handle!.IsPressed()));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0.9f, false)]
    public void OnlyAProgressionThatEndsFullCelebrates(float finish, bool full)
    {
        SceneObject star = Show(SceneObject.Rect("Star").With(new Pop().As(out var pop)));
        var progression = bar.SceneObject.Add(
            new ProgressBar_Progression
            {
                ProgressBar = bar,
                ShowWhenCompleted = [star],
                Pops = [pop],
            }
        );
        progression.SetProgression(null, 0.2f, finish, 1);
        // Long enough for the progression to end, and soon enough to catch the star while the pop
        // still has it enlarged.
        Stage.Step(65);
        Assert.Equal((finish, full, full), (bar.Progress, star.ActiveSelf, star.Transform.LocalScale.X > 1));
    }
}
