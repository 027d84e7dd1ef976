namespace Quorvane.Engine;

/// <summary>Lines children up along one axis, each at its preferred size or at its share of what is left.</summary>
public abstract class StackLayoutGroup(Axis along) : LayoutGroup
{
    /// <summary>Where the children gather when there is room to spare: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 ChildAlignment
    {
        get;
        set => Set(ref field, value);
    } = new(0.5f);

    /// <summary>Every child is as wide as a column, or as high as a row.</summary>
    public bool StretchesChildren
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The children divide the length equally.</summary>
    public bool EqualShares
    {
        get;
        set => Set(ref field, value);
    }

    protected override float? Measure(List<RectTransform> children, Axis axis)
    {
        float sum = Gaps(children.Count),
            largest = 0;
        foreach (RectTransform child in children)
        {
            float size = Layout.PreferredSize(child, axis);
            sum += size;
            largest = MathF.Max(largest, size);
        }
        return axis == along ? sum : largest;
    }

    protected override void Arrange(List<RectTransform> children, Axis axis, float room)
    {
        float alignment = axis == Axis.Horizontal ? ChildAlignment.X : 1 - ChildAlignment.Y;
        if (axis == along)
        {
            LineUp(children, room, alignment);
            return;
        }
        foreach (RectTransform child in children)
        {
            float size = StretchesChildren ? room : Layout.PreferredSize(child, axis);
            if (child.SceneObject.GetComponent<ILayoutElement>() is not null)
                size = MathF.Min(size, room);
            Place(child, axis, (room - size) * alignment, size);
        }
    }

    private void LineUp(List<RectTransform> children, float room, float alignment)
    {
        float spare = room - Gaps(children.Count),
            shares = 0;
        foreach (RectTransform child in children)
        {
            shares += FlexOf(child);
            spare -= FlexOf(child) > 0 ? 0 : Layout.PreferredSize(child, along);
        }
        float offset = shares > 0 ? 0 : spare * alignment;
        foreach (RectTransform child in children)
        {
            float size =
                FlexOf(child) > 0 ? MathF.Max(0, spare) * FlexOf(child) / shares : Layout.PreferredSize(child, along);
            Place(child, along, offset, size);
            offset += size + Spacing;
        }
    }

    private float FlexOf(RectTransform child) =>
        EqualShares ? 1
        : child.SceneObject.GetComponent<LayoutElement>() is { Enabled: true } element ? element.Flex
        : 0;
}
