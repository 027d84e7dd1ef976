/*
 * Tracks the finger that holds the knob and colours the knob to match. OnUpdate looks through the
 * input points, grabs one that begins on the image, and lets go when it is gone. The knob is not
 * moved here: TouchPointInRect says where it should be, and a caller places it with
 * SetAnchoredPosition.
 */
namespace Quorvane.Core;

/// <summary>A slider's knob: it follows one finger from landing on it until lifting.</summary>
public sealed class Button_Handle : CommonBehaviour
{
    /// <summary>
    /// The finger that holds the knob; null means not pressed.
    /// </summary>
    private MyInputPoint? touchPoint;
    /// <summary>
    /// Keeps the knob from jumping to the finger: grabbed at 43 with the knob at 40, the offset is
    /// 3, so a finger at 63 asks for 60.
    /// </summary>
    private Vector2 grabOffset;

    /// <summary>What the finger has to land on.</summary>
    public required Image Image { get; init; }

    public Color ColorNormal { get; set; } = Color.White;
    public Color ColorPressed { get; set; } = new(0.5f, 0.5f, 0.5f);
    public bool UserInteractionEnabled { get; set; } = true;

    /// <summary>The bar in which positions are measured; the knob's parent when none is given.</summary>
    public RectTransform ParentRect
    {
        get => field ?? SceneObject.Parent!.RectTransform;
        init;
    }

    public bool IsPressed() => touchPoint is not null;

    public void SetAnchoredPosition(Vector2 position) => RectTransform.AnchoredPosition = position;

    /// <summary>Where the finger wants the knob, from the centre of the bar.</summary>
    public Vector2 TouchPointInRect() =>
        touchPoint is null ? RectTransform.AnchoredPosition : LocalPoint(touchPoint) - grabOffset;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetColor();
    }

    /// <summary>
    /// Switching interaction off during a drag lets go of the knob, and the colour follows in the
    /// same update.
    /// </summary>
    protected override void OnUpdate()
    {
        if (UserInteractionEnabled)
            TrackInput(Service_UI.Scene.InputUI);
        else
            touchPoint = null;
        SetColor();
    }

    protected override void OnDisable() => touchPoint = null;

    /// <summary>
    /// Lifting is noticed by absence: when the held point is no longer among the input points, the
    /// knob is released.
    /// </summary>
    private void TrackInput(MyInput input)
    {
        bool continuing = false;
        foreach (MyInputPoint point in input.InputPoints())
        {
            // Comes before the comparison below, so that a point grabbed in this pass counts as
            // continuing and is not released at the end of it.
            if (point.TouchPhase() == TouchPhase.Began)
                TryGrab(input, point);
            if (point != touchPoint)
                continue;
            DebugLog("Continue Button Press");
            continuing = true;
        }

        if (continuing || touchPoint is null)
            return;
        DebugLog("Stop Button Press");
        touchPoint = null;
    }

    private void TryGrab(MyInput input, MyInputPoint point)
    {
        DebugLog("Touch Began");
        if (input.TouchedSceneObject(point) != Image.SceneObject)
            return;

        DebugLog("Touched Image");
        // A second finger that lands on a held knob does not take it over.
        if (IsPressed())
            return;

        DebugLog("Change State To Pressed");
        touchPoint = point;
        grabOffset = LocalPoint(point) - RectTransform.AnchoredPosition;
    }

    /// <summary>
    /// Measures in the bar's own space and then applies its scale: 10 along a bar scaled by 2 gives
    /// 20. The grab offset and later positions both come from here, so they stay comparable.
    /// </summary>
    private Vector2 LocalPoint(MyInputPoint point)
    {
        point.SetPointToCanvasPosition(ParentRect, out Vector2 local);
        return local * ParentRect.LocalScale.XY();
    }

    private void SetColor() => Image.Color = IsPressed() ? ColorPressed : ColorNormal;
}
