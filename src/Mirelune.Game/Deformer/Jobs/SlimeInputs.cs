namespace Mirelune;

/// <summary>What the vertex job is to do in this frame.</summary>
public struct SlimeInputs
{
    /// <summary>The viewing axis, in the mesh's own frame.</summary>
    public Vector3 InputForward;
    public float Time;
    public bool ShouldDeform_Stretch;
    public bool ShouldDeform_Hole;
    public bool ShouldBump;
    public bool ShouldReset;
    public bool ShouldMorph;
    public float MorphAmount;
    public float BumpAmount;
}
