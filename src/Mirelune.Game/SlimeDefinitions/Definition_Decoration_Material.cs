/*
 * Holds four pairs of drawing materials for a decoration, with or without rainbow and with or
 * without texture, and picks one material out of them by three flags.
 */
namespace Mirelune;

/// <summary>What a decoration is made of.</summary>
public sealed class Definition_Decoration_Material : Definition
{
    public required DeepMaterial NoRainbow_Texture { get; init; }
    public required DeepMaterial NoRainbow { get; init; }
    public required DeepMaterial Rainbow_Texture { get; init; }
    public required DeepMaterial Rainbow { get; init; }
    public bool IsClear { get; init; }
    public bool IsGlowInTheDark { get; init; }
    public Definition_Material_Color? DefaultColor { get; init; }

    /// <summary>
    /// The first two flags choose the pair and deep chooses within it, so (true, false, true) gives
    /// Rainbow.Deep. The switch names all four combinations and therefore needs no default arm.
    /// </summary>
    public Material Material(bool rainbow, bool texture, bool deep)
    {
        DeepMaterial pair = (rainbow, texture) switch
        {
            (true, true) => Rainbow_Texture,
            (true, false) => Rainbow,
            (false, true) => NoRainbow_Texture,
            (false, false) => NoRainbow,
        };
        return pair.MaterialForDeep(deep);
    }

    /// <summary>The ordinary drawing material, and the one for the bottom of a dent.</summary>
    public sealed record DeepMaterial(Material Material, Material Deep)
    {
        public Material MaterialForDeep(bool deep) => deep ? Deep : Material;
    }
}
