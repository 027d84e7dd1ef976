namespace Quorvane.Engine;

/// <summary>
/// While enabled beside a camera, spreads a halo around those surfaces of its world whose material has an
/// <see cref="Material.Emission"/>. Canvases are drawn over it and never shine.
/// </summary>
public sealed class Bloom : SceneComponent
{
    public float Intensity { get; set; } = 1;

    /// <summary>The brightness, from 0 to 1, below which a surface gives off nothing.</summary>
    public float Threshold { get; set; } = 0.2f;

    /// <summary>How far the halo reaches, as a share of the picture's width.</summary>
    public float Radius { get; set; } = 0.1f;
}
