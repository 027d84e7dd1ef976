namespace Quorvane.Engine;

/// <summary>One draw call: a run of a list's quads, or of its instances of one sub-mesh.</summary>
public record struct DrawCommand
{
    /// <summary>The first quad or instance.</summary>
    public int First { get; init; }

    public int Count { get; set; }
    public DrawState State { get; init; }

    /// <summary>For quads; none is plain white.</summary>
    public Texture? Texture { get; init; }

    /// <summary>None for quads, which ignore depth.</summary>
    public Mesh? Mesh { get; init; }

    public int SubMesh { get; init; }
    public Material? Material { get; init; }
    public PropertyBlock? Overrides { get; init; }

    /// <summary>Starts a new group of models, which nothing drawn earlier may hide.</summary>
    public bool ClearsDepth { get; init; }
}
