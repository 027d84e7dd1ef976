namespace Mirelune;

/// <summary>The constants of a springy, cloth-like surface.</summary>
public sealed class Slime_Parameters_Cloth : DataAsset
{
    public float Spring { get; init; }
    public float Damping { get; init; }
}
