namespace Quorvane.Core;

/// <summary>Slides its own rectangle between its authored place and a place beyond one of the sides.</summary>
public sealed class Modal_Animation : CommonBehaviour, ITweenListener
{
    /// <summary>The seconds that a slide takes.</summary>
    public const float Duration = 0.35f;

    private Vector2? originalPosition;
    private CurrentPositionType currentPosition;
    private PositionType targetPosition;
    private DirectionType direction;
    private Tween? tween;
    private IModalAnimationListener? listener;

    public enum PositionType
    {
        Out,
        In,
    }

    public enum CurrentPositionType
    {
        Unknown,
        Out,
        In,
    }

    /// <summary>The side that a panel leaves to or comes in from.</summary>
    public enum DirectionType
    {
        None,
        Left,
        Right,
        Top,
        Bottom,
    }

    /// <summary>Whose size a panel slides by.</summary>
    public enum AmountType
    {
        Canvas,
        Self,
    }

    public AmountType Amount { get; set; }
    public DirectionType Direction_Show { get; set; }
    public DirectionType Direction_Hide { get; set; }

    /// <summary>The anchored position at first use, which is the place called in.</summary>
    public Vector2 OriginalPosition => originalPosition ?? RectTransform.AnchoredPosition;

    /// <summary>How far the panel slides along each axis.</summary>
    public Vector2 Size =>
        (Amount == AmountType.Canvas ? RectCalculations.RootCanvas(SceneObject)?.RectTransform : null)?.Rect.Size
        ?? RectTransform.Rect.Size;

    /// <summary>Where the last finished move ended.</summary>
    public CurrentPositionType CurrentPosition() => currentPosition;

    public bool IsAnimating() => tween?.IsPlaying() == true;

    /// <summary>Whether the panel rests at a place or is on its way there.</summary>
    public bool IsBoundFor(PositionType position) =>
        targetPosition == position && (IsAnimating() || currentPosition != CurrentPositionType.Unknown);

    public void SetDirection(PositionType positionType, DirectionType direction)
    {
        if (positionType == PositionType.Out)
            Direction_Hide = direction;
        else if (positionType == PositionType.In)
            Direction_Show = direction;
        else
            throw new ArgumentOutOfRangeException(nameof(positionType));
    }

    public void Toggle(bool animated, IModalAnimationListener? listener) =>
        Animate(IsBoundFor(PositionType.In) ? PositionType.Out : PositionType.In, animated, listener);

    public void Animate(PositionType position, bool animated, IModalAnimationListener? listener)
    {
        if (position == PositionType.In)
            AnimateIn(animated, listener);
        else
            AnimateOut(animated, listener);
    }

    public void AnimateIn(bool animated, IModalAnimationListener? listener)
    {
        if (IsBoundFor(PositionType.In))
        {
            LogStatus("Animate In - Current Position Is Already In");
            return;
        }

        // A panel that is still leaving turns round where it is.
        if (!IsAnimating())
            GetReadyToDisplay();
        Move(listener, Direction_Show, PositionType.In, animated);
    }

    public void AnimateOut(bool animated, IModalAnimationListener? listener)
    {
        if (IsBoundFor(PositionType.Out))
            LogStatus("Animate Out - Current Position Is Already Out");
        else
            Move(listener, Direction_Hide, PositionType.Out, animated);
    }

    /// <summary>Moves from wherever the panel is. A move that is not animated reports within the call.</summary>
    public void Move(IModalAnimationListener? listener, DirectionType direction, PositionType position, bool animated)
    {
        this.listener = listener;
        this.direction = direction;
        targetPosition = position;
        LogStatus($"Move Animated - {animated}");
        InitIfNeeded();
        if (position == PositionType.In && !SceneObject.IsDestroyed)
            SceneObject.SetActive(true);

        tween ??= Service_Tween.Required.GetTween();
        tween.SetupAs_RectAnchoredPosition(RectTransform, RectTransform.AnchoredPosition, Destination());
        tween.Duration = animated ? Duration : 0;
        tween.Debug = IsDebugging();
        tween.Name = Name;
        tween.Play(this);
    }

    void ITweenListener.TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        if (eventType != ITweenListener.EventType.DidComplete)
            return;
        Arrive();
        listener?.DidAnimate(this, targetPosition);
    }

    protected override void OnEnable()
    {
        if (Transform is not Engine.RectTransform)
            Logging.Log(this, "Rect Transform Is Null", Logging.LogType.Error);
    }

    protected override void OnLateUpdate()
    {
        // The window can be resized while a panel waits outside it.
        if (currentPosition == CurrentPositionType.Out && !IsAnimating())
            RectTransform.AnchoredPosition = Destination();
    }

    protected override void OnDisable()
    {
        LogStatus("On Disable");
        bool interrupted = IsAnimating();
        Service_Tween.Provider?.ReleaseTween(ref tween);
        if (!interrupted)
            return;

        // A part that is switched off on its way must not keep the rest of a live panel waiting.
        Arrive();
        if (SceneObject.Parent?.ActiveInHierarchy == true)
            listener?.DidAnimate(this, targetPosition);
    }

    private void GetReadyToDisplay()
    {
        LogStatus("Animate In - Get Ready To Display");
        InitIfNeeded();
        SceneObject.SetActive(true);
        foreach (ContentSizeFitter fitter in SceneObject.GetComponentsInChildren<ContentSizeFitter>().Reverse())
            Layout.RebuildNow(fitter.RectTransform);
        Move(null, Direction_Show, PositionType.Out, animated: false);
    }

    private void InitIfNeeded()
    {
        if (originalPosition is not null)
            return;
        LogStatus("Init");
        originalPosition = RectTransform.AnchoredPosition;
    }

    private void Arrive()
    {
        RectTransform.AnchoredPosition = Destination();
        currentPosition = targetPosition == PositionType.In ? CurrentPositionType.In : CurrentPositionType.Out;
    }

    private Vector2 Destination() =>
        targetPosition == PositionType.In ? OriginalPosition : OriginalPosition + Size * Towards(direction);

    private static Vector2 Towards(DirectionType side) =>
        side switch
        {
            DirectionType.Left => -Vector2.UnitX,
            DirectionType.Right => Vector2.UnitX,
            DirectionType.Top => Vector2.UnitY,
            DirectionType.Bottom => -Vector2.UnitY,
            _ => Vector2.Zero,
        };

    private void LogStatus(string message)
    {
        if (IsDebugging())
            DebugLog($"Modal Animation - Current - {currentPosition} - Target - {targetPosition} - {message}");
    }
}
