namespace Quorvane.Core;

public sealed partial class VirtualScrollView : ITweenListener
{
    private Tween? tween;
    private ScrollState scrollState;
    private CellInfo? targetCell;
    private float wheelNotches;

    public enum ScrollState
    {
        AtTarget,
        Scrolling,
        UserDragging,

        /// <summary>The finger has lifted; the content may still glide.</summary>
        UserDraggingEnded,
    }

    public bool IsScrollingToSomething() => scrollState == ScrollState.Scrolling;

    public bool IsUserDragging() => scrollState == ScrollState.UserDragging;

    /// <summary>Ends any scroll that is running.</summary>
    public void SetScrollState(ScrollState state)
    {
        tween?.ResetTween();
        (scrollState, targetCell) = (state, null);
    }

    public void ScrollFinished() => SetScrollState(ScrollState.AtTarget);

    /// <summary>Without a cell for the definition, the list returns to its top.</summary>
    public void ScrollToDefinition(Definition? definition, bool animated)
    {
        if (CellForDefinition(definition) is not { } cell)
        {
            ScrollToPosition(Content.AnchoredPosition, animated);
            return;
        }
        DebugLog("Scroll To Definition - " + definition?.Name);
        ScrollToCell(cell, animated);
    }

    /// <summary>Brings a cell as near to the middle as the ends of the list allow.</summary>
    public void ScrollToCell(CellInfo cell, bool animated)
    {
        ScrollToPosition(MainRectSize() / 2 - cell.Rect_Original.Center, animated);
        if (IsScrollingToSomething())
            targetCell = cell;
    }

    /// <summary>Scrolls until the content's top left corner is at a position, with y downward.</summary>
    public void ScrollToPosition(Vector2 target, bool animated)
    {
        if (owner is null)
            return;
        ScrollRect.StopMovement();
        SetScrollState(ScrollState.Scrolling);
        tween ??= Service_Tween.Required.GetTween();
        tween.SetupAs_RectAnchoredPosition(Content, Content.AnchoredPosition, ScrollPosition_Clamped(target));
        tween.Duration = animated ? owner.DurationScroll() : 0;
        tween.Play(this);
    }

    /// <summary>The content's anchored position for a target, held within the ends of the list.</summary>
    public Vector2 ScrollPosition_Clamped(Vector2 position)
    {
        var range = Vector2.Max(Layout.ContentSize - MainRectSize(), Vector2.Zero);
        return Vector2.Clamp(position, -range, Vector2.Zero) * new Vector2(1, -1);
    }

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        if (eventType != ITweenListener.EventType.DidComplete)
            return;
        ScrollFinished();

        // The owner is told about the place where the scroll ended, so the cells have to get there first.
        UpdateCells();
        owner?.DidScrollToCell(ClosestCell());
    }

    /// <summary>Moves a list that snaps by a cell a notch; a free glide might be too short to reach the next.</summary>
    internal bool TryStepByWheel(float notches)
    {
        if (owner?.ShouldSnap() != true || (targetCell ?? ClosestCell()) is not { } from)
            return false;
        wheelNotches += notches;
        int steps = (int)wheelNotches;
        wheelNotches -= steps;
        if (steps != 0)
            ScrollToCell(Layout.Cells[Math.Clamp(from.Index + steps, 0, Layout.Cells.Count - 1)], animated: true);
        return true;
    }

    private void SnapIfSlow()
    {
        if (
            scrollState == ScrollState.UserDraggingEnded
            && owner?.ShouldSnap() == true
            && ScrollRect.Velocity.Length() < owner.SnapVelocityThreshold()
            && ClosestCell() is { } closest
        )
            ScrollToCell(closest, animated: true);
    }
}
