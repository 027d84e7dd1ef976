/*
 * Checks which object a pointer reaches and when a press becomes a click. Input enters through the
 * simulated window, an input module, a direct submit or an overlay button, and the outcome is read
 * from the click counter or the button's tint. Most tests use AddButton, whose icon covers the
 * button, so that a click must travel up from the child to its parent.
 */
namespace Quorvane.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    private int clicks;

    [Fact]
    public void HitsComeInTheReverseOfDrawingOrder()
    {
        SceneObject.Rect("Above").With(new Canvas { Camera = Camera, SortingOrder = 1 }, new Image()).Spawn();
        SceneObject.Rect("Below").With(new Canvas { Camera = Camera, SortingOrder = -1 }, new Image()).Spawn();
        // Among siblings the later one is on top, and children lie above their parent. The others
        // drop out at (100, 100): inactive, scaled to nothing, text alone, in a group that lets
        // rays through, or cut off by a clip that ends at 50.
        Root.With(
            Panel("Parent").With(Panel("First"), Panel("Second")),
            Panel("Hidden").Inactive(),
            Panel("Flat").Scaled(0),
            Box("Text", 0, 0, 200, 200).With(new Label { Text = "Text" }),
            Panel("Ghost").With(new CanvasGroup { BlocksRaycasts = false }, Panel("Ghost's child")),
            Box("Clip", 0, 0, 50, 50).With(new RectClip(), Panel("Clipped")),
            Panel("Last")
        );

        List<PointerHit> hits = [];
        EventSystem.Current.RaycastAll(new() { Position = new(100) }, hits);

        Assert.Equal(["Above", "Last", "Second", "First", "Parent", "Below"], hits.Select(hit => hit.SceneObject.Name));
    }

    [Fact]
    public void AClickBubblesToTheButtonAndNeedsBothEndsOnIt()
    {
        AddButton();
        Tap(100, 100);
        Assert.Equal(1, clicks);

        // The point (500, 500) is outside the button. Pressing on it and releasing elsewhere, or
        // the reverse, must leave the count at 1.
        DragWithoutLifting(new(100), new(500));
        Host.Window.Release(new(500));
        Stage.Step();
        DragWithoutLifting(new(500), new(100));
        Host.Window.Release(new(100));
        Stage.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void LosingTheFocusEndsAPressWithoutAClick()
    {
        Button button = AddButton();
        Host.Window.Press(new(100));
        // Ten frames give the tint time to reach its final colour before it is compared.
        Stage.Step(10);
        Assert.Equal(button.Colors.Pressed, button.Image!.Tint);

        // No release is ever sent: the loss of focus alone has to end the press.
        Host.Window.Queue(events => events.SetFocus(false));
        Stage.Step(10);
        Assert.Equal((0, button.Colors.Normal), (clicks, button.Image.Tint));
    }

    [Fact]
    public void ADisabledButtonTakesNeitherClickNorSubmit()
    {
        Button button = AddButton();
        CanvasGroup group = Root.Add(new CanvasGroup { Interactable = false });
        // The tap is refused through the group on an ancestor. The submit after it is refused
        // through the button's own flag, with the group open again.
        Tap(100, 100);
        (group.Interactable, button.Interactable) = (true, false);
        EventSystem.Submit(button.SceneObject);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        EventSystem.Submit(button.SceneObject);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AnInputModuleReplacesTheFingers()
    {
        AddButton();
        var module = Root.Add(new ClickingModule());
        Tap(100, 100);
        // Tap steps two frames and the module clicks once in each, giving 2. A third click would
        // mean that the window's tap was still handled beside the module.
        Assert.Equal(2, clicks);

        module.Enabled = false;
        Tap(100, 100);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void AnOverlayButtonCoversTheCanvasOnlyWhileItIsAskedFor()
    {
        AddButton();
        var tool = Root.Add(new OverlayTool());
        // The overlay button exists only once an update has asked for it, so a frame must pass
        // before the tap can land on it.
        Stage.Step();
        Tap(100, 100);
        tool.Enabled = false;
        // This frame passes without the request, which takes the button away and uncovers the
        // canvas beneath.
        Stage.Step();
        Tap(100, 100);

        Assert.Equal((1, 1), (tool.Clicks, clicks));
    }

    private static SceneObject Panel(string name) => Box(name, 0, 0, 200, 200).With(new Image());

    private Button AddButton()
    {
        // The icon fills the same 200 by 200 area and has an image, so it is the object actually
        // hit.
        Root.With(Panel("Button").With(new Button { OnClick = { () => clicks++ } }.As(out var button), Panel("Icon")));
        return button;
    }

    private sealed class ClickingModule : InputModule
    {
        public override void Process() => EventSystem.Click(EventSystem.Current.TopObjectAt(new(100)), new());
    }

    private sealed class OverlayTool : SceneComponent
    {
        public int Clicks { get; private set; }

        protected override void OnUpdate() =>
            Clicks += Overlay.Button(new(0, 800, 200, 200), "Run", new(Color.Black, 20)) ? 1 : 0;
    }
}
