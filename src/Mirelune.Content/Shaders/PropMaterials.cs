namespace Mirelune.Content;

/// <summary>
/// New materials for everything that is not slime, lit by the same studio. Each shows the product of its colour, its
/// "_Texture" and the mesh's vertex colours.
/// </summary>
public static class PropMaterials
{
    public static Material Plastic(Color color) => Lit("prop-plain", color).Set("_Gloss", 1);

    /// <summary>Paper, card, rubber.</summary>
    public static Material Matte(Color color) => Lit("prop-plain", color);

    public static Material Metal(Color color) => Lit("prop-metal", color);

    /// <summary>Glass around something that has to keep its colour. The opacity is that of its far wall.</summary>
    public static Material Vessel(Color tint, float opacity)
    {
        Material glass = Lit("vessel-glass", tint).Set("_Gloss", 1).SeeThrough(opacity, DrawOrder.Glass);
        glass.Cull = CullMode.None;
        return glass;
    }

    /// <summary>A copy in bands of every hue, which repeat after the given length in the mesh's own units.</summary>
    public static Material InRainbow(this Material material, float length = 2.4f) =>
        material.Copy().Set("_Rainbow", 1).Set("_RainbowLength", length);

    public static Material_Variation WithRainbow(this Material material, float length = 2.4f) =>
        new() { NoRainbow = material, Rainbow = material.InRainbow(length) };

    internal static Material Lit(string fragment, Color color) =>
        new(ShaderLibrary.Load("prop-vertex", fragment)) { Name = fragment, Color = color };

    internal static Material SeeThrough(this Material material, float opacity, int order)
    {
        (material.Blend, material.Order) = (BlendMode.Transparent, order);
        return material.Set("_Transparency", 1 - opacity);
    }
}
