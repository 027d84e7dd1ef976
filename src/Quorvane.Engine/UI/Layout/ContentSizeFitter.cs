namespace Quorvane.Engine;

/// <summary>Gives its rectangle the size that its label or layout group prefers.</summary>
public sealed class ContentSizeFitter : LayoutController
{
    public bool FitsWidth
    {
        get;
        set => Set(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => Set(ref field, value);
    }

    protected internal override void Arrange(Axis axis)
    {
        if (axis == Axis.Horizontal ? FitsWidth : FitsHeight)
            RectTransform.SetSize(axis, Layout.PreferredSize(RectTransform, axis));
    }
}
