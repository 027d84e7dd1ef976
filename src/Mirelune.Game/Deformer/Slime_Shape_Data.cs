namespace Mirelune;

/// <summary>The settings of one way of showing a slime.</summary>
public sealed class Slime_Shape_Data : DataAsset
{
    /// <summary>The state in which the main slime takes this shape.</summary>
    public GameState? GameState { get; init; }
    public Slime_Shape Shape { get; init; }

    /// <summary>The mesh that the deformer copies. That of the flat shape is made when it is first needed.</summary>
    public Mesh? ReferenceMesh { get; set; }

    /// <summary>The mixer whose decoration positions say which way decorations are pushed in.</summary>
    public Definition_Mixer? Mixer { get; set; }
    public bool ShouldPlaySounds { get; init; }
    public bool IsClay { get; init; }
    public bool IsEndless { get; init; }
    public bool ShouldMorph { get; init; }

    /// <summary>Receives how much of the mesh has been pressed in, each frame.</summary>
    public Variable_Float? SquishProgress { get; init; }

    /// <summary>The share of the points that must be pressed in for full progress.</summary>
    public float SquishNeeded { get; init; } = 0.95f;

    /// <summary>How deep a dent must be for its point to count as pressed in.</summary>
    public float SquishThreshold { get; init; } = 0.35f;
}
