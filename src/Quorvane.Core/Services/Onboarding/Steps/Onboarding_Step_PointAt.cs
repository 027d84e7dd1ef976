/*
 * Cycles the hand through a list of items, staying on each for the configured time and skipping
 * those that can't be used. Subclasses say what counts as usable and where an item lies on screen.
 * The step itself never completes here; that is left to the subclass.
 */
namespace Quorvane.Core;

/// <summary>Points at those of its items that can be used, each in turn.</summary>
public abstract class Onboarding_Step_PointAt<T> : Onboarding_Step
    where T : class
{
    private float elapsedTime;
    private int index;

    public IReadOnlyList<T> Items { get; set; } = [];

    /// <summary>The item that is pointed at.</summary>
    public T? Current { get; private set; }

    public override void StartStep(IService_Onboarding provider)
    {
        index = 0;
        // Runs before Current is chosen, so a subclass can still change Items here.
        WillStartStep(provider);
        elapsedTime = 0;
        Current = Items is [var first, ..] ? first : null;
    }

    public override void UpdateStep(IService_Onboarding provider, Hand_Pointer hand)
    {
        if (!ShouldPause())
        {
            if (Current is null || !IsInteractable(Current) || elapsedTime >= provider.Config.PointTime)
                MoveOn(provider, hand);
            elapsedTime += Time.Delta;
        }

        // Tested again because MoveOn may have found no usable item and left Current null.
        if (ShouldPause() || Current is null || !IsInteractable(Current))
        {
            hand.Stop();
            return;
        }
        // Point puts the hand in the middle of the screen, so MoveToRect has to come after it.
        hand.Point();
        hand.MoveToRect(GetRect(Current));
    }

    protected abstract void WillStartStep(IService_Onboarding provider);

    protected virtual bool ShouldPause() => false;

    protected abstract bool IsInteractable(T item);

    /// <summary>Only asked of an item that is interactable.</summary>
    protected abstract RectTransform GetRect(T item);

    protected virtual void DidGetNextItem(IService_Onboarding provider) { }

    private void MoveOn(IService_Onboarding provider, Hand_Pointer hand)
    {
        elapsedTime = 0;
        if (Items.Count == 0)
            return;
        T? next = NextVisibleItem();
        // With a single usable item the search returns to it, and the hand goes on without a
        // restart.
        if (next == Current)
            return;
        hand.Stop();
        Current = next;
        DidGetNextItem(provider);
    }

    /// <summary>Tries each item once, the current one last.</summary>
    private T? NextVisibleItem()
    {
        for (int iterations = 0; iterations < Items.Count; iterations++)
        {
            // With three items and index 0 this tries 1, 2 and then 0. An index beyond a shortened
            // list also wraps to 0.
            index = index + 1 < Items.Count ? index + 1 : 0;
            if (!IsInteractable(Items[index]))
                continue;
            if (Debug)
                DebugLog($"Next Item {Items[index]}");
            return Items[index];
        }
        return null;
    }
}
