namespace Quorvane.Core;

/// <summary>What one owner has taken from the pools, so that it can give all of it back.</summary>
public sealed class PooledItems
{
    private readonly List<SceneObject> pooledItems = [];

    /// <summary>Takes a hidden instance of a template.</summary>
    public SceneObject GetPrefab(Template template)
    {
        SceneObject instance = Service_Pooling.Required.Get(this, template);
        pooledItems.Add(instance);
        return instance;
    }

    /// <summary>Takes a hidden instance of a template, and returns the component on its root.</summary>
    public T GetPrefab<T>(Template<T> template)
        where T : class => template.ComponentOf(GetPrefab((Template)template));

    /// <summary>Takes a hidden display object that shows a definition: of the given template, or else of its own.</summary>
    public SceneObject GetDefinition(Definition definition, VariableDefinition_Viewer? viewer, Template? template)
    {
        SceneObject instance = GetPrefab(
            template
                ?? definition.Prefab
                ?? throw new InvalidOperationException($"{definition} has no display template.")
        );
        if (instance.Transform is RectTransform rect)
            RectCalculations.SetAnchors_Full(rect);
        instance.GetComponent<Definition_Cell>()?.SetupCell(definition, viewer);
        return instance;
    }

    public void ReleaseSceneObject(SceneObject instance)
    {
        pooledItems.Remove(instance);
        Service_Pooling.Provider?.Release(this, instance);
    }

    /// <summary>Gives everything back, the last taken first.</summary>
    public void ReleaseAll()
    {
        while (pooledItems is [.., var last])
            ReleaseSceneObject(last);
    }

    public void SetAllActive() => SetAll(active: true);

    public void SetAllInactive() => SetAll(active: false);

    private void SetAll(bool active)
    {
        for (int i = 0; i < pooledItems.Count; i++)
            pooledItems[i].SetActive(active);
    }
}
