/*
 * Drives simulated fingers through a spawned canvas and checks what the input components make of
 * them: the layer that owns a touch, gestures, joystick deflection, recorded frames and the world
 * rectangle of the game area. The constructor builds one scene in a window of 500 by 1000, and the
 * expected numbers depend on that size. The touch tests act on Host.Window and then step the stage
 * before they read a result.
 */
namespace Quorvane.Core.Tests;

public sealed class TouchLayerTests : StageTest
{
    private readonly UI_Scene scene;

    /// <summary>
    /// Children come before the components that refer to them, because an As(out ...) variable must
    /// be assigned earlier in the same expression. One camera serves both layers here.
    /// </summary>
    public TouchLayerTests()
    {
        Host.Window.Size = new(500, 1000);
        new SceneObject("UI").Spawn().Add(new ServiceProvider_UI { Config = new() }).MyEnable();
        new SceneObject("Views")
            .With(
                new SceneObject("Camera").At(0, 0, -50).With(new Camera().As(out var camera)),
                SceneObject
                    .Rect("Canvas")
                    .With(
                        new Canvas { Camera = camera }.As(out var canvas),
                        SceneObject.Rect("Button").Pin(Vector2.Zero).With(new Image()),
                        SceneObject.Rect("Area").Sized(200, 400).As(out var area)
                    ),
                new MyInput { Type = DetectionType.World }.As(out var game),
                new MyInput { Type = DetectionType.Canvas }.As(out var ui),
                new UI_CenterWorld { ScreenFit = area.RectTransform }.As(out var centerWorld),
                scene = new UI_Scene
                {
                    Camera_Game = camera,
                    Camera_UI = camera,
                    Canvas_UI = canvas,
                    CanvasScaler_UI = new(),
                    ScreenParent = canvas.RectTransform,
                    ModalParent = canvas.RectTransform,
                    InputGame = game,
                    InputUI = ui,
                    UICenterWorld = centerWorld,
                }
            )
            .Spawn();
    }

    [Fact]
    public void EachTouchStaysOnTheLayerWhereItBeganUntilTheFrameAfterItLifts()
    {
        Host.Window.Press(new(50, 50), finger: 1);
        Host.Window.Press(new(300, 475), finger: 2);
        Stage.Step();
        Assert.Equal(1, Assert.Single(scene.InputUI.InputPoints()).FingerID());
        // Finger 2 went down at an offset of (50, -25) from the centre (250, 500). The frame holds
        // ten times that, first as the current point and then as the starting point.
        Assert.Equal("500,-250,500,-250", scene.InputGame.SaveFrame());

        // The finger lifts over the button, at offset (-200, -450), yet the touch still belongs to
        // the game layer: only the first pair of numbers changes.
        Host.Window.Release(new(50, 50), finger: 2);
        Stage.Step();
        Assert.Equal("-2000,-4500,500,-250", scene.InputGame.SaveFrame());
        Assert.Equal(TouchPhase.Ended, scene.InputGame.FirstInputPoint()!.TouchPhase());

        Stage.Step();
        Assert.Empty(scene.InputGame.InputPoints());
        Assert.Single(scene.InputUI.InputPoints());
    }

    [Fact]
    public void AnInjectedFrameLastsForOneUpdate()
    {
        // Four numbers make one point, so this yields a single touch with no finger down.
        scene.InputGame.Test_SetInputPointsFromFrame("1,2,3,4");
        Stage.Step();
        Assert.Single(scene.InputGame.InputPoints());
        Stage.Step();
        Assert.Empty(scene.InputGame.InputPoints());
    }

    /// <summary>
    /// The pause of 1 or 30 frames separates a swipe from a drag, and the larger axis gives the
    /// direction. The diagonal covers about 141 pixels, more than the drag's 139, but yields
    /// nothing, so length alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 1, "Swipe Right")]
    [InlineData(-50, -130, 30, "Drag Down")]
    [InlineData(100, 100, 1, "")]
    public void AFingerThatGoesFarEnoughIsOneGesture(float x, float y, int frames, string expected)
    {
        List<string> gestures = [];
        new SceneObject("Gestures").Spawn().Add(new MyInputGestures()).OnGesture += (type, direction) =>
            gestures.Add($"{type} {direction}");
        Host.Window.Press(new(250, 500));
        Stage.Step();
        Host.Window.Move(new(251, 500));
        Stage.Step(frames);
        Host.Window.Move(new(250 + x, 500 + y));
        Stage.Step();
        Host.Window.Release(new(250 + x, 500 + y));
        Stage.Step(2);

        Assert.Equal(expected, string.Join(", ", gestures));
    }

    [Fact]
    public void TheJoystickAppearsUnderTheFingerAndStopsAtItsRim()
    {
        var deflection = new Variable_Vector2();
        SceneObject ring = SceneObject.Rect("Ring").With(SceneObject.Rect("Knob").As(out var knob));
        new SceneObject("Joystick")
            .With(
                ring,
                new Joystick
                {
                    RectBorder = ring.RectTransform,
                    RectCenter = knob.RectTransform,
                    Size = 100,
                    HideIfInactive = true,
                    VariableMovePosition = deflection,
                }
            )
            .Spawn();
        // The ring settles where the finger lands. Moving 100 pixels up takes the knob only 50,
        // half of Size, to (300, 650), where the deflection reads a full 1.
        Host.Window.Press(new(300, 600));
        Stage.Step();
        Host.Window.Move(new(300, 700));
        Stage.Step();
        Assert.True(ring.ActiveSelf);
        Assert.True(Vector2.Distance(new(300, 650), knob.RectTransform.ScreenRect(scene.Camera_UI).Center) < 0.01f);
        Assert.Equal(1, deflection.Value.Y, 4);

        Host.Window.Release(new(300, 700));
        Stage.Step(2);
        Assert.Equal((false, Vector2.Zero), (ring.ActiveSelf, deflection.Value));
    }

    /// <summary>
    /// Numbers left over after the last group of four are dropped, but one that is malformed or too
    /// large for an int empties the frame, even when an earlier point was good.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("1,2,3", "")]
    [InlineData("1,-2,3,4,5", "1,-2,3,4")]
    [InlineData("1,2,3,4,5,6,7,8", "1,2,3,4,5,6,7,8")]
    [InlineData("1,2,3,4,5,x,7,8", "")]
    [InlineData("1,2,3,99999999999", "")]
    public void OnlyWholePointsOfAWellFormedFrameAreRead(string? text, string written)
    {
        var frame = new MyInputFrame();
        Assert.Equal(written, frame.SaveFrame(frame.LoadFrame(text)));
    }

    [Fact]
    public void TheGameAreaIsStretchedToMakeUpForItsLean()
    {
        Stage.Step();
        // The 200 by 400 area maps to a width of 2, so its height would be 4 without a lean. It is
        // multiplied by the square root of 2, as a 45 degree lean needs, and stays centred on the
        // origin: 4 × 1.414214 = 5.656854.
        Rect area = scene.UICenterWorld.GetWorldCoordinates_Game();
        Assert.True(
            Vector4.Distance(new(-1, -2.828427f, 2, 5.656854f), new(area.X, area.Y, area.Width, area.Height)) < 1e-4f,
            area.ToString()
        );
    }
}
