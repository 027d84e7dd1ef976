namespace Quorvane.Engine;

/// <summary>A component that sizes its own rectangle or places its children's.</summary>
public abstract class LayoutController : SceneComponent
{
    protected internal abstract void Arrange(Axis axis);

    protected override void OnEnable() => MarkDirty();

    protected override void OnRectChanged() => MarkDirty();

    protected void Set<T>(ref T setting, T value)
    {
        setting = value;
        MarkDirty();
    }

    protected void MarkDirty()
    {
        if (IsActiveAndEnabled)
            Layout.MarkDirty(SceneObject);
    }
}
