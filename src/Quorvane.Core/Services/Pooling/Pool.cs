namespace Quorvane.Core;

/// <summary>The instances of one template. One that is given back can be taken again from the next frame on.</summary>
public sealed class Pool : SceneComponent, IComparable<Pool>
{
    private readonly List<SceneObject> active = [];
    private readonly List<SceneObject> inactive = [];
    private readonly List<SceneObject> waitToReparentOdd = [];
    private readonly List<SceneObject> waitToReparentEven = [];

    public enum Type
    {
        /// <summary>Reuse instances.</summary>
        Pool,

        /// <summary>Make a new instance each time, and destroy it when it is given back.</summary>
        Destroy,
    }

    public required Template Prefab { get; init; }

    public int ActiveCount() => active.Count;

    public int InactiveCount() => inactive.Count;

    public int TotalCount() => active.Count + inactive.Count;

    /// <summary>Hands out a hidden instance.</summary>
    public SceneObject Get(Type type)
    {
        Trace("Get - ");
        SceneObject instance = (Reuses(type) ? TakeInactive() : null) ?? GetNewInstance();
        active.Add(instance);
        Trace("Return - ");
        return instance;
    }

    /// <summary>Ignores an instance that this pool has not handed out.</summary>
    public void Release(SceneObject instance, Type type)
    {
        if (!active.Remove(instance) || instance.IsDestroyed)
            return;
        if (!Reuses(type))
        {
            instance.Destroy();
            return;
        }
        instance.SetActive(false);
        WaitingFor(Time.FrameCount + 1).Add(instance);
    }

    /// <summary>Takes in the instances that were given back in the frame before.</summary>
    public void Reparent()
    {
        List<SceneObject> waiting = WaitingFor(Time.FrameCount);
        foreach (SceneObject instance in waiting)
        {
            // Its last parent may have been destroyed with it still inside.
            if (instance.IsDestroyed)
                continue;
            instance.Transform.SetParent(Transform, keepWorldPosition: false);
            inactive.Add(instance);
        }
        waiting.Clear();
    }

    public void DestroyInactive() => DestroyAll(inactive);

    public void RemoveNullOrDestroyed(List<SceneObject> list, string listName)
    {
        for (int removed = list.RemoveAll(instance => instance.IsNullOrDestroyed()); removed > 0; removed--)
            Logging.Log($"Poolable Was Destroyed Outside Of Pool - {listName} - {Prefab.Name}", Logging.LogType.Error);
    }

    public int CompareTo(Pool? other) => string.CompareOrdinal(Prefab.Name, other?.Prefab.Name);

    internal void DestroyWaiting()
    {
        DestroyAll(waitToReparentOdd);
        DestroyAll(waitToReparentEven);
    }

    private static bool Reuses(Type type) =>
        type switch
        {
            Type.Pool => true,
            Type.Destroy => false,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    private static void DestroyAll(List<SceneObject> instances)
    {
        for (int i = instances.Count - 1; i >= 0; i--)
            instances[i].Destroy();
        instances.Clear();
    }

    private List<SceneObject> WaitingFor(int frame) =>
        int.IsEvenInteger(frame) ? waitToReparentEven : waitToReparentOdd;

    private SceneObject? TakeInactive()
    {
        if (inactive is not [.., var last])
            return null;
        inactive.RemoveAt(inactive.Count - 1);
        return last;
    }

    /// <summary>The instance is created, but not enabled: that waits until its taker has set it up and shows it.</summary>
    private SceneObject GetNewInstance()
    {
        Trace("Get New Instance - ");
        SceneObject instance = Prefab.Build();
        instance.SpawnHidden();
        return instance;
    }

    private void Trace(string what)
    {
        if (Service_Pooling.Provider?.IsDebuggingPool() == true)
            Logging.Log(this, what + Prefab.Name);
    }
}
