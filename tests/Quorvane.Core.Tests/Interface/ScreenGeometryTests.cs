/*
 * Checks when waiting listeners are called, and where a camera places a collider on the screen.
 * Wait wraps a delegate in a Waiter, because the service takes a listener object; the framing test
 * needs one frame before it can project a point through the camera.
 */
namespace Quorvane.Core.Tests;

public sealed class ScreenGeometryTests : InterfaceTest
{
    [Fact]
    public void ThoseWhoWaitForTheInterfaceAreCalledNewestFirstOnceItIsAtRest()
    {
        List<string> called = [];
        Settle();
        Wait(() => called.Add("at once"));
        Modals.Display_ModalContent(Window("Hello"));
        Wait(() => called.Add("first"));
        // This listener is called before the older one and starts a new move. Its inner wait must
        // therefore last until that move has ended too, which is why it comes last and reports no
        // movement.
        Wait(() =>
        {
            called.Add("second");
            First.Enter();
            Wait(() => called.Add($"again, moving: {IsMoving}"));
        });
        Assert.Equal(["at once"], called);

        Settle();
        Assert.Equal(["at once", "second", "first", "again, moving: False"], called);
    }

    [Theory]
    [InlineData(true, CenterCamera.VerticalAlignment.Center, 700)]
    [InlineData(true, CenterCamera.VerticalAlignment.Top, 850)]
    [InlineData(false, CenterCamera.VerticalAlignment.Bottom, 550)]
    public void AColliderIsFramedInItsRectangle(bool orthographic, CenterCamera.VerticalAlignment alignment, float y)
    {
        var camera = new Camera { Orthographic = orthographic };
        var box = new BoxCollider { Size = new(4, 2, 1) };
        new SceneObject("Box").At(3, -1, 0).With(box).Spawn();
        SceneObject frame = Show(SceneObject.Rect("Frame").Sized(200, 400).At(100, 200));
        new SceneObject("Framer")
            .With(
                camera,
                new CenterCamera
                {
                    CameraToMove = camera,
                    ColliderToFit = box,
                    RootRect = Service_UI.Scene.ScreenParent,
                    BoundingRect = frame.RectTransform,
                    VerticalAlign = alignment,
                }
            )
            .Spawn();
        Stage.Step();

        // The point is the middle of the box's right side. The frame spans 250 to 450 across and
        // 500 to 900 up, so a box 4 wide gets 50 pixels per unit and is 100 high: its middle lies
        // at 700 when centred, 900 - 50 = 850 at the top and 500 + 50 = 550 at the bottom.
        Vector2 rightEdge = camera.WorldToScreenPoint(new(5, -1, 0)).XY();
        Assert.True(Vector2.Distance(new(450, y), rightEdge) < 0.1f, rightEdge.ToString());
    }

    private static void Wait(Action then) => Service_UI.Required.WaitForUIAnimations(new Waiter(then));

    private sealed class Waiter(Action then) : IListener_UIAnimations
    {
        public void UIAnimationsDidFinish() => then();
    }
}
