/*
 * Compares the parent's rectangle with the last one seen on every update, and leaves the fitting
 * itself to the subclass's Resize.
 */
namespace Quorvane.Core;

/// <summary>Fits an image again whenever its parent's rectangle changes.</summary>
public abstract class AspectFitter : CommonBehaviour
{
    private Rect? oldRect;

    public required Image Image { get; init; }

    public abstract void Resize();

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        // oldRect starts as null, so the first rectangle counts as a change.
        if (Image.Transform.Parent is not RectTransform parent || parent.Rect == oldRect)
            return;
        // Remembered even when empty, so the fit then waits for a different rectangle.
        oldRect = parent.Rect;
        if (!parent.Rect.IsEmpty)
            Resize();
    }
}
