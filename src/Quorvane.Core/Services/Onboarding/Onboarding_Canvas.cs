namespace Quorvane.Core;

/// <summary>The overlay that holds the hand, and a mask that darkens everything but one rectangle.</summary>
public sealed class Onboarding_Canvas : SceneComponent
{
    public required RectTransform CanvasRect { get; init; }
    public required CanvasScaler CanvasScaler { get; init; }
    public required Hand_Pointer Hand { get; init; }

    /// <summary>Anchored to the left edge, over the full height.</summary>
    public required RectTransform MaskLeft { get; init; }

    /// <summary>Anchored to the right edge, over the full height.</summary>
    public required RectTransform MaskRight { get; init; }

    /// <summary>Pivots on the middle of its upper edge.</summary>
    public required RectTransform MaskTop { get; init; }

    /// <summary>Pivots on the middle of its lower edge.</summary>
    public required RectTransform MaskBottom { get; init; }

    public required RectTransform MaskFull { get; init; }

    /// <summary>What the mask was last fitted to.</summary>
    public RectTransform? Rect { get; private set; }

    private static UI_Scene? UI => Service_UI.Provider?.GetUIScene();

    public void SetMaskEnabled(bool enable)
    {
        MaskLeft.SceneObject.SetActive(enable);
        MaskRight.SceneObject.SetActive(enable);
        MaskTop.SceneObject.SetActive(enable);
        MaskBottom.SceneObject.SetActive(enable);
        MaskFull.SceneObject.SetActive(false);
    }

    public void DisableMask()
    {
        SetMaskEnabled(false);
        if (UI is { } scene)
            Transform.Rotation = scene.Canvas_UI.Transform.Rotation;
    }

    public void EnableFullScreenMask()
    {
        SetMaskEnabled(false);
        MaskFull.SceneObject.SetActive(true);
    }

    public void SetMaskToRect(RectTransform rect)
    {
        Rect = rect;
        SetMaskEnabled(true);
        Vector2 size = rect.Rect.Size;
        Vector2 half = CanvasRect.Rect.Size / 2;
        Vector3 topLeft = Service_UI.Scene.Canvas_UI.Transform.InverseTransformPoint(
            rect.TransformPoint(new(rect.Rect.XMin, rect.Rect.YMax, 0))
        );
        float middle = topLeft.X + size.X / 2;

        MaskTop.SetSizeWithCurrentAnchors(size.X, half.Y - topLeft.Y);
        MaskTop.LocalPosition = new(middle, half.Y, 0);
        MaskBottom.SetSizeWithCurrentAnchors(size.X, topLeft.Y + half.Y - size.Y);
        MaskBottom.LocalPosition = new(middle, -half.Y, 0);
        MaskLeft.SetSize(Axis.Horizontal, topLeft.X + half.X);
        MaskRight.SetSize(Axis.Horizontal, half.X - topLeft.X - size.X);
    }

    protected override void OnEnable()
    {
        DisableMask();
        MatchScale();
    }

    // A window that is resized can change the side by which the game's canvas scales.
    protected override void OnUpdate() => MatchScale();

    private void MatchScale()
    {
        if (UI?.CanvasScaler_UI.MatchWidthOrHeight is { } match && match != CanvasScaler.MatchWidthOrHeight)
            CanvasScaler.MatchWidthOrHeight = match;
    }
}
