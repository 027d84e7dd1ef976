using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>Knows every scene object, drawing resource and template in memory, without keeping any of them there.</summary>
public static class Census
{
    private static readonly ConditionalWeakTable<object, object?> Known = [];
    private static readonly Dictionary<Type, long> InstanceSizes = [];

    /// <summary>Those of a type that are not destroyed. One that nothing refers to is listed until it is collected.</summary>
    public static List<T> All<T>()
        where T : class =>
        [
            .. Known
                .Select(entry => entry.Key)
                .OfType<T>()
                .Where(known => known is not EngineObject { IsDestroyed: true }),
        ];

    /// <summary>Frees what nothing refers to any more.</summary>
    public static void CollectUnused()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>The bytes of an object itself, with a scene object's components or a resource's data.</summary>
    public static long SizeOf(EngineObject counted) =>
        InstanceSize(counted)
        + counted switch
        {
            Texture texture => texture.Width * texture.Height * 4L,
            Mesh mesh => Bytes<Vector3>(mesh.Vertices)
                + Bytes<Vector3>(mesh.Normals)
                + Bytes<Vector4>(mesh.Tangents)
                + Bytes<Vector2>(mesh.Uvs)
                + Bytes<Vector2>(mesh.DetailUvs)
                + Bytes<Color>(mesh.Colors)
                + mesh.SubMeshes.Sum(triangles => Bytes<int>(triangles)),
            Material material => Bytes(material.Properties.Properties),
            SceneObject sceneObject => InstanceSize(sceneObject.Transform)
                + sceneObject.Components.ToArray().Sum(InstanceSize),
            _ => 0,
        };

    internal static void Add(object created) => Known.Add(created, null);

    private static long Bytes<T>(ReadOnlySpan<T> items) => (long)items.Length * Unsafe.SizeOf<T>();

    /// <summary>The runtime does not tell how large an instance is, so one is made and weighed.</summary>
    private static long InstanceSize(object instance)
    {
        Type type = instance.GetType();
        if (InstanceSizes.TryGetValue(type, out long size))
            return size;

        RuntimeHelpers.GetUninitializedObject(type);
        long before = GC.GetAllocatedBytesForCurrentThread();
        GC.KeepAlive(RuntimeHelpers.GetUninitializedObject(type));
        return InstanceSizes[type] = GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
