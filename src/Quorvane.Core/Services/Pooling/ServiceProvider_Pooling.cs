namespace Quorvane.Core;

/// <summary>Keeps one pool for each template that has been asked for.</summary>
public sealed class ServiceProvider_Pooling : ServiceBehaviour, IService_Pooling
{
    private readonly List<Pool> pools = [];

    /// <summary>Switches on the pools' trace lines.</summary>
    public bool DebugPool { get; set; }

    public override void MyEnable()
    {
        pools.Clear();
        Service_Pooling.Provider = this;
    }

    public bool IsDebuggingPool() => DebugPool;

    public SceneObject Get(PooledItems pooledItems, Template template) => Pool(template).Get(Core.Pool.Type.Pool);

    public void Release(PooledItems pooledItems, SceneObject instance)
    {
        for (int i = 0; i < pools.Count; i++)
            pools[i].Release(instance, Core.Pool.Type.Pool);
    }

    public Pool Pool(Template template)
    {
        foreach (Pool pool in pools)
            if (pool.Prefab == template)
                return pool;
        return CreatePool(template);
    }

    public void DestroyInactive()
    {
        for (int i = pools.Count - 1; i >= 0; i--)
        {
            pools[i].DestroyInactive();
            if (pools[i].TotalCount() > 0)
                continue;

            // Instances on their way back have not reached the pool's object yet, and would be left behind for good.
            pools[i].DestroyWaiting();
            pools[i].SceneObject.Destroy();
            pools.RemoveAt(i);
        }
    }

    protected override void OnUpdate()
    {
        foreach (Pool pool in pools)
            pool.Reparent();
    }

    protected override void OnDisable() => Service_Pooling.Provider = null;

    private Pool CreatePool(Template template)
    {
        DebugLog("Create Pool - " + template.Name);
        var pool = new Pool { Prefab = template };
        SceneObject.With(new SceneObject(template.Name + " Pool").With(pool));
        pools.Add(pool);
        return pool;
    }
}
