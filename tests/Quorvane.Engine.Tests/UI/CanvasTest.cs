/*
 * Sets up the camera and root canvas that interface tests build on, with helpers to place boxes,
 * compare screen rectangles and play pointer gestures. Derived tests add objects to Root, send
 * input through the host's window and step the stage before they look at the outcome.
 */
namespace Quorvane.Engine.Tests;

/// <summary>Gives each test a canvas of 1,000 by 1,000 units, one to a pixel, with its origin at the bottom left.</summary>
public abstract class CanvasTest : StageTest
{
    protected CanvasTest()
    {
        Host.Window.Size = new(1000, 1000);
        new SceneObject("Camera").With(Camera).Spawn();
        Root = SceneObject.Rect("Canvas").With(new Canvas { Camera = Camera }).Spawn();
    }

    protected Camera Camera { get; } = new();
    protected SceneObject Root { get; }

    protected static SceneObject Box(string name, float x, float y, float width, float height) =>
        SceneObject.Rect(name).Pin(Vector2.Zero, x, y).Sized(width, height);

    protected void AssertOnScreen(Rect expected, SceneObject sceneObject)
    {
        Rect actual = sceneObject.RectTransform.ScreenRect(Camera);
        // The two corner errors are added, so position and size share one tolerance of 0.05
        // pixels.
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f,
            $"{sceneObject.Name} is at {actual}, not at {expected}."
        );
    }

    protected void Tap(float x, float y)
    {
        Host.Window.Tap(new(x, y));
        // Press and release are delivered in separate frames, hence two steps.
        Stage.Step(2);
    }

    /// <summary>
    /// The pointer is still down on return; a caller that wants the gesture to end must release it.
    /// </summary>
    protected void DragWithoutLifting(Vector2 from, Vector2 to, int frames = 10)
    {
        Host.Window.Press(from);
        Stage.Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            // The cast prevents integer division, and the last move lands exactly on the target.
            Host.Window.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Stage.Step();
        }
    }
}
