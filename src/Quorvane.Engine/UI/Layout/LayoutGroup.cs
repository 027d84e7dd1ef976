/*
 * Gathers the children that take part in the layout and leaves measuring and placing them to the
 * subclass. PreferredSize and Arrange each gather them anew, while changed settings or children
 * only mark the layout dirty.
 */
namespace Quorvane.Engine;

/// <summary>Places and sizes the active children of its rectangle.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    /// <summary>
    /// Refilled by each call to Members, so a subclass must not keep the list or ask for this
    /// group's PreferredSize while looping over it.
    /// </summary>
    private readonly List<RectTransform> members = [];

    public Insets Padding
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Between neighbours.</summary>
    public float Spacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// A null from Measure stays null through the addition, so the padding alone never becomes a
    /// wish.
    /// </summary>
    public float? PreferredSize(Axis axis) => Measure(Members(), axis) + Padding.Size[(int)axis];

    protected internal sealed override void Arrange(Axis axis) => Arrange(Members(), axis, Room(axis));

    protected abstract float? Measure(List<RectTransform> children, Axis axis);

    protected abstract void Arrange(List<RectTransform> children, Axis axis, float room);

    protected override void OnChildrenChanged() => MarkDirty();

    /// <summary>
    /// Padding wider than the rectangle leaves 0, not a negative length.
    /// </summary>
    protected float Room(Axis axis) => MathF.Max(0, (RectTransform.Rect.Size - Padding.Size)[(int)axis]);

    /// <summary>
    /// Four children have three gaps; one or none has no gap.
    /// </summary>
    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>Puts a child at a distance from the left or top padding.</summary>
    protected void Place(RectTransform child, Axis axis, float offset, float size)
    {
        if (axis == Axis.Horizontal)
            child.SetInsetAndSize(Edge.Left, Padding.Left + offset, size);
        else
            child.SetInsetAndSize(Edge.Top, Padding.Top + offset, size);
    }

    private List<RectTransform> Members()
    {
        members.Clear();
        foreach (Transform child in Transform.Children)
            if (
                child is RectTransform { SceneObject.ActiveSelf: true } rect
                && rect.SceneObject.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true }
            )
                members.Add(rect);
        return members;
    }
}
