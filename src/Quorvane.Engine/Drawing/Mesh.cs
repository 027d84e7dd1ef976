namespace Quorvane.Engine;

/// <summary>
/// Triangles in one or more sub-meshes; front faces wind clockwise. The arrays other than the vertices are empty or
/// as long as they. Call <see cref="Apply"/> after changing any of them.
/// </summary>
public sealed class Mesh : DrawResource
{
    private int boundsVersion = -1;

    public Vector3[] Vertices { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];

    /// <summary>Along +u, with the handedness of +v in w.</summary>
    public Vector4[] Tangents { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];

    /// <summary>A further pair of numbers for the shader; (1, 1) when empty.</summary>
    public Vector2[] DetailUvs { get; set; } = [];

    /// <summary>White when empty.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>For each sub-mesh, three indices a triangle. Replace an array to change it; do not edit it.</summary>
    public int[][] SubMeshes { get; set; } = [];

    public int VertexCount => Vertices.Length;

    /// <summary>
    /// A mesh of fewer triangles and as many sub-meshes, which is drawn instead wherever this one would be less than
    /// <see cref="SimplerBelowPixels"/> across on the camera's target: it looks the same there, and costs less to draw.
    /// It may have a simpler one in turn.
    /// </summary>
    public Mesh? Simpler { get; set; }

    public float SimplerBelowPixels { get; set; }

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
                (field, boundsVersion) = (Bounds.Around(Vertices), Version);
            return field;
        }
    }

    public void Apply() => MarkChanged();

    /// <summary>Gives this mesh a simpler version for where it is drawn small, and returns it.</summary>
    public Mesh WithSimpler(Mesh simpler, float belowPixels)
    {
        if (simpler.SubMeshes.Length != SubMeshes.Length)
            throw new ArgumentException("A simpler mesh needs as many sub-meshes.", nameof(simpler));
        (Simpler, SimplerBelowPixels) = (simpler, belowPixels);
        return this;
    }

    /// <summary>A mesh with its own vertex data, which shares this one's triangles.</summary>
    public Mesh Copy()
    {
        var copy = new Mesh();
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Becomes a copy of another mesh, in the arrays that it already has where they are of the right length.</summary>
    public void CopyFrom(Mesh source)
    {
        Name = source.Name;
        Vertices = Refill(Vertices, source.Vertices);
        Normals = Refill(Normals, source.Normals);
        Tangents = Refill(Tangents, source.Tangents);
        Uvs = Refill(Uvs, source.Uvs);
        DetailUvs = Refill(DetailUvs, source.DetailUvs);
        Colors = Refill(Colors, source.Colors);
        SubMeshes = Refill(SubMeshes, source.SubMeshes);
        Apply();

        static T[] Refill<T>(T[] own, T[] values)
        {
            if (own.Length != values.Length)
                return [.. values];
            values.CopyTo(own, 0);
            return own;
        }
    }

    /// <summary>Gives each vertex the mean of its triangles' normals, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        if (Normals.Length != VertexCount)
            Normals = new Vector3[VertexCount];
        Span<Vector3> vertices = Vertices,
            normals = Normals;
        normals.Clear();

        foreach (int[] triangles in SubMeshes)
        {
            for (int i = 0; i + 2 < triangles.Length; i += 3)
            {
                int a = triangles[i],
                    b = triangles[i + 1],
                    c = triangles[i + 2];
                var normal = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
                normals[a] += normal;
                normals[b] += normal;
                normals[c] += normal;
            }
        }

        foreach (ref Vector3 normal in normals)
            normal = normal.Normalized();
        Apply();
    }

    /// <summary>Derives the tangents from the normals and the texture coordinates; does nothing without them.</summary>
    public void RecalculateTangents()
    {
        if (Uvs.Length != VertexCount || Normals.Length != VertexCount)
            return;
        if (Tangents.Length != VertexCount)
            Tangents = new Vector4[VertexCount];
        Array.Clear(Tangents);

        foreach (int[] triangles in SubMeshes)
        {
            for (int i = 0; i + 2 < triangles.Length; i += 3)
            {
                int a = triangles[i],
                    b = triangles[i + 1],
                    c = triangles[i + 2];
                Vector2 ab = Uvs[b] - Uvs[a],
                    ac = Uvs[c] - Uvs[a];
                float winding = MathF.CopySign(1, ab.X * ac.Y - ab.Y * ac.X);
                var tangent =
                    new Vector4((Vertices[b] - Vertices[a]) * ac.Y - (Vertices[c] - Vertices[a]) * ab.Y, 1) * winding;
                Tangents[a] += tangent;
                Tangents[b] += tangent;
                Tangents[c] += tangent;
            }
        }

        for (int i = 0; i < Tangents.Length; i++)
        {
            Vector3 sum = Tangents[i].AsVector3();
            Tangents[i] = new(
                (sum - Normals[i] * Vector3.Dot(sum, Normals[i])).Normalized(),
                MathF.CopySign(1, Tangents[i].W)
            );
        }
        Apply();
    }
}
