namespace Quorvane.Engine;

/// <summary>
/// Behaviour or data on a scene object. When a tree comes alive, every creation hook in it runs, parents first,
/// and then every enable hook. Frame hooks run in the order in which the components were enabled.
/// </summary>
public abstract class SceneComponent : EngineObject, ISceneElement
{
    private SceneObject? owner;
    private bool created;

    public SceneObject SceneObject =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} was never added to a scene object.");

    public Transform Transform => SceneObject.Transform;

    /// <inheritdoc cref="SceneObject.RectTransform"/>
    public RectTransform RectTransform => SceneObject.RectTransform;

    /// <summary>A component bears the name of its scene object.</summary>
    public sealed override string Name
    {
        get => owner?.Name ?? GetType().Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>True from the start of the enable hook until the start of the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; set; }
    internal bool IsScheduled { get; set; }

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <summary>Runs once, when the scene object is first active in a scene, also for a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update or late update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>The rectangle of this object's rect transform has changed.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>A child has come, gone, changed its place in the order, been switched on or off, or been resized.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Runs an action in the next frame, after the updates, unless this component is disabled by then.</summary>
    protected void NextFrame(Action action) => Stage.Current.Routines.NextFrame(this, action);

    /// <summary>Runs an action once this frame is drawn, unless this component is disabled by then.</summary>
    protected void AtEndOfFrame(Action action) => Stage.Current.Routines.AtEndOfFrame(this, action);

    void ISceneElement.AttachTo(SceneObject sceneObject) => sceneObject.Add(this);

    internal void Bind(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} already belongs to a scene object.");
        owner = sceneObject;
    }

    internal void EnsureCreated()
    {
        if (SceneObject.ActiveInHierarchy)
            Create();
    }

    internal void Create()
    {
        if (created)
            return;
        created = true;
        Run(Hook.Create);
    }

    internal void SyncEnabled()
    {
        if (owner is null || IsDestroyed)
            return;

        EnsureCreated();
        bool wanted = Enabled && owner.ActiveInHierarchy;
        if (wanted == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = wanted;
        if (wanted)
            Stage.Current.Schedule.Add(this);
        Run(wanted ? Hook.Enable : Hook.Disable);
    }

    /// <summary>Runs a hook; a failure is reported, and the frame goes on.</summary>
    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
                case Hook.Pause or Hook.Resume:
                    OnPause(hook == Hook.Pause);
                    break;
                case Hook.Focus or Hook.Blur:
                    OnFocus(hook == Hook.Focus);
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
                case Hook.RectChanged:
                    OnRectChanged();
                    break;
                case Hook.ChildrenChanged:
                    OnChildrenChanged();
                    break;
            }
        }
        catch (Exception failure) when (Stage.Current.Survives(failure, this)) { }
    }

    private protected sealed override void Release()
    {
        Enabled = false;
        if (created)
            Run(Hook.Destroy);
        owner?.Remove(this);
    }
}
