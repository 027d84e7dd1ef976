namespace Quorvane.Engine;

/// <summary>The front faces of a mesh. A ray tries every triangle, so a coarse mesh serves best.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Keeps a ray along a shared edge from slipping between its two triangles.</summary>
    private const float Overlap = 1e-5f;

    public Mesh? Mesh { get; set; }

    internal override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private protected override float? Intersect(Vector3 origin, Vector3 direction)
    {
        if (Mesh is null)
            return null;
        Vector3[] points = Mesh.Vertices;
        float nearest = float.PositiveInfinity;
        foreach (int[] triangles in Mesh.SubMeshes)
        {
            for (int i = 0; i + 2 < triangles.Length; i += 3)
            {
                Vector3 a = points[triangles[i]];
                float distance = Hit(origin - a, direction, points[triangles[i + 1]] - a, points[triangles[i + 2]] - a);
                nearest = MathF.Min(nearest, distance);
            }
        }
        return float.IsFinite(nearest) ? nearest : null;
    }

    /// <summary>The distance to the triangle that two edges span from the zero point; infinite for a miss.</summary>
    private static float Hit(Vector3 origin, Vector3 direction, Vector3 ab, Vector3 ac)
    {
        var p = Vector3.Cross(direction, ac);
        float facing = Vector3.Dot(ab, p);
        if (facing <= 0)
            return float.PositiveInfinity;
        var q = Vector3.Cross(origin, ab);
        float u = Vector3.Dot(origin, p) / facing,
            v = Vector3.Dot(direction, q) / facing,
            distance = Vector3.Dot(ac, q) / facing;
        bool inside = u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap;
        return inside && distance >= 0 ? distance : float.PositiveInfinity;
    }
}
