namespace Quorvane.Core;

/// <summary>Lends out instances of templates. Callers go through a <see cref="PooledItems"/>.</summary>
public interface IService_Pooling
{
    SceneObject Get(PooledItems pooledItems, Template template);

    void Release(PooledItems pooledItems, SceneObject instance);

    void DestroyInactive();

    bool IsDebuggingPool();
}
