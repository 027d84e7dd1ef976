namespace Quorvane.Core;

/// <summary>A material to choose.</summary>
public sealed class Definition_Material : Definition
{
    public Material? Material { get; set; }
}
