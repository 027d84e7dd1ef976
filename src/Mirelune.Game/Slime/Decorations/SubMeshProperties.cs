namespace Mirelune;

/// <summary>How one piece of a decoration is drawn. Equal pieces share one, and so one draw call.</summary>
public sealed class SubMeshProperties(Material material, Material? deepMaterial)
{
    public Material Material => material;

    /// <summary>Used instead while the decoration lies deep in a dent.</summary>
    public Material? DeepMaterial => deepMaterial;
    public bool HasDeepMaterial => deepMaterial is not null;
    public PropertyBlock MaterialPropertyBlock { get; } = new();
}
