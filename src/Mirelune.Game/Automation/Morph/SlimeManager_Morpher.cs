namespace Mirelune;

/// <summary>An authoring tool that works out where each point of the ball goes when it morphs into another shape.</summary>
public sealed class SlimeManager_Morpher : CommonBehaviour
{
    public required Slime_Ball Ball { get; init; }

    /// <summary>The shape to morph into.</summary>
    public required Mesh Mesh { get; init; }
    public required Global_Properties Global { get; init; }

    /// <summary>For each point of the ball, the target's point that lies most nearly in its direction.</summary>
    public static Vector3[] TargetsFor(Mesh ball, Mesh target) =>
        Array.ConvertAll(ball.Vertices, vertex => VectorMath.Closest_Vertex(vertex, target.Vertices, normalized: true));

    /// <summary>Replaces the game's target positions with those of the ball as it is now.</summary>
    public void CreateTargetPositions()
    {
        Mesh shown =
            Ball.SlimeVertex.JobData?.MeshData.Mesh ?? throw new InvalidOperationException("No slime is being shown.");
        Global.TargetPositions.TargetPositions = TargetsFor(shown, Mesh);
    }
}
