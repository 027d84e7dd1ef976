using static Quorvane.Core.VirtualScrollView;

namespace Quorvane.Core;

/// <summary>A scroll rect that can be locked, and that keeps its scroll view in step with the player's hand.</summary>
public sealed class VirtualScrollView_ScrollRect : ScrollRect
{
    private VirtualScrollView? scrollView;
    private bool userDraggingIsEnabled;

    public void EnableUserDragging(bool enable, VirtualScrollView scrollView) =>
        (userDraggingIsEnabled, this.scrollView) = (enable, scrollView);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!userDraggingIsEnabled)
            return;
        base.OnBeginDrag(pointer);
        scrollView?.SetScrollState(ScrollState.UserDragging);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!userDraggingIsEnabled || !IsDragging)
            return;
        base.OnDrag(pointer);
        scrollView?.SetScrollState(ScrollState.UserDragging);
    }

    /// <summary>A drag that has begun ends even if the list was locked meanwhile, or it would be held for good.</summary>
    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        base.OnEndDrag(pointer);
        if (!IsDragging)
            scrollView?.SetScrollState(ScrollState.UserDraggingEnded);
    }

    public override void OnScroll(PointerEvent pointer)
    {
        if (!userDraggingIsEnabled || IsDragging || scrollView is null)
            return;
        if (scrollView.TryStepByWheel(pointer.ScrollDelta.X - pointer.ScrollDelta.Y))
            return;
        base.OnScroll(pointer);
        scrollView.SetScrollState(ScrollState.UserDraggingEnded);
    }

    /// <summary>The cells follow the glide within its frame, so that a fling never shows an empty edge.</summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        scrollView?.UpdateFrame();
    }
}
