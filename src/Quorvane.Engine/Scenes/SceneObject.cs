using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// A node of a scene. A new one is dormant: it can be built up freely, and no hook runs until it is spawned or
/// placed under an object that is in a scene.
/// </summary>
public sealed class SceneObject : EngineObject, ISceneElement
{
    private readonly List<SceneComponent> components = [];

    public SceneObject(string name)
        : this(name, new Transform()) { }

    public SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
        Census.Add(this);
    }

    public Transform Transform { get; }

    /// <summary>The transform of an object that is known to be part of the user interface.</summary>
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{Name} has no rect transform.");

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    /// <summary>The scene this object is in; none while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>One of <see cref="Layers"/>. A child added to a dormant tree on the default layer takes its parent's.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and active along with all of its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public ReadOnlySpan<SceneComponent> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>This frame's immediate draws that are ordered with this object.</summary>
    internal List<MeshDraw>? ImmediateDraws { get; set; }

    /// <summary>A dormant object with a rect transform: 100 by 100, centred in its parent.</summary>
    public static SceneObject Rect(string name) => new(name, new RectTransform());

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Refresh();
        Parent?.Notify(Hook.ChildrenChanged);
    }

    /// <summary>Brings a dormant tree to life as a root of the active scene.</summary>
    public SceneObject Spawn()
    {
        Stage.Current.Scenes.Active.Add(this);
        return this;
    }

    /// <summary>Spawns a dormant tree inactive, but runs the creation hooks that it would have run if shown.</summary>
    public void SpawnHidden()
    {
        SceneComponent[] shown = [.. GetComponentsInChildren<SceneComponent>()];
        SetActive(false);
        Spawn();
        Stage.Current.Assets.EnablePending();
        foreach (SceneComponent component in shown)
            component.Create();
    }

    /// <summary>Adds components and children, in order, and skips nulls.</summary>
    public SceneObject With(params ReadOnlySpan<ISceneElement?> elements)
    {
        foreach (ISceneElement? element in elements)
            element?.AttachTo(this);
        return this;
    }

    /// <summary>Adds a component. On a live object its creation and enable hooks run within the call.</summary>
    public T Add<T>(T component)
        where T : SceneComponent
    {
        component.Bind(this);
        components.Add(component);
        if (ActiveInHierarchy)
        {
            Stage.Current.Assets.EnablePending();
            component.SyncEnabled();
        }
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (SceneComponent component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The nearest match on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every match on this object and below it, depth first.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => Tree(includeInactive).SelectMany(sceneObject => sceneObject.components.OfType<T>());

    /// <summary>This object and its descendants, each parent before its children.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        yield return this;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
                foreach (SceneObject descendant in child.Tree(includeInactive))
                    yield return descendant;
        }
    }

    void ISceneElement.AttachTo(SceneObject owner)
    {
        InheritLayer(owner.Layer);
        Transform.SetParent(owner.Transform, keepWorldPosition: false);
    }

    internal void Remove(SceneComponent component) => components.Remove(component);

    internal void MoveTo(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (Transform child in Transform.Children)
            child.SceneObject.MoveTo(scene);
    }

    internal void Notify(Hook hook)
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsActiveAndEnabled)
                components[i].Run(hook);
    }

    /// <summary>Brings the hooks of this tree in line with a change of activation, parent or scene.</summary>
    internal void Refresh()
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        Stage stage = Stage.Current;
        stage.Assets.EnablePending();

        // Hooks may activate other trees, so each call works on its own stretch of one shared list.
        List<SceneComponent> changed = stage.ChangedComponents;
        int first = changed.Count;
        Propagate(changed);
        int end = changed.Count;
        try
        {
            for (int i = first; i < end; i++)
                changed[i].EnsureCreated();
            for (int i = first; i < end; i++)
                changed[i].SyncEnabled();
        }
        finally
        {
            changed.RemoveRange(first, end - first);
        }
    }

    internal void InheritLayer(int layer)
    {
        if (Layer != Layers.Default || layer == Layers.Default)
            return;
        Layer = layer;
        foreach (Transform child in Transform.Children)
            child.SceneObject.InheritLayer(layer);
    }

    private protected override void Release()
    {
        SetActive(false);
        while (components.Count > 0)
            components[0].DestroyNow();
        while (Transform.ChildCount > 0)
            Transform.GetChild(Transform.ChildCount - 1).SceneObject.DestroyNow();
        Transform.Unlink();
        Scene = null;
    }

    private bool ShouldBeActive() => ActiveSelf && (Parent?.ActiveInHierarchy ?? Scene is not null);

    private void Propagate(List<SceneComponent> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        changed.AddRange(components);
        foreach (Transform child in Transform.Children)
            child.SceneObject.Propagate(changed);
    }
}
