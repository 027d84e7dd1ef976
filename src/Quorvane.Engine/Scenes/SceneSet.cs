namespace Quorvane.Engine;

/// <summary>The scenes that a stage knows by name, and those that are loaded.</summary>
public sealed class SceneSet
{
    private readonly Dictionary<string, Func<SceneObject>[]> known = [];
    private readonly List<Scene> loaded = [new("Start")];
    private readonly Queue<SceneLoad> loading = [];

    internal SceneSet() => Active = loaded[0];

    /// <summary>In order of loading, after the empty scene that every stage starts with.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene that receives spawned objects.</summary>
    public Scene Active { get; set; }

    /// <summary>Declares a scene by the functions that build its roots.</summary>
    public void Register(string name, params Func<SceneObject>[] roots) => known[name] = roots;

    /// <summary>Adds a scene within the call, and makes it the active one.</summary>
    public void Load(string name)
    {
        var load = new SceneLoad(name, known[name]);
        while (!load.IsDone)
            load.Advance(loaded);
        Active = loaded[^1];
    }

    /// <summary>Adds a scene over the next frames.</summary>
    public SceneLoad LoadAdditively(string name)
    {
        var load = new SceneLoad(name, known[name]);
        loading.Enqueue(load);
        return load;
    }

    /// <summary>Every matching component in every scene, in hierarchy order. Too slow for every frame.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        loaded
            .SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.GetComponentsInChildren<T>(includeInactive));

    internal void AdvanceLoading()
    {
        if (!loading.TryPeek(out SceneLoad? load))
            return;
        load.Advance(loaded);
        if (load.IsDone)
            loading.Dequeue();
    }

    /// <summary>Takes everything down, newest first, so that what others were built on goes last.</summary>
    internal void UnloadAll()
    {
        SceneObject[] roots = [.. loaded.SelectMany(scene => scene.Roots).Reverse()];
        foreach (SceneObject root in roots)
            root.SetActive(false);
        foreach (SceneObject root in roots)
            root.DestroyNow();
    }
}
