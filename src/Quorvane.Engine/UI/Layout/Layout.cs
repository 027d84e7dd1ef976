namespace Quorvane.Engine;

/// <summary>Runs layout groups and fitters: by itself before a frame is drawn, and only where something changed.</summary>
public static class Layout
{
    /// <summary>Lays out a rectangle and everything below it within the call.</summary>
    public static void RebuildNow(RectTransform rect)
    {
        Stage.Local<LayoutQueue>().Rebuild(rect.SceneObject);
        if (rect.Parent is { } parent)
            MarkDirty(parent.SceneObject);
    }

    /// <summary>What a <see cref="LayoutElement"/> asks for, or else a label or a group, or else the size it has.</summary>
    public static float PreferredSize(RectTransform rect, Axis axis)
    {
        float? wish = null;
        foreach (SceneComponent component in rect.SceneObject.Components)
            if (component.Enabled && component is ILayoutElement element && (wish is null || element is LayoutElement))
                wish = element.PreferredSize(axis) ?? wish;
        return wish ?? rect.Rect.Size[(int)axis];
    }

    /// <summary>Says that what an object wishes for, or holds, has changed.</summary>
    public static void MarkDirty(SceneObject sceneObject)
    {
        while (sceneObject.Parent?.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group)
            sceneObject = group.SceneObject;
        if (sceneObject.GetComponent<LayoutController>() is not null)
            Stage.Local<LayoutQueue>().Add(sceneObject);
    }
}
