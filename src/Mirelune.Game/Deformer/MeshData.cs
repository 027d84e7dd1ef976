using System.Runtime.CompilerServices;

namespace Mirelune;

/// <summary>A mesh being deformed: its rest shape, its present shape, and the state of each point.</summary>
public sealed class MeshData : IDisposable
{
    /// <summary>Where the spare lanes after the last point rest, out of every finger's reach.</summary>
    private static readonly Vector3 FarAway = new(1000, -1000, 0);

    private readonly MeshRenderer? meshRenderer;
    private Mesh? displacedMesh;
    private SlimePoints[] points = [];
    private bool hasPoints;

    /// <summary>Gives a renderer a working copy of a mesh, by default its own, until this is disposed.</summary>
    public MeshData(MeshRenderer meshRenderer, Mesh? reference = null)
    {
        (this.meshRenderer, Mesh) = (meshRenderer, new());
        Attach(reference);
    }

    /// <summary>Bare points that nothing draws.</summary>
    public MeshData(Vector3[] vertices, Vector3[] normals)
        : this(new Mesh { Vertices = [.. vertices], Normals = [.. normals] }) { }

    /// <summary>Takes a mesh over, and deforms it in place.</summary>
    public MeshData(Mesh mesh)
    {
        Mesh = mesh;
        TakeAsRestShape();
    }

    public Mesh Mesh { get; }

    /// <summary>Laid out at first use: they are far larger than the mesh, and many a mesh is never deformed.</summary>
    public SlimePoints[] Points => hasPoints ? points : LayOutPoints();
    public Vector3[] OriginalVertices { get; private set; } = [];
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
    public float HoleDepth(int vertex) => hasPoints ? At(vertex, out int lane).HoleValue.Z[lane] : 0;

    /// <summary>A vertex without a target keeps its place in a morph.</summary>
    /// <remarks>This and the laying out of the points are optimised at once, as the jobs are: see <see cref="JobSlime"/>.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SetMorphTargets(ReadOnlySpan<Vector3> targets)
    {
        for (int i = 0; i < Math.Min(Count, targets.Length); i++)
            At(i, out int lane).Morph[lane] = targets[i];
    }

    public void SetTaper(int vertex, float taper)
    {
        ref SlimePoints group = ref At(vertex, out int lane);
        group.Taper = group.Taper.WithElement(lane, taper);
    }

    public void SetMaterial_Color(string property, Color color) => MaterialWith(property)?.Set(property, color);

    public void SetMaterial_Value(string property, float value) => MaterialWith(property)?.Set(property, value);

    /// <summary>A missing ingredient counts as fully added.</summary>
    public void SetMaterial_Value(string property, Slime_Ingredient? ingredient) =>
        SetMaterial_Value(property, ingredient?.Value ?? 1);

    public bool BelongsTo(MeshRenderer renderer) => renderer == meshRenderer;

    /// <summary>Starts afresh as the renderer's working copy of a mesh, by default its own, in the same memory.</summary>
    public void Attach(Mesh? reference = null)
    {
        Detach();
        displacedMesh = Renderer.Mesh;
        Mesh.CopyFrom(reference ?? displacedMesh ?? throw new ArgumentException($"{Renderer} has no mesh."));
        Renderer.Mesh = Mesh;
        TakeAsRestShape();
    }

    /// <summary>Gives the renderer back the mesh that it had.</summary>
    public void Detach()
    {
        if (meshRenderer?.Mesh == Mesh)
            meshRenderer.Mesh = displacedMesh;
    }

    public void Dispose()
    {
        Detach();
        if (meshRenderer is not null)
            Mesh.Destroy();
    }

    private void TakeAsRestShape()
    {
        if (Mesh.Normals.Length != Mesh.VertexCount)
            Mesh.RecalculateNormals();
        if (Count != Mesh.VertexCount)
            OriginalVertices = new Vector3[Mesh.VertexCount];
        Mesh.Vertices.CopyTo(OriginalVertices, 0);
        hasPoints = false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SlimePoints[] LayOutPoints()
    {
        hasPoints = true;
        int groups = (Count + Lanes.Count - 1) / Lanes.Count;
        if (points.Length == groups)
            Array.Clear(points);
        else
            points = new SlimePoints[groups];

        for (int i = 0; i < groups * Lanes.Count; i++)
        {
            ref SlimePoints group = ref At(i, out int lane);
            Vector3 rest = i < Count ? OriginalVertices[i] : FarAway;
            group.Rest[lane] = group.Morph[lane] = rest;
            group.Depth[lane] = rest with { Z = 0 };
            group.RestNormal[lane] = i < Count ? Mesh.Normals[i] : default;
            Vector2 uv = i < Mesh.Uvs.Length ? Mesh.Uvs[i] : default;
            (group.U, group.V) = (group.U.WithElement(lane, uv.X), group.V.WithElement(lane, uv.Y));
        }

        return points;
    }

    private Material? MaterialWith(string property) =>
        meshRenderer?.SharedMaterial?.Properties.Has(property) == true ? Material : null;
}
