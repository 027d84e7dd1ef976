/*
 * Checks how a button and its action work together, from the tap through the announcements to the
 * redraw. The constructor shows one button for an action that targets a boolean, and the test
 * class listens to that action. Its events go into the inherited Heard list without a name, among
 * the named events of the window service, so one list shows how clicks and windows interleave.
 */
namespace Quorvane.Core.Tests;

public sealed class ButtonTests : InterfaceTest, IButtonActionListener
{
    private readonly Variable_Bool flag;
    private readonly ButtonAction action;
    private readonly Button_Click_Simple button;

    public ButtonTests()
    {
        flag = new();
        action = Action("Switch", flag);
        action.Title = new("On", "Off");
        action.RegisterListener(this);
        button = Show(BuildButton(action)).GetComponent<Button_Click_Simple>()!;
    }

    void IButtonActionListener.ButtonActionEvent(ButtonAction buttonAction, IButtonActionListener.EventType type) =>
        Heard.Add($"{type}");

    /// <summary>
    /// ToggleFlipped flips the value as ToggleNormal does but reads it the other way round for the
    /// title, so true shows "Off". TurnOn with the value already true changes nothing, yet still
    /// announces both events.
    /// </summary>
    [Theory]
    [InlineData(VariableBoolMode.ToggleNormal, false, true, "On")]
    [InlineData(VariableBoolMode.ToggleFlipped, false, true, "Off")]
    [InlineData(VariableBoolMode.TurnOn, true, true, "On")]
    [InlineData(VariableBoolMode.TurnOff, true, false, "On")]
    public void ATapSetsTheSwitchAndRedrawsTheButton(VariableBoolMode mode, bool before, bool after, string title)
    {
        (action.VariableBoolMode, flag.Value) = (mode, before);
        Tap(button);
        Assert.Equal((after, title), (flag.Value, button.Title!.Text));
        Assert.Equal(["DidClick", "DidPerformAction"], Heard);
    }

    [Fact]
    public void AClickIsDroppedWhileAWindowMovesAndOtherwiseWaitsForItToClose()
    {
        Window("W").Display_ModalWindow();
        // This click comes while the window slides in and leaves no trace. The later one finds the
        // window at rest, starts its dismissal and acts only once that is under way, so the flag
        // is still false right after the call.
        action.ButtonClicked();
        Settle();
        Assert.False(action.IsInteractable());
        action.ButtonClicked();
        Assert.False(flag.Value);
        Settle();
        Assert.True(flag.Value && action.IsInteractable());
        Assert.Equal(
            ["W WillDisplay", "W DidDisplay", "W WillDismiss", "DidClick", "DidPerformAction", "W DidDismiss"],
            Heard
        );
    }

    [Fact]
    public void ATapOnTheActionPerformsOnceHoweverManyButtonsShowIt()
    {
        SceneObject second = Show(BuildButton(action));
        Taps.Tap(action);
        Stage.Step(2);
        Assert.Equal(["DidClick", "DidPerformAction"], Heard);

        second.SetActive(false);
        // The action stays listed, and only once, while at least one of its buttons is active.
        Assert.Single(Service_ButtonActions.Required.ActiveButtons(), action);
        button.SceneObject.SetActive(false);
        Assert.DoesNotContain(action, Service_ButtonActions.Required.ActiveButtons());
    }

    [Fact]
    public void RedrawsKeepOneObjectUnderTheSpinHolder()
    {
        action.Prefab = new("Jar", () => new("Jar"));
        for (int i = 0; i < 3; i++)
        {
            Tap(button);
            action.UpdateActiveButtons();
        }
        // Each round redraws the button more than once, so a redraw that left the previous object
        // behind would raise this count.
        Assert.Equal(1, button.Spin!.Transform.ChildCount);

        button.ButtonAction = Close;
        Assert.Empty(button.Spin.GetChildren(true));
    }

    [Theory]
    [InlineData(false, 0.9f)]
    [InlineData(true, 1)]
    public void OnlyAnEnabledButtonSquashesAndActsEvenAtItsEdge(bool disabled, float scale)
    {
        (action.Style!.PressedScale, action.IsDisabled) = (0.9f, disabled);
        action.UpdateActiveButtons();
        // The button is 80 wide, so 39 from its centre is just inside. Squashed to 0.9 its half
        // width is 36, which leaves the finger outside the drawn shape, and the release must still
        // count.
        Vector2 edge = CentreOf(button) + new Vector2(39, 0);
        Host.Window.Press(edge);
        Stage.Step(20);
        Assert.Equal(scale, button.Transform.LocalScale.X, 1e-4f);
        Host.Window.Release(edge);
        Stage.Step(30);
        Assert.Equal((Vector3.One, !disabled), (button.Transform.LocalScale, flag.Value));
    }

    [Fact]
    public void AnInvisibleActionFadesOutAndTakesNoTap()
    {
        action.IsVisible = false;
        action.UpdateActiveButtons(animated: true);
        Stage.Step(7);
        Assert.InRange(button.CanvasGroup.Alpha, 0.1f, 0.9f);
        // The fade is only part of the way through here, so the tap must be refused because of
        // IsVisible and not because the alpha has reached zero.
        Host.Window.Tap(CentreOf(button));
        Stage.Step(30);
        Assert.Equal((0, false), (button.CanvasGroup.Alpha, flag.Value));
    }
}
