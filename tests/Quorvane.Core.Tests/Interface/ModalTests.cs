/*
 * Checks the life of modal windows: queueing, early dismissal, the backdrop, reuse of a window for
 * new content, questions with two answers, and panels that follow a switch. Tests display and
 * dismiss contents, let the interface settle, and compare the inherited Heard list with the events
 * expected. Two plain contents, a and b, are made for each test and adjusted as needed. Answers to
 * a question land in the same list with the prefix "Answer".
 */
namespace Quorvane.Core.Tests;

public sealed class ModalTests : InterfaceTest, IListener_ModalAreYouSure
{
    private readonly Modal_Content_Items a;
    private readonly Modal_Content_Items b;

    public ModalTests() => (a, b) = (Window("A"), Window("B"));

    void IListener_ModalAreYouSure.DidConfirmOrCancel(bool confirmed) => Heard.Add($"Answer {confirmed}");

    [Fact]
    public void WindowsShowOnceEachInTheOrderAskedOverABackdrop()
    {
        Modal_Content_Items withdrawn = Window("Withdrawn");
        // The second request for a comes while it is open and the second for b while it waits, and
        // neither adds another showing. The withdrawn content leaves the queue without a single
        // event.
        foreach (Modal_Content_Items content in new[] { a, withdrawn, b, a, b })
            content.Display_ModalWindow();
        withdrawn.Dismiss_ModalWindow();
        // A window from the bottom starts a full canvas height below its place, hence -1000 and
        // not its own height of 600.
        Assert.Equal(new(0, -1000), OpenWindow.RectTransform.AnchoredPosition);
        Settle();
        Assert.Equal((true, false), (a.IsShowing(), b.IsShowing()));
        Assert.Equal(Vector2.Zero, OpenWindow.RectTransform.AnchoredPosition);
        Assert.Equal(0.5f, Backdrop.Color.A);
        Assert.Equal(Backdrop.Color, Screen.Veil);

        a.Dismiss_ModalWindow();
        Settle();
        b.Dismiss_ModalWindow();
        Settle();
        // The first window must have finished leaving before the next announces itself, so the two
        // lives do not overlap.
        Assert.Equal([.. WholeLife("A"), .. WholeLife("B")], Heard);
        Assert.False(Backdrop.SceneObject.ActiveSelf);
        Assert.Equal(Color.Clear, Screen.Veil);
    }

    [Fact]
    public void AWindowDismissedOnItsWayInClosesOnceAndSparesTheNext()
    {
        a.Display_ModalWindow();
        b.Display_ModalWindow();
        // Asks for dismissal on every frame, from the first frame of the way in. The window still
        // announces DidDisplay before it leaves, and the repeated requests must not carry over to
        // B, which opens as soon as A is gone. The frame limit stops an endless loop.
        while (a.IsShowing())
        {
            Assert.True(Time.FrameCount < 200);
            a.Dismiss_ModalWindow();
            Stage.Step();
        }
        Settle();
        Assert.Equal([.. WholeLife("A"), "B WillDisplay", "B DidDisplay"], Heard);
    }

    [Fact]
    public void AWindowWithNowhereToSlideOpensAndClosesWithinTheCalls()
    {
        // With no direction there is nothing to animate, so all four events arrive without a step
        // of the stage. B is still waiting when everything is dismissed, and so leaves no event.
        a.Prefab = WindowTemplate(Modal_Animation.DirectionType.None);
        a.Display_ModalWindow();
        b.Display_ModalWindow();
        Modals.Dismiss_AllModals();
        Assert.Equal(WholeLife("A"), Heard);
    }

    [Fact]
    public void AScreenBlockStaysBlackThroughAFade()
    {
        a.Display_ModalWindow();
        Stage.Step(3);
        // The block begins three frames into the backdrop's fade, which would otherwise go on to
        // half transparency and overwrite the black.
        Modals.BlockScreen(true);
        Settle();
        Assert.Equal(Color.Black, Backdrop.Color);
        Assert.Equal(Color.Clear, Screen.Veil);
    }

