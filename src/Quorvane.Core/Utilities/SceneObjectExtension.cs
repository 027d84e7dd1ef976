using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Core;

/// <summary>The framework's way of parenting, layering, finding and destroying scene objects.</summary>
public static class SceneObjectExtension
{
    /// <summary>Places an object at its new parent's origin and on its layer, shown or hidden.</summary>
    public static void SetParent(this SceneObject? sceneObject, SceneObject? parent, bool setActive)
    {
        if (IsMissing(sceneObject, "Set Parent"))
            return;

        if (!setActive)
            sceneObject.SetActive(false);
        Transform transform = sceneObject.Transform;
        transform.SetParent(parent?.Transform, keepWorldPosition: false);
        if (parent is not null)
            sceneObject.RecursiveSetLayer(parent);

        transform.LocalPosition = Vector3.Zero;
        transform.LocalScale = Vector3.One;
        transform.LocalRotation = Quaternion.Identity;
        if (setActive)
            sceneObject.SetActive(true);
    }

    public static void RecursiveSetLayer(this SceneObject? sceneObject, int layer)
    {
        if (IsMissing(sceneObject, "Recursive Set Layer"))
            return;
        sceneObject.Layer = layer;
        foreach (Transform child in sceneObject.Transform.Children)
            child.SceneObject.RecursiveSetLayer(layer);
    }

    public static void RecursiveSetLayer(this SceneObject? sceneObject, SceneObject parent) =>
        sceneObject.RecursiveSetLayer(parent.Layer);

    public static SceneObject CreateChildIfNeeded(this SceneObject parent, string name)
    {
        List<SceneObject> named = parent.GetChildrenNamed(name);
        if (named.Count > 1)
            EngineConsole.Error("More Than One Child Found Named " + name);
        if (named.Count > 0)
            return named[0];

        var child = new SceneObject(name);
        child.SetParent(parent, setActive: true);
        return child;
    }

    public static void SortChildrenAlphabetically(this SceneObject sceneObject)
    {
        foreach (
            SceneObject child in sceneObject.GetChildren().OrderBy(child => child.Name, StringComparer.InvariantCulture)
        )
            child.Transform.SetAsLastSibling();
    }

    public static List<SceneObject> GetChildren(this SceneObject sceneObject, bool onlyIfChildIsActiveSelf = false) =>
        [
            .. sceneObject
                .Transform.Children.ToArray()
                .Select(child => child.SceneObject)
                .Where(child => child.ActiveSelf || !onlyIfChildIsActiveSelf),
        ];

    public static List<SceneObject> GetChildrenNamed(this SceneObject sceneObject, string name) =>
        sceneObject.GetChildren().FindAll(child => child.Name == name);

    /// <summary>Appends the matching descendants, each parent before its children.</summary>
    public static void GetChildrenWithNameContainingString(
        this SceneObject sceneObject,
        List<SceneObject> list,
        string text
    ) =>
        list.AddRange(
            sceneObject.Tree().Skip(1).Where(descendant => descendant.Name.Contains(text, StringComparison.Ordinal))
        );

    public static void SetActiveIfHasActiveChildren(this SceneObject sceneObject) =>
        sceneObject.SetActive(sceneObject.GetChildren(onlyIfChildIsActiveSelf: true).Count > 0);

    public static string ParentHierarchy(this SceneObject sceneObject) => Logging.GetPath(sceneObject.Transform);

    public static string ParentHierarchy(this SceneComponent component) => component.SceneObject.ParentHierarchy();

    /// <summary>The path of the object's ancestors, with the text in place of its own name.</summary>
    public static string ParentHierarchy(this SceneObject sceneObject, string text) =>
        sceneObject.Parent is { } parent ? $"{parent.ParentHierarchy()}/{text}" : text;

    public static bool SceneObjectIsInCanvas(this SceneObject? sceneObject) =>
        sceneObject?.GetComponentInParent<DrawRoot>() is not null;

    public static void Destroy(EngineObject? victim) => victim?.Destroy();

    public static void DestroyChildren(this SceneObject sceneObject)
    {
        for (int i = sceneObject.Transform.ChildCount - 1; i >= 0; i--)
            sceneObject.Transform.GetChild(i).SceneObject.Destroy();
    }

    public static bool IsNullOrDestroyed([NotNullWhen(false)] this object? value) =>
        value is null or EngineObject { IsDestroyed: true };

    public static bool IsNotNullOrDestroyed([NotNullWhen(true)] this object? value) => !value.IsNullOrDestroyed();

    public static void ThrowExceptionIfNullOrDestroyed([NotNull] object? value, string method)
    {
        if (value.IsNullOrDestroyed())
            throw new InvalidOperationException("Variable Is Null Or Destroyed - " + method);
    }

    public static T? GetNullOrComponent<T>(this SceneObject? sceneObject)
        where T : class => sceneObject.IsNullOrDestroyed() ? null : sceneObject.GetComponent<T>();

    public static T? GetNullOrComponent<T>(this SceneComponent? component)
        where T : class => component.IsNullOrDestroyed() ? null : component.GetComponent<T>();

    public static T AddComponentIfNeeded<T>(this SceneObject sceneObject)
        where T : SceneComponent, new() => sceneObject.GetComponent<T>() ?? sceneObject.Add(new T());

    /// <inheritdoc cref="Assets.GetAssetsOfType"/>
    public static T[] FindAssetsNamed<T>(string name)
        where T : DataAsset => Assets.GetAssetsOfType<T>(name);

    /// <inheritdoc cref="Assets.GetAssetsOfType"/>
    public static T[] FindAssetsOfType<T>()
        where T : DataAsset => Assets.GetAssetsOfType<T>(null);

    public static Dictionary<string, object?> GetProperties(object value) =>
        value
            .GetType()
            .GetProperties()
            .Where(property =>
                property is { CanRead: true, PropertyType.IsByRefLike: false }
                && property.GetIndexParameters().Length == 0
            )
            .DistinctBy(property => property.Name)
            .ToDictionary(property => property.Name, property => property.GetValue(value));

    /// <summary>Reports on the console how the second dictionary differs from the first, for the first's keys.</summary>
    public static void CompareDictionaries(
        Dictionary<string, object?> dictionary1,
        Dictionary<string, object?> dictionary2
    )
    {
        foreach (var (key, first) in dictionary1)
        {
            object? second = dictionary2.GetValueOrDefault(key);
            if (first is null)
                EngineConsole.Error("MISSING VALUE 1 " + key);
            if (second is null)
                EngineConsole.Error("MISSING VALUE 2 " + key);
            if (first is not null && second is not null && first.ToString() != second.ToString())
                EngineConsole.Error($"DIFFERENT VALUES FOR KEY {key} VALUE 1 {first} VALUE 2 {second}");
        }
    }

    private static bool IsMissing([NotNullWhen(false)] SceneObject? sceneObject, string operation)
    {
        if (sceneObject.IsNotNullOrDestroyed())
            return false;
        Logging.Log(operation + " - Object Is Null", Logging.LogType.Error);
        return true;
    }
}
