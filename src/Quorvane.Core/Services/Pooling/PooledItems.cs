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