    [Fact]
    public void AReusedWindowShowsOnlyItsNewContent()
    {
        ButtonAction[] actions = [Action("One"), Action("Two"), Action("Three")];
        // The null entry gets no button, so two are expected from three entries.
        a.Actions = [actions[0], null, actions[1]];
        (a.Title, a.ContentSize) = ("<b>Jar", new(350, 200));
        a.Definition = new()
        {
            Name = "Model",
            Spin = false,
            Prefab = new("Model", () => new("Model")),
        };
        a.Display_ModalWindow();
        Modal_Window_Items window = OpenWindow;
        Assert.Equal(actions[..2], ShownActions());
        Assert.Equal(new(100), window.Spin!.Transform.LocalScale);
        Assert.False(window.Spin.GetComponent<Spin_Automatically>()!.Enabled);
        Assert.Equal((true, false), (window.Title!.SceneObject.ActiveSelf, window.Message!.SceneObject.ActiveSelf));

        a.Dismiss_ModalWindow();
        // Settling lets the window finish closing, so that the next content can take over the same
        // object, as Assert.Same confirms below.
        Settle();
        b.Actions = [actions[2]];
        b.Definition = new() { Name = "Cell", Prefab = new("Cell", () => SceneObject.Rect("Cell")) };
        b.Display_ModalWindow();
        Assert.Same(window, OpenWindow);
        Assert.Equal(actions[2..], ShownActions());
        // This prefab is a rect, and it goes straight into Content_Parent. The first content's
        // model must no longer be among the children returned.
        Assert.Equal("Cell", Assert.Single(window.Content_Parent!.GetChildren(true)).Name);
        Assert.False(window.Title.SceneObject.ActiveSelf);

        // Reads the buttons afresh on each call, so it serves for both contents while the window
        // object stays the same.
        IEnumerable<ButtonAction?> ShownActions() =>
            window
                .Buttons_Vertical!.GetComponentsInChildren<Button_Click_Simple>()
                .Select(button => button.ButtonAction);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuestionReportsItsFirstAnswerOnly(bool confirm)
    {
        ButtonAction yes = Action("Yes");
        ButtonAction no = Action("No");
        (a.Actions, a.Dynamic) = ([yes, no], true);
        new Modal_AreYouSure
        {
            Confirm = yes.Enabled(),
            Cancel = no.Enabled(),
            Modal = a,
        }.ShowModal(this, "Delete?", "");
        Settle();
        Taps.Tap(confirm ? yes : no);
        Stage.Step(2);
        Settle();
        // The window is closed and the question answered, so raising the action again must add no
        // second line. After a "No" this would otherwise report True.
        yes.Raise();
        // Heard also holds the window's own events, so only the lines with an answer are counted.
        Assert.Equal($"Answer {confirm}", Assert.Single(Heard, line => line.StartsWith("Answer")));
    }

    [Fact]
    public void APanelFollowsItsSwitchWhenThatFlipsOnTheWayAndStaysOutsideAResizedWindow()
    {
        Variable_Bool on = new();
        Show(
            SceneObject
                .Rect("Panel")
                .With(
                    new Modal_Animation
                    {
                        Direction_Show = Modal_Animation.DirectionType.Left,
                        Direction_Hide = Modal_Animation.DirectionType.Left,
                    }.As(out var slide),
                    new Modal { MainScreenAnimation = slide }.As(out var modal),
                    new Update_State_Modal_Activator { Modal = modal, VariableBools = [on] }
                )
        );
        // Each pass lets the panel come to rest, reverses the switch for 5 frames, too few to
        // finish the slide, and reverses it back. The panel must end where the switch does: at 0
        // when shown, or one canvas width to the left, -500, when hidden.
        foreach (bool last in new[] { true, false })
        {
            on.Value = last;
            Stage.Step(30);
            on.Toggle();
            Stage.Step(5);
            on.Toggle();
            Stage.Step(30);
            Assert.Equal((last, last ? 0 : -500), (modal.IsShowing(), slide.RectTransform.AnchoredPosition.X));
        }

        Host.Window.Size = new(900, 1000);
        Stage.Step(2);
        // A hidden panel is moved out again after a resize. Left at -500, it would no longer be a
        // full width away from its place in a window 900 wide.
        Assert.Equal(-900, slide.RectTransform.AnchoredPosition.X);
    }

    /// <summary>
    /// The four events of one complete showing, in order and in the format that the base class
    /// records.
    /// </summary>
    private static string[] WholeLife(string name) =>
        [$"{name} WillDisplay", $"{name} DidDisplay", $"{name} WillDismiss", $"{name} DidDismiss"];
}
