/*
 * Turns each piece of a decoration model into a material, an optional deep material and a block of
 * shader values. CreatePropertyBlocks works out these choices piece by piece, and
 * GetSubMeshProperties looks them up in a cache, so that equal pieces share one object. The cache
 * lasts until Clear, which is called each time a set is made ready.
 */
namespace Mirelune;

/// <summary>Works out how the pieces of a set's decorations are drawn, and shares what is equal.</summary>
public sealed class InfoDecorations
{
    public const string ShaderColor = Material.ColorProperty;
    public const string ShaderTexture = "_Texture";
    public const string ShaderIntensity = "_ColorIntensity";

    /// <summary>
    /// The key holds every input of the entry, so a new input that affects drawing must join it, or
    /// pieces that differ would share one block.
    /// </summary>
    private readonly Dictionary<
        (Material, Material?, Color, Texture?, float),
        SubMeshProperties
    > cachedSubMeshProperties = [];

    public void Clear() => cachedSubMeshProperties.Clear();

    public SubMeshProperties[] CreatePropertyBlocks(
        Slime_Decorations_Data data,
        Slime_Material_Manager manager,
        Slime_Decoration_Variation variation,
        Definition_Decoration_Material? material,
        Definition_Material_Color? color
    )
    {
        var pieces = new SubMeshProperties[variation.SubMeshes.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            Slime_Decoration_Variation.SubMesh subMesh = variation.SubMeshes[i];
            // Rainbow has to be known first, because it selects a different material and not just
            // a different colour.
            bool rainbow = subMesh.GetRainbow(Slime_Decoration_Variation.SubMesh.JellyColor(data.Slime), color) > 0;
            // Only a clear material gets a deep version; for the others it is null, and drawing
            // falls back on the normal one.
            pieces[i] = GetSubMeshProperties(
                manager.DecorationMaterial(material, subMesh, rainbow, deep: false),
                material is { IsClear: true }
                    ? manager.DecorationMaterial(material, subMesh, rainbow, deep: true)
                    : null,
                subMesh.GetColor(data.Slime, color),
                subMesh.Texture,
                Intensity(data, subMesh, material)
            );
        }

        return pieces;
    }

    /// <summary>
    /// The result is shared by all pieces with the same key, so changing it changes each of them.
    /// </summary>
    public SubMeshProperties GetSubMeshProperties(
        Material material,
        Material? deep,
        Color color,
        Texture? texture,
        float intensity
    )
    {
        var key = (material, deep, color, texture, intensity);
        if (cachedSubMeshProperties.TryGetValue(key, out SubMeshProperties? cached))
            return cached;
        var properties = new SubMeshProperties(material, deep);
        properties.MaterialPropertyBlock.SetColor(ShaderColor, color);
        properties.MaterialPropertyBlock.SetFloat(ShaderIntensity, intensity);
        // Without a texture the property is left unset, so the material's own value applies.
        if (texture is not null)
            properties.MaterialPropertyBlock.SetTexture(ShaderTexture, texture);
        return cachedSubMeshProperties[key] = properties;
    }

    private static float Intensity(
        Slime_Decorations_Data data,
        Slime_Decoration_Variation.SubMesh subMesh,
        Definition_Decoration_Material? material
    )
    {
        // Only a piece that takes part in the glowing material is brightened; one with a material
        // of its own stays at 1.
        if (
            subMesh.MaterialType == Slime_Decoration_Variation.Material_Type.FromSubMesh
            || material is not { IsGlowInTheDark: true }
        )
            return 1;
        // A preview without a slime uses 1.25. On a slime the shape decides, so a flat one gives
        // 1.7, and missing colour values give 2.
        return data.Slime is null ? 1.25f : data.ColorValues?.Correction() ?? 2;
    }
}
