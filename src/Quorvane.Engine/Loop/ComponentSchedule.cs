namespace Quorvane.Engine;

/// <summary>The enabled components, in the order in which they were enabled.</summary>
internal sealed class ComponentSchedule
{
    private readonly List<SceneComponent> components = [];

    /// <summary>A component that is disabled and enabled again within a frame keeps its place.</summary>
    public void Add(SceneComponent component)
    {
        if (component.IsScheduled)
            return;
        component.IsScheduled = true;
        components.Add(component);
    }

    public void Start()
    {
        components.RemoveAll(static component => !(component.IsScheduled = component.IsActiveAndEnabled));
        for (int i = 0; i < components.Count; i++)
            StartIfNew(components[i]);
    }

    /// <summary>Components enabled by an update get their first one in the next frame.</summary>
    public void Update()
    {
        for (int i = 0, count = components.Count; i < count; i++)
            if (components[i] is { IsActiveAndEnabled: true, HasStarted: true } component)
                component.Run(Hook.Update);
    }

    /// <summary>Includes the components enabled in this frame, so that they are ready when it is drawn.</summary>
    public void LateUpdate()
    {
        for (int i = 0; i < components.Count; i++)
        {
            StartIfNew(components[i]);
            if (components[i].IsActiveAndEnabled)
                components[i].Run(Hook.LateUpdate);
        }
    }

    public void Broadcast(Hook hook)
    {
        for (int i = 0, count = components.Count; i < count; i++)
            if (components[i].IsActiveAndEnabled)
                components[i].Run(hook);
    }

    private static void StartIfNew(SceneComponent component)
    {
        if (component.HasStarted || !component.IsActiveAndEnabled)
            return;
        component.HasStarted = true;
        component.Run(Hook.Start);
    }
}
