/*
 * Holds the shared materials and picks the one for a piece of a decoration. The piece's own type
 * decides first, then whether a decoration material was given at all, and last whether the piece
 * may take it.
 */
namespace Mirelune;

/// <summary>The drawing materials that decorations, gifts and mixers share.</summary>
public sealed class Slime_Material_Manager : DataAsset
{
    public Material_Variation JellyCubeMaterial { get; set; } = null!;
    public Material_Variation JellyCubeMaterial_Deep { get; set; } = null!;
    public Material DefaultDecorationMaterial { get; set; } = null!;
    public Material Gift_Unknown { get; set; } = null!;
    public Material_Variation Gift_Material_Ribbon { get; set; } = null!;
    public Material_Variation Gift_Material_Wrap { get; set; } = null!;
    public Material_Variation Mixer_And_Bowl_Glossy { get; set; } = null!;
    public Material_Variation Mixer_And_Bowl_Clear { get; set; } = null!;

    /// <summary>The drawing material of one piece of a decoration that is made of the given material.</summary>
    public Material DecorationMaterial(
        Definition_Decoration_Material? decorationMaterial,
        Slime_Decoration_Variation.SubMesh subMesh,
        bool rainbow,
        bool deep
    )
    {
        // Jelly cubes come first because they ignore the given decoration material altogether.
        if (subMesh.MaterialType == Slime_Decoration_Variation.Material_Type.JellyCube)
            return (deep ? JellyCubeMaterial_Deep : JellyCubeMaterial).GetMaterial(rainbow)
                ?? DefaultDecorationMaterial;
        // With nothing given, the piece falls back on its own material, in the plain version even
        // if rainbow was asked for.
        if (decorationMaterial is null)
            return subMesh.DecorationMaterial?.NoRainbow.MaterialForDeep(deep) ?? DefaultDecorationMaterial;
        // A piece with a fixed material takes the given one only when it has none of its own.
        Definition_Decoration_Material chosen = subMesh.CanChangeMaterial()
            ? decorationMaterial
            : subMesh.DecorationMaterial ?? decorationMaterial;
        return chosen.Material(rainbow, subMesh.Texture is not null, deep);
    }
}
