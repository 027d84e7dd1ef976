namespace Quorvane.Core;

/// <summary>The axes and speed of a steady spin.</summary>
public sealed class Spin_Parameters
{
    /// <summary>The share of the turn that goes to each Euler angle.</summary>
    public Vector3 Spin { get; set; } = Vector3.UnitY;
    public float RPM { get; set; } = 10;
}
