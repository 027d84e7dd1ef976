namespace Quorvane.Engine;

/// <summary>Chainable settings, so that the source of a template has the shape of its tree.</summary>
public static class Authoring
{
    /// <summary>Names something in the middle of a tree, for a component further on to refer to.</summary>
    public static T As<T>(this T element, out T name)
        where T : EngineObject => name = element;

    public static SceneObject Inactive(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }

    /// <summary>Puts the object, and whatever below it is still on the default layer, on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = Layers.Default;
        sceneObject.InheritLayer(layer);
        return sceneObject;
    }

    public static SceneObject At(this SceneObject sceneObject, float x, float y, float z = 0)
    {
        sceneObject.Transform.LocalPosition = new(x, y, z);
        return sceneObject;
    }

    public static SceneObject Rotated(this SceneObject sceneObject, float x, float y, float z)
    {
        sceneObject.Transform.LocalEulerAngles = new(x, y, z);
        return sceneObject;
    }

    public static SceneObject Scaled(this SceneObject sceneObject, float scale) =>
        sceneObject.Scaled(scale, scale, scale);

    public static SceneObject Scaled(this SceneObject sceneObject, float x, float y, float z)
    {
        sceneObject.Transform.LocalScale = new(x, y, z);
        return sceneObject;
    }

    /// <summary>Stretches a rectangle over its parent, less the margins.</summary>
    public static SceneObject Stretch(
        this SceneObject sceneObject,
        float left = 0,
        float top = 0,
        float right = 0,
        float bottom = 0
    )
    {
        RectTransform rect = sceneObject.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new(left, bottom);
        rect.OffsetMax = new(-right, -top);
        return sceneObject;
    }

    /// <summary>Pins a point of a rectangle, (0, 0) to (1, 1), to the same point of its parent, plus an offset.</summary>
    public static SceneObject Pin(this SceneObject sceneObject, Vector2 anchor, float x = 0, float y = 0)
    {
        RectTransform rect = sceneObject.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new(x, y);
        return sceneObject;
    }

    public static SceneObject Sized(this SceneObject sceneObject, float width, float height)
    {
        sceneObject.RectTransform.SizeDelta = new(width, height);
        return sceneObject;
    }
}
