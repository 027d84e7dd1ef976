namespace Quorvane.Engine;

/// <summary>Reports clicks on any graphic at or below its object, and tints an image to show its state.</summary>
public sealed class Button
    : SceneComponent,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerHoverHandler,
        IPointerClickHandler,
        ISubmitHandler
{
    private int pointersDown,
        pointersOver;
    private Color fadeFrom,
        fadeTo;
    private float fade;

    public CallbackList OnClick { get; init; } = [];

    /// <summary>The background that is tinted; the image on the button's own object unless another is named.</summary>
    public Image? Image
    {
        get => field ?? GetComponent<Image>();
        set;
    }

    /// <summary>With a fade of no length the new tint shows within the call.</summary>
    public ColorBlock Colors
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Fade(0);
        }
    } = ColorBlock.Default;

    public bool Interactable { get; set; } = true;

    /// <summary>Enabled and interactable, and in no canvas group that is not.</summary>
    public bool IsInteractable => IsActiveAndEnabled && Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    /// <summary>A pointer that came down on the button is still down and over it.</summary>
    public bool IsPressed => pointersDown > 0 && pointersOver > 0 && IsInteractable;

    private Color StateColor =>
        (
            !IsInteractable ? Colors.Disabled
            : IsPressed ? Colors.Pressed
            : pointersOver > 0 ? Colors.Highlighted
            : Colors.Normal
        ) * Colors.Multiplier;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => pointersDown++;

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => pointersDown = Math.Max(0, pointersDown - 1);

    void IPointerHoverHandler.OnPointerEnter(PointerEvent pointer) => pointersOver++;

    void IPointerHoverHandler.OnPointerExit(PointerEvent pointer) => pointersOver = Math.Max(0, pointersOver - 1);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (IsInteractable)
            OnClick.Invoke();
    }

    protected override void OnEnable()
    {
        pointersDown = pointersOver = 0;
        Fade(float.PositiveInfinity);
    }

    protected override void OnLateUpdate() => Fade(Time.UnscaledDelta);

    private void Fade(float seconds)
    {
        if (Image is not { } image)
            return;
        if (StateColor is var wanted && wanted != fadeTo)
            (fadeFrom, fadeTo, fade) = (image.Tint, wanted, 0);
        fade = Colors.FadeDuration > 0 ? MathF.Min(1, fade + seconds / Colors.FadeDuration) : 1;
        image.Tint = Color.Lerp(fadeFrom, fadeTo, fade);
    }
}
