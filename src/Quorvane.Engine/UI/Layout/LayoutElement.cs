namespace Quorvane.Engine;

/// <summary>Tells the layout group above how to treat this rectangle, over the wishes of its other components.</summary>
public sealed class LayoutElement : SceneComponent, ILayoutElement
{
    public float? PreferredWidth
    {
        get;
        set => Set(ref field, value);
    }

    public float? PreferredHeight
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Above 0, the rectangle's share of the length that its siblings leave along a row or column.</summary>
    public float Flex
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The group leaves this rectangle where it is.</summary>
    public bool IgnoreLayout
    {
        get;
        set => Set(ref field, value);
    }

    public float? PreferredSize(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    protected override void OnEnable() => Layout.MarkDirty(SceneObject);

    protected override void OnDisable() => Layout.MarkDirty(SceneObject);

    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        if (IsActiveAndEnabled)
            Layout.MarkDirty(SceneObject);
    }
}
