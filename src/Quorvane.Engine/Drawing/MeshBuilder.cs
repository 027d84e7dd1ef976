namespace Quorvane.Engine;

/// <summary>Puts a mesh together from vertices, surfaces and other meshes.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<List<int>> subMeshes = [];

    /// <summary>The colour of the vertices added next.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The sub-mesh that takes the triangles added next.</summary>
    public int SubMesh { get; set; }

    public int VertexCount => positions.Count;

    /// <summary>Returns the new vertex's index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(Color);
        return VertexCount - 1;
    }

    /// <summary>The corners run clockwise as seen from the front.</summary>
    public MeshBuilder AddTriangle(int a, int b, int c)
    {
        while (subMeshes.Count <= SubMesh)
            subMeshes.Add([]);
        subMeshes[SubMesh].AddRange([a, b, c]);
        return this;
    }

    /// <inheritdoc cref="AddTriangle"/>
    public MeshBuilder AddQuad(int a, int b, int c, int d) => AddTriangle(a, b, c).AddTriangle(c, d, a);

    /// <summary>
    /// Adds a smooth surface, given as a point for each pair of texture coordinates from 0 to 1. Its front is the
    /// side from which u runs to the right and v upwards.
    /// </summary>
    public MeshBuilder AddSurface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            var uv = new Vector2((float)column / columns, (float)row / rows);
            int index = AddVertex(pointAt(uv.X, uv.Y), NormalAt(uv, pointAt), uv);
            if (row > 0 && column > 0)
                AddQuad(index - columns - 2, index - 1, index, index - columns - 1);
        }
        return this;
    }

    /// <summary>Adds all of another mesh's triangles, moved, and tinted by the current colour.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 placement)
    {
        int first = VertexCount;
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Vector3 normal = Vector3.TransformNormal(mesh.Normals.ElementAtOrDefault(i), normalPlacement).Normalized();
            AddVertex(Vector3.Transform(mesh.Vertices[i], placement), normal, mesh.Uvs.ElementAtOrDefault(i));
            if (mesh.Colors.Length > 0)
                colors[^1] *= mesh.Colors[i];
        }

        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        foreach (int[] triangles in mesh.SubMeshes)
            for (int i = 0; i + 2 < triangles.Length; i += 3)
                AddTriangle(first + triangles[i], first + triangles[i + second], first + triangles[i + third]);
        return this;
    }

    public Mesh Build(string name = "") =>
        new()
        {
            Name = name,
            Vertices = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = colors.TrueForAll(color => color == Color.White) ? [] : [.. colors],
            SubMeshes = [.. subMeshes.Select(triangles => triangles.ToArray())],
        };

    /// <summary>Measured a hair inside the edges, where a pole would have no width to measure.</summary>
    private static Vector3 NormalAt(Vector2 uv, Func<float, float, Vector3> pointAt)
    {
        const float Hair = 1e-3f;
        float u = Maths.Clamp(uv.X, Hair, 1 - Hair),
            v = Maths.Clamp(uv.Y, Hair, 1 - Hair);
        Vector3 right = pointAt(u + Hair, v) - pointAt(u - Hair, v),
            up = pointAt(u, v + Hair) - pointAt(u, v - Hair);
        return Vector3.Cross(up.Normalized(), right.Normalized()).Normalized();
    }
}
