namespace Mirelune;

/// <summary>Where each point of the ball goes when the slime is packed into its jar.</summary>
public sealed class Slime_Morpher_TargetPositions : DataAsset
{
    public Vector3[] TargetPositions { get; set; } = [];
}
