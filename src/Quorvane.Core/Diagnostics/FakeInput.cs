namespace Quorvane.Core;

/// <summary>Drives the user interface from a fixed place on the screen instead of from the player's fingers.</summary>
public sealed class FakeInput : InputModule
{
    private const float GizmoPixels = 16;

    private readonly PointerEvent pointerEventData = new();

    /// <summary>From 0 to 1 across the screen, from its bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Clicks in every frame for as long as it is on.</summary>
    public bool Click { get; set; }

    /// <summary>Logs the clicks, and marks the place.</summary>
    public bool Debug { get; set; }

    public float GizmoSize { get; set; } = 1;
    public PointerHit? CurrentRaycast => pointerEventData.CurrentHit;

    public static SceneObject? TouchedSceneObject(Vector2 screenPosition) =>
        EventSystem.Current.TopObjectAt(screenPosition);

    public Vector2 ScreenPosition() => Position * Screen.Size;

    public override void Process()
    {
        SetPointerPosition();
        HandleRaycast();
        HandleSelection();
    }

    protected override void OnUpdate()
    {
        if (Debug)
            Overlay.Mark(ScreenPosition(), GizmoSize * GizmoPixels, new(0, 1, 0));
    }

    private void SetPointerPosition() =>
        (pointerEventData.Position, pointerEventData.Delta) = (ScreenPosition(), Vector2.Zero);

    private void HandleRaycast()
    {
        pointerEventData.CurrentHit = EventSystem.Current.TopHitAt(pointerEventData.Position);
        EventSystem.UpdateHover(pointerEventData);
    }

    private void HandleSelection()
    {
        if (!Click)
            return;
        if (Debug)
            Logging.Log(this, "Click " + ScreenPosition());
        EventSystem.Click(TouchedSceneObject(ScreenPosition()), pointerEventData);
    }
}
