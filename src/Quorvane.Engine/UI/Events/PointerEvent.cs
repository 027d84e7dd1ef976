namespace Quorvane.Engine;

/// <summary>One pointer, from its press to its release. Positions are pixels of the screen.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; set; }
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches of the wheel; +y is away from the player.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>The topmost object under the pointer.</summary>
    public PointerHit? CurrentHit { get; set; }

    public Vector2 PressPosition { get; internal set; }
    public PointerHit? PressHit { get; internal set; }
    public bool IsDragging { get; internal set; }

    internal SceneObject? Hovered { get; set; }
    internal SceneObject? Pressed { get; set; }
    internal SceneObject? ClickTarget { get; set; }
    internal SceneObject? DragTarget { get; set; }

    /// <summary>Keeps the coming release from counting as a click.</summary>
    public void CancelClick() => ClickTarget = null;

    /// <summary>The pointer in the space of a rectangle of the canvas that it pressed or is over.</summary>
    public Vector2 PositionIn(RectTransform rect) =>
        (PressHit ?? CurrentHit) is { } hit && rect.ScreenToLocalPoint(Position, hit.Camera, out Vector2 local)
            ? local
            : default;

    internal PointerEvent StartAfresh(Touch touch)
    {
        (PointerId, PressPosition, PressHit, IsDragging) = (touch.FingerId, touch.Position, null, false);
        Hovered = Pressed = ClickTarget = DragTarget = null;
        return this;
    }
}
