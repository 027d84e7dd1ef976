namespace Quorvane.Core;

/// <summary>Reports a swipe or a drag of the game layer's first finger, and the arrow keys as the same.</summary>
public sealed class MyInputGestures : CommonBehaviour
{
    private DateTime startTime;
    private Vector2 startPoint;
    private bool touchIsInProgress;

    public event Action<Type, Direction>? OnGesture;

    public enum Type
    {
        Drag,
        Swipe,
    }

    public enum Direction
    {
        Up,
        Down,
        Left,
        Right,
    }

    /// <summary>How far a finger has to go, as a share of the screen's shorter side.</summary>
    public float MinDragPercent { get; init; } = 0.25f;

    /// <summary>In seconds; anything slower is a drag.</summary>
    public float MaxSwipeTime { get; init; } = 0.25f;

    protected override void OnUpdate()
    {
        if (Service_UI.Scene.InputGame.FirstInputPoint() is { } point)
            Follow(point);

        if (Input.WasPressed(Key.Right))
            Report(Direction.Right);
        if (Input.WasPressed(Key.Left))
            Report(Direction.Left);
        if (Input.WasReleased(Key.Up))
            Report(Direction.Up);
        if (Input.WasPressed(Key.Down))
            Report(Direction.Down);
    }

    private void Follow(MyInputPoint point)
    {
        if (point.TouchPhase() == TouchPhase.Began)
        {
            (startTime, startPoint, touchIsInProgress) = (Time.Now, point.ScreenPosition.Current, true);
            return;
        }

        var (width, height) = Service_UI.Scene.Camera_UI.PixelSize;
        Vector2 moved = point.ScreenPosition.Current - startPoint;
        var distance = Vector2.Abs(moved);
        if (!touchIsInProgress || MathF.Max(distance.X, distance.Y) < MinDragPercent * Math.Min(width, height))
            return;

        if (distance.X > distance.Y)
            Report(moved.X > 0 ? Direction.Right : Direction.Left);
        else
            Report(moved.Y > 0 ? Direction.Up : Direction.Down);
    }

    private void Report(Direction direction)
    {
        touchIsInProgress = false;
        Type type = (Time.Now - startTime).TotalSeconds <= MaxSwipeTime ? Type.Swipe : Type.Drag;
        DebugLog($"{type} - {direction}");
        OnGesture?.Invoke(type, direction);
    }
}
