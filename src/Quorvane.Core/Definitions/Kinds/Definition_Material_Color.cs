namespace Quorvane.Core;

/// <summary>A colour, with an optional texture and material.</summary>
public class Definition_Material_Color : Definition
{
    public Color Color { get; set; } = new(1, 1, 1);
    public Texture? Texture { get; set; }
    public Material? Material { get; set; }
}
