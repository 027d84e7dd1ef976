namespace Mirelune;

/// <summary>A mesh being deformed: its rest shape, its present shape, and the state of each point.</summary>
public sealed class MeshData : IDisposable
{
    /// <summary>Where the spare lanes after the last point rest, out of every finger's reach.</summary>
    private static readonly Vector3 FarAway = new(1000, -1000, 0);

    private readonly MeshRenderer? meshRenderer;
    private readonly Mesh? displacedMesh;

    /// <summary>Gives a renderer a working copy of a mesh, by default its own, until this is disposed.</summary>
    public MeshData(MeshRenderer meshRenderer, Mesh? reference = null)
        : this((reference ?? meshRenderer.Mesh ?? throw new ArgumentException($"{meshRenderer} has no mesh.")).Copy())
    {
        this.meshRenderer = meshRenderer;
        displacedMesh = meshRenderer.Mesh;
        meshRenderer.Mesh = Mesh;
    }

    /// <summary>Bare points that nothing draws.</summary>
    public MeshData(Vector3[] vertices, Vector3[] normals)
        : this(new Mesh { Vertices = [.. vertices], Normals = [.. normals] }) { }

    /// <summary>Takes a mesh over, and deforms it in place.</summary>
    public MeshData(Mesh mesh)
    {
        Mesh = mesh;
        if (mesh.Normals.Length != mesh.VertexCount)
            mesh.RecalculateNormals();
        OriginalVertices = [.. mesh.Vertices];
        Points = new SlimePoints[(Count + Lanes.Count - 1) / Lanes.Count];
        for (int i = 0; i < Points.Length * Lanes.Count; i++)
        {
            ref SlimePoints points = ref At(i, out int lane);
            Vector3 rest = i < Count ? OriginalVertices[i] : FarAway;
            points.Rest[lane] = points.Morph[lane] = rest;
            points.Depth[lane] = rest with { Z = 0 };
            points.RestNormal[lane] = i < Count ? mesh.Normals[i] : default;
            Vector2 uv = i < mesh.Uvs.Length ? mesh.Uvs[i] : default;
            (points.U, points.V) = (points.U.WithElement(lane, uv.X), points.V.WithElement(lane, uv.Y));
        }
    }

    public Mesh Mesh { get; }
    public SlimePoints[] Points { get; }
    public Vector3[] OriginalVertices { get; }
    public Vector3[] CurrentVertices => Mesh.Vertices;
    public Vector3[] CurrentNormals => Mesh.Normals;
    public int Count => OriginalVertices.Length;
    public bool HasMaterial => meshRenderer?.SharedMaterial is not null;

    /// <summary>Reads the renderer's own copy of whatever material was set.</summary>
    public Material Material
    {
        get => Renderer.OwnMaterial;
        set => Renderer.SharedMaterial = value;
    }

    private MeshRenderer Renderer =>
        meshRenderer ?? throw new InvalidOperationException("Bare points have no material.");

    /// <summary>The group of points that holds a vertex, and the vertex's lane in it.</summary>
    public ref SlimePoints At(int vertex, out int lane)
    {
        lane = (int)((uint)vertex % (uint)Lanes.Count);
        return ref Points[(uint)vertex / (uint)Lanes.Count];
    }

    /// <summary>How far a vertex is dented along z.</summary>
    public float HoleDepth(int vertex) => At(vertex, out int lane).HoleValue.Z[lane];

    /// <summary>A vertex without a target keeps its place in a morph.</summary>
    public void SetMorphTargets(ReadOnlySpan<Vector3> targets)
    {
        for (int i = 0; i < Math.Min(Count, targets.Length); i++)
            At(i, out int lane).Morph[lane] = targets[i];
    }

    public void SetTaper(int vertex, float taper)
    {
        ref SlimePoints points = ref At(vertex, out int lane);
        points.Taper = points.Taper.WithElement(lane, taper);
    }

    public void SetMaterial_Color(string property, Color color) => MaterialWith(property)?.Set(property, color);

    public void SetMaterial_Value(string property, float value) => MaterialWith(property)?.Set(property, value);

    /// <summary>A missing ingredient counts as fully added.</summary>
    public void SetMaterial_Value(string property, Slime_Ingredient? ingredient) =>
        SetMaterial_Value(property, ingredient?.Value ?? 1);

    public void Dispose()
    {
        if (meshRenderer?.Mesh != Mesh)
            return;
        meshRenderer.Mesh = displacedMesh;
        Mesh.Destroy();
    }

    private Material? MaterialWith(string property) =>
        meshRenderer?.SharedMaterial?.Properties.Has(property) == true ? Material : null;
}
