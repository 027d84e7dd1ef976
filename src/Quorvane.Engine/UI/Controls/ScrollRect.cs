namespace Quorvane.Engine;

/// <summary>Lets the player drag, fling and wheel a rectangle of content behind a viewport, and springs it back inside.</summary>
public class ScrollRect : SceneComponent, IDragHandler, IScrollHandler
{
    /// <summary>Slower than this, in units a second, the content stops.</summary>
    private const float RestingSpeed = 8;

    /// <summary>A press on content that is faster than this only catches it.</summary>
    private const float CatchingSpeed = 400;

    private const float WheelFriction = 14;
    private const float VelocitySmoothing = 25;

    private int? draggingPointer;
    private Vector2 grip,
        lastPosition;
    private bool isWheeling;

    public required RectTransform Content { get; set; }

    /// <summary>None is the scroll rect's own rectangle.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>About how many seconds content takes to spring back; 0 never lets it past its ends.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 240;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => draggingPointer is not null;

    private RectTransform View => Viewport ?? RectTransform;
    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnPotentialDrag(PointerEvent pointer)
    {
        if (!isWheeling && Velocity.Length() > CatchingSpeed)
            pointer.CancelClick();
        StopMovement();
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        draggingPointer = pointer.PointerId;
        isWheeling = false;
        lastPosition = Content.AnchoredPosition;
        grip = lastPosition - pointer.PositionIn(View) * Axes;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (draggingPointer != pointer.PointerId)
            return;
        Vector2 position = grip + pointer.PositionIn(View) * Axes;
        Vector2 excess = Excess(position),
            view = View.Rect.Size;
        Content.AnchoredPosition =
            position - excess + new Vector2(Stretch(excess.X, view.X), Stretch(excess.Y, view.Y));
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (draggingPointer == pointer.PointerId)
            draggingPointer = null;
    }

    public virtual void OnScroll(PointerEvent pointer)
    {
        Vector2 notches = pointer.ScrollDelta;
        Vector2 push = Vertical ? new(-notches.X, -notches.Y) : new(notches.Y - notches.X, 0);
        Velocity = (isWheeling ? Velocity : Vector2.Zero) + push * Axes * (WheelStep * WheelFriction);
        isWheeling = true;
    }

    protected override void OnDisable()
    {
        draggingPointer = null;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;
        Vector2 position = Content.AnchoredPosition;
        if (IsDragging)
        {
            Vector2 measured = Inertia ? (position - lastPosition) / seconds : Vector2.Zero;
            Velocity = Vector2.Lerp(measured, Velocity, MathF.Exp(-VelocitySmoothing * seconds));
            lastPosition = position;
            return;
        }

        Vector2 excess = Excess(position);
        if (excess == Vector2.Zero && Velocity == Vector2.Zero)
            return;
        var (x, speedX) = Coast(position.X, Velocity.X, excess.X, seconds);
        var (y, speedY) = Coast(position.Y, Velocity.Y, excess.Y, seconds);
        (position, Velocity) = (new(x, y), new(speedX, speedY));
        if ((isWheeling || Elasticity <= 0) && Excess(position) is var beyond && beyond != Vector2.Zero)
            (position, Velocity) = (position - beyond, Vector2.Zero);
        Content.AnchoredPosition = position;
    }

    /// <summary>The further content is pulled past its end, the less it follows.</summary>
    private float Stretch(float excess, float view) =>
        Elasticity > 0 && view > 0 ? MathF.CopySign(view - view / (MathF.Abs(excess) * 0.55f / view + 1), excess) : 0;

    private (float Position, float Speed) Coast(float position, float speed, float excess, float seconds)
    {
        if (excess != 0 && Elasticity > 0)
        {
            // A critically damped spring, solved exactly so that long frames cannot upset it.
            float stiffness = 2 / Elasticity,
                decay = MathF.Exp(-stiffness * seconds);
            float drift = (speed + stiffness * excess) * seconds,
                left = (excess + drift) * decay;
            speed = (speed - stiffness * drift) * decay;
            return MathF.Abs(left) < 0.5f && speed * excess <= 0
                ? (position - excess, 0)
                : (position - excess + left, speed);
        }
        float friction = isWheeling ? WheelFriction : -MathF.Log(Maths.Clamp(DecelerationRate, 1e-6f, 0.999f));
        float slower = speed * MathF.Exp(-friction * seconds);
        return (position + (speed - slower) / friction, MathF.Abs(slower) < RestingSpeed ? 0 : slower);
    }

    /// <summary>How far past its ends the content would lie at a position. Short content rests at the top left.</summary>
    private Vector2 Excess(Vector2 position)
    {
        const float roundingError = 0.02f;
        Rect view = View.Rect,
            content = Content.Rect;
        Vector2 corner = new(content.XMin, content.YMax);
        for (Transform? inner = Content; inner is not null && inner != View; inner = inner.Parent)
            corner = corner * inner.LocalScale.XY() + inner.LocalPosition.XY();

        Vector2 scrolled = corner + position - Content.AnchoredPosition - new Vector2(view.XMin, view.YMax);
        var range = Vector2.Max(content.Size - view.Size, Vector2.Zero);
        Vector2 excess = (scrolled - Vector2.Clamp(scrolled, new(-range.X, 0), new(0, range.Y))) * Axes;
        return excess.Length() < roundingError ? Vector2.Zero : excess;
    }
}
