/*
 * Builds the thirty colours that Catalogue puts on its shelf, in the order the player sees, and
 * apart from them the colour of clay. Other code finds a colour by its exact name, as the
 * decorations do for their defaults, and a name that is missing from the shelf throws.
 */
namespace Mirelune.Content;

/// <summary>The colours of slimes, decorations, bowls, mixers, wraps and ribbons. Their names are saved and never change.</summary>
internal static class ColorCatalogue
{
    /// <summary>
    /// Counts from the top of the list: Pink to Black are free and Rainbow, the thirteenth, is not.
    /// A colour inserted above Black would push Black out of the free ones.
    /// </summary>
    public const int FreeCount = 12;

    /// <summary>
    /// Rainbow is the one entry with a texture in place of a plain colour.
    /// </summary>
    public static Definition_Material_Color[] Build() =>
        [
            Paint("Pink", 0xFF6FAE),
            Paint("Red", 0xF5384A),
            Paint("Orange", 0xFF9330),
            Paint("Yellow", 0xFFD84A),
            Paint("Green", 0x4CDB55),
            Paint("Mint", 0x35D6A8),
            Paint("Light Blue", 0x6FDCF2),
            Paint("Blue", 0x459CF7),
            Paint("Purple", 0x8B55F0),
            Paint("Wild Strawberry", 0xFF4791),
            Paint("White", 0xFFFFFF),
            Paint("Black", 0x2E2A38),
            new() { Name = "Rainbow", Texture = SlimeTextures.Rainbow },
            Paint("Gold", 0xF0B848),
            Paint("Silver", 0xC9CEDB),
            Paint("Rose Gold", 0xF0AC9C),
            Paint("Cotton Candy", 0xFFA6CE),
            Paint("Peach", 0xFFB98F),
            Paint("Coral", 0xFF7466),
            Paint("Custard", 0xFFDF85),
            Paint("Lime", 0xB2EB3B),
            Paint("Emerald", 0x12A569),
            Paint("Teal", 0x17B5C0),
            Paint("Periwinkle", 0x9DADFA),
            Paint("Midnight", 0x3542B0),
            Paint("Lavender", 0xC7A4FA),
            Paint("Magenta", 0xE043D8),
            Paint("Cherry", 0xBD1745),
            Paint("Caramel", 0xD48E4A),
            Paint("Chocolate", 0x80492F),
        ];

    /// <summary>Not one of the player's choices.</summary>
    public static Definition_Material_Color Clay() => Paint("Clay", 0xF8D3A4);

    private static Definition_Material_Color Paint(string name, uint rgb) =>
        new() { Name = name, Color = Color.Hex(rgb) };
}
