/*
 * Polls the game layer's first point once per update and turns its offset from where the touch
 * began into a deflection. Follow places the ring and measures against startPosition, which only a
 * touch in its Began phase sets; OnUpdate then moves the knob and publishes the result. With no
 * point the deflection is zero, so the knob recentres and the variable returns to zero.
 */
namespace Quorvane.Core;

/// <summary>An on-screen stick that appears where the game layer's first finger comes down.</summary>
public sealed class Joystick : CommonBehaviour
{
    private Vector2 startPosition;

    /// <summary>The ring.</summary>
    public required RectTransform RectBorder { get; init; }

    /// <summary>The knob, a child of the ring.</summary>
    public required RectTransform RectCenter { get; init; }

    public float Size { get; set; } = 300;
    public Vector2 DefaultPosition { get; init; }
    public bool HideIfInactive { get; init; }

    /// <summary>Receives the deflection, which is at most 1 long.</summary>
    public Variable_Vector2? VariableMovePosition { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        RectBorder.SceneObject.SetParent(Service_UI.Scene.ScreenParent.SceneObject, setActive: !HideIfInactive);
        RectBorder.SceneObject.Pin(new(0.5f));
        RectCenter.SceneObject.Pin(new(0.5f));
        ApplySize();
    }

    protected override void OnUpdate()
    {
        ApplySize();
        Vector2 movePosition = Vector2.Zero;
        if (Service_UI.Scene.InputGame.FirstInputPoint() is { } point)
            movePosition = Follow(point);
        else if (HideIfInactive)
            RectBorder.SceneObject.SetActive(false);
        else
            RectBorder.LocalPosition = DefaultPosition.WithZ();

        RectCenter.LocalPosition = (movePosition * Size / 2).WithZ();
        VariableMovePosition?.Value = movePosition;
    }

    private Vector2 Follow(MyInputPoint point)
    {
        point.SetPointToCanvasPosition(Service_UI.Scene.ScreenParent, out Vector2 position);
        if (point.TouchPhase() == TouchPhase.Began)
        {
            startPosition = position;
            RectBorder.LocalPosition = position.WithZ();
            RectBorder.SceneObject.SetActive(true);
        }
        // Half of Size is the full reach. With Size 300, a finger 75 to the right of the start
        // gives (0.5, 0) and puts the knob 75 from the centre; one 300 to the right gives length
        // 2, cut to 1 with its direction kept.
        Vector2 deflection = (position - startPosition).DividedBy(new Vector2(Size / 2));
        return deflection.Length() > 1 ? deflection.Normalized() : deflection;
    }

    private void ApplySize() => RectBorder.SizeDelta = RectCenter.SizeDelta = new(Size);
}
