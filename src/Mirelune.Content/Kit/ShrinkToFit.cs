namespace Mirelune.Content;

/// <summary>Scales a rectangle down while it is higher than its parent, so that a full window keeps its buttons in reach.</summary>
internal sealed class ShrinkToFit : SceneComponent
{
    private const float Margin = 130;

    protected override void OnRectChanged() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        float room = SceneObject.Parent!.RectTransform.Rect.Height - 2 * Margin,
            height = RectTransform.Rect.Height;
        var scale = new Vector3(room > 0 && height > room ? room / height : 1);
        if (Transform.LocalScale != scale)
            Transform.LocalScale = scale;
    }
}
