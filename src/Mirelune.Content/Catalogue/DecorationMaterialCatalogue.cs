/*
 * Builds the eight finishes for decorations, each with a plain and a rainbow pair of materials:
 * one for the surface and one for deep in a dent. Default colours are looked up by name, so the
 * colours have to be stocked before Build is called.
 */
using static Mirelune.Content.PropMaterials;

namespace Mirelune.Content;

/// <summary>What decorations can be made of.</summary>
internal static class DecorationMaterialCatalogue
{
    /// <summary>
    /// Matte, Glossy, Metallic, Clear and Glitter, the first five in the list.
    /// </summary>
    public const int FreeCount = 5;

    public static Definition_Decoration_Material[] Build(Func<string, Definition_Material_Color> colorNamed)
    {
        Material glow = Lit("prop-glow", Color.White).Set("_ColorIntensity", 1.25f);
        Material crystal = Lit("prop-crystal", Color.White);
        (glow.Emission, crystal.Emission) = (0.8f, 0.5f);
        return
        [
            Finish("Matte", colorNamed("Coral"), Matte(Color.White)),
            Finish("Glossy", colorNamed("Pink"), Plastic(Color.White)),
            Finish("Metallic", colorNamed("Gold"), Metal(Color.White)),
            Finish("Clear", colorNamed("Light Blue"), Jelly(0.5f), deep: Jelly(0.8f)),
            Finish("Glitter", colorNamed("Purple"), Lit("prop-glitter", Color.White)),
            Finish("Iridescent", colorNamed("White"), Lit("prop-iridescent", Color.White)),
            Finish("Crystal", colorNamed("Blue"), crystal),
            Finish("Glow", colorNamed("Green"), glow, glows: true),
        ];
    }

    /// <summary>
    /// Shared with the jelly cubes' materials; a higher opacity gives a denser jelly, as in Clear's
    /// 0.5 above and 0.8 deep down.
    /// </summary>
    public static Material Jelly(float opacity) => Plastic(Color.White).SeeThrough(opacity, DrawOrder.ClearDecoration);

    /// <summary>A clear finish has a denser material for the bottom of a dent, where it would be lost in the shade.</summary>
    private static Definition_Decoration_Material Finish(
        string name,
        Definition_Material_Color color,
        Material material,
        Material? deep = null,
        bool glows = false
    )
    {
        // Only Clear passes a deep material, which is also what marks it as clear. The others use
        // the one material at both depths.
        Definition_Decoration_Material.DeepMaterial plain = new(material.Set("_Bedded", 1), deep ?? material);
        Definition_Decoration_Material.DeepMaterial rainbow = new(material.InRainbow(), plain.Deep.InRainbow());
        return new()
        {
            Name = name,
            DefaultColor = color,
            IsClear = deep is not null,
            IsGlowInTheDark = glows,
            NoRainbow = plain,
            NoRainbow_Texture = plain,
            Rainbow = rainbow,
            Rainbow_Texture = rainbow,
        };
    }
}
