namespace Mirelune;

/// <summary>One decoration on one point: what it is, and where the decoration job last put it.</summary>
public sealed class InfoDecoration
{
    public Matrix4x4 Matrix;

    public required int Point { get; init; }
    public required Slime_Decoration_Variation Variation { get; init; }

    /// <summary>One for each sub-mesh.</summary>
    public required SubMeshProperties[] Properties { get; init; }
    public required Quaternion Rotation { get; init; }
    public required float Scale { get; init; }

    /// <summary>How far below its point it sits.</summary>
    public float Sinking { get; init; }
    public bool ShouldShow { get; set; }
    public bool ShouldShowDeepMaterial { get; set; }
}
