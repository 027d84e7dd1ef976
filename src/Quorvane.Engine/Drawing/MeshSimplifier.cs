namespace Quorvane.Engine;

/// <summary>Makes meshes of fewer triangles, for where a mesh is drawn so small that its detail cannot be seen.</summary>
public static class MeshSimplifier
{
    /// <summary>Normals further apart than this are a crease, whose sides are kept apart.</summary>
    private const float CreaseCosine = 0.8f;

    /// <summary>Texture coordinates further apart than this are a seam, whose sides are kept apart.</summary>
    private const float SeamDistance = 0.1f;

    /// <summary>
    /// Lays a grid of the given number of cells over the mesh's longest side, and makes the vertices that share a cell
    /// and face much the same way one, at their mean. Triangles that shrink to a line are dropped. Drawn at no more than
    /// that many pixels across, the result differs from the mesh by under a pixel; its sub-meshes are as many.
    /// </summary>
    public static Mesh Clustered(Mesh mesh, int cellsAcross)
    {
        Bounds bounds = mesh.Bounds;
        float cell = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) / cellsAcross;
        if (cell <= 0 || mesh.Normals.Length != mesh.VertexCount)
            return mesh;

        var clusters = new List<Cluster>();
        var byCell = new Dictionary<(int, int, int), List<int>>();
        var merged = new int[mesh.VertexCount];
        for (int vertex = 0; vertex < mesh.VertexCount; vertex++)
        {
            Vector3 place = (mesh.Vertices[vertex] - bounds.Min) / cell;
            var key = ((int)place.X, (int)place.Y, (int)place.Z);
            if (!byCell.TryGetValue(key, out List<int>? inCell))
                byCell[key] = inCell = [];
            Vector3 normal = mesh.Normals[vertex];
            Vector2 uv = mesh.Uvs.Length > vertex ? mesh.Uvs[vertex] : default;
            int found = inCell.FindIndex(index => clusters[index].Fits(normal, uv));
            if (found < 0)
            {
                inCell.Add(clusters.Count);
                clusters.Add(new(normal, uv));
                found = inCell.Count - 1;
            }
            merged[vertex] = inCell[found];
            clusters[inCell[found]].Take(mesh, vertex);
        }

        var simpler = new Mesh
        {
            Name = mesh.Name,
            Vertices = [.. clusters.Select(cluster => cluster.Position)],
            Normals = [.. clusters.Select(cluster => cluster.Normal)],
            Uvs = mesh.Uvs.Length == mesh.VertexCount ? [.. clusters.Select(cluster => cluster.Uv)] : [],
            Colors = mesh.Colors.Length == mesh.VertexCount ? [.. clusters.Select(cluster => cluster.Color)] : [],
            SubMeshes = [.. mesh.SubMeshes.Select(triangles => Remap(triangles, merged))],
        };
        if (mesh.Tangents.Length == mesh.VertexCount)
            simpler.Tangents = [.. clusters.Select(cluster => cluster.Tangent)];
        if (mesh.DetailUvs.Length == mesh.VertexCount)
            simpler.DetailUvs = [.. clusters.Select(cluster => cluster.DetailUv)];
        simpler.Apply();
        return simpler;
    }

    private static int[] Remap(int[] triangles, int[] merged)
    {
        var kept = new List<int>(triangles.Length);
        var seen = new HashSet<(int, int, int)>();
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = merged[triangles[i]],
                b = merged[triangles[i + 1]],
                c = merged[triangles[i + 2]];
            if (a == b || b == c || c == a || !seen.Add(Rotated(a, b, c)))
                continue;
            kept.AddRange([a, b, c]);
        }
        return [.. kept];

        // The same triangle, whichever corner it starts at.
        static (int, int, int) Rotated(int a, int b, int c) =>
            a < b && a < c ? (a, b, c)
            : b < c ? (b, c, a)
            : (c, a, b);
    }

    /// <summary>The mean of the vertices that it takes.</summary>
    private sealed class Cluster(Vector3 firstNormal, Vector2 firstUv)
    {
        private Vector3 position,
            normal;
        private Vector4 tangent;
        private Vector2 uv,
            detailUv;
        private Vector4 color;
        private int count;

        public bool Fits(Vector3 normal, Vector2 uv) =>
            Vector3.Dot(firstNormal, normal) >= CreaseCosine && Vector2.Distance(firstUv, uv) <= SeamDistance;

        public Vector3 Position => position / count;
        public Vector3 Normal => normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : firstNormal;
        public Vector4 Tangent =>
            new Vector3(tangent.X, tangent.Y, tangent.Z) is { } along && along.LengthSquared() > 0
                ? new(Vector3.Normalize(along), tangent.W >= 0 ? 1 : -1)
                : new(1, 0, 0, 1);
        public Vector2 Uv => uv / count;
        public Vector2 DetailUv => detailUv / count;
        public Color Color => new(color.X / count, color.Y / count, color.Z / count, color.W / count);

        public void Take(Mesh mesh, int vertex)
        {
            count++;
            position += mesh.Vertices[vertex];
            normal += mesh.Normals[vertex];
            if (mesh.Tangents.Length > vertex)
                tangent += mesh.Tangents[vertex];
            if (mesh.Uvs.Length > vertex)
                uv += mesh.Uvs[vertex];
            if (mesh.DetailUvs.Length > vertex)
                detailUv += mesh.DetailUvs[vertex];
            if (mesh.Colors.Length > vertex)
            {
                Color c = mesh.Colors[vertex];
                color += new Vector4(c.R, c.G, c.B, c.A);
            }
        }
    }
}
