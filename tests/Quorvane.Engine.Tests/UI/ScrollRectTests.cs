/*
 * Checks dragging, flinging, springing back and wheel scrolling of a vertical list. Content 5500
 * high in a view of 500 can travel from 0 to 5000, and Offset reads how far it has moved up. The
 * content is itself a button, so the click counter tells whether a gesture was taken for a scroll
 * or a tap.
 */
namespace Quorvane.Engine.Tests;

public sealed class ScrollRectTests : CanvasTest
{
    private readonly ScrollRect scroll;
    private int clicks;

    public ScrollRectTests()
    {
        SceneObject content = SceneObject
            .Rect("Content")
            .Pin(Vector2.UnitY)
            .Sized(500, 5500)
            .With(new Image(), new Button { OnClick = { () => clicks++ } });
        scroll = new() { Content = content.RectTransform, Horizontal = false };
        Root.With(Box("List", 0, 0, 500, 500).With(new Image(), new RectClip(), scroll, content));
    }

    private float Offset => scroll.Content.AnchoredPosition.Y;

    [Fact]
    public void ADragMovesTheContentWithTheFingerAndIsNoClick()
    {
        DragWithoutLifting(new(100, 100), new(200, 300));
        // Holding still before the release lets the speed die away, so the content does not glide
        // on and spoil the measured distance.
        Stage.Step(30);
        Host.Window.Release(new(200, 300));
        Stage.Step(30);

        // Ten moves of 20 units yield 180, not 200: one move's worth does not reach the content.
        // The sideways part is dropped because Horizontal is off.
        Assert.Equal(180, Offset, 0.1f);
        Assert.Equal((0, 0), (scroll.Content.AnchoredPosition.X, clicks));
    }

    [Fact]
    public void AFlingGlidesUntilAPressCatchesIt()
    {
        DragWithoutLifting(new(100, 100), new(100, 400));
        Host.Window.Release(new(100, 400));
        Stage.Step(10);
        // The finger travelled 300, so an offset of at least 450 can only come from gliding after
        // the release.
        Assert.InRange(Offset, 450, 600);

        Tap(100, 100);
        // The tap that stops the glide is used up by it; only the next one clicks.
        Assert.Equal((Vector2.Zero, 0), (scroll.Velocity, clicks));
        Tap(100, 100);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ContentResistsPastItsEndAndSpringsBackToRest()
    {
        DragWithoutLifting(new(100, 400), new(100, 100));
        // A pull of 300 beyond the start moves the content by at most half of that.
        Assert.InRange(Offset, -150, -50);
        Host.Window.Release(new(100, 100));
        Stage.Step(60);
        Assert.Equal(0, Offset, 0.05f);

        scroll.Velocity = new(0, 30000);
        Stage.Step(120);
        // The throw is far too fast for the range, yet it must settle at 5500 - 500 = 5000 with no
        // speed left.
        Assert.Equal(5000, Offset, 0.05f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void TheWheelScrollsByStepsAndStopsAtTheEnd()
    {
        Host.Window.Scroll(new(100), -2);
        Stage.Step(60);
        Assert.Equal(2 * scroll.WheelStep, Offset, 1f);

        Host.Window.Scroll(new(100), 10);
        for (int frame = 0; frame < 30; frame++)
        {
            Stage.Step();
            // Checked in each frame, because an overshoot that sprang back would be invisible at
            // the end.
            Assert.True(Offset > -0.05f);
        }
        Assert.Equal(0, Offset, 0.05f);
    }
}
