/*
 * Describes every decoration as one or more models, each with a size, a coverage, a rotation and a
 * list of pieces. Kind looks up the default material and colours by name, Model works out the
 * measures, and the piece helpers settle whether colour and material come from the player or stay
 * fixed. The lookups go through the two functions passed in, so colours and decoration materials
 * have to be on their shelves before Build runs. Catalogue stocks them in that order.
 */
using static Mirelune.Slime_Decoration_Variation;

namespace Mirelune.Content;

/// <summary>What can be scattered over a slime.</summary>
internal sealed class DecorationCatalogue(
    Global_Properties global,
    Func<string, Definition_Material_Color> colorNamed,
    Func<string, Definition_Decoration_Material> materialNamed
)
{
    /// <summary>None, and the six after it.</summary>
    public const int FreeCount = 7;

    /// <summary>
    /// The two differ in the first two angles, 14 against 40, and share the 180 of the third. Only
    /// Jelly Cubes use Tumbled; Beads and Pearls pass default, which is zero on all three axes.
    /// </summary>
    private static readonly Vector3 LyingFlat = new(14, 14, 180),
        Tumbled = new(40, 40, 180);

    /// <summary>A piece in the player's colour and material.</summary>
    private static SubMesh Chosen => new();

    /// <summary>
    /// Takes both colour and material from the jelly cube types, so the player's choice of either
    /// is not asked for. Like Chosen, it makes a new piece at each read, so no two models share
    /// one.
    /// </summary>
    private static SubMesh SoakedInSlime =>
        new()
        {
            MaterialType = Material_Type.JellyCube,
            ColorType = Color_Type.JellyCube,
            Color = Color.Hex(0xFF8CC0),
        };

    /// <summary>
    /// Order matters: the first seven entries, None to Confetti, are the free ones, so a new kind
    /// belongs after them unless FreeCount changes too. Where a kind has two models, each adds its
    /// own coverage: Confetti's disc and strip ask for 0.022 each, 0.044 of the points together.
    /// Starfish and Flowers have two pieces, the first in the player's colour and the second in a
    /// fixed one. As an example of the measures, the Moon's width of 0.4 becomes a Size of 2 and a
    /// MorphAdjustment of 0.8.
    /// </summary>
    public Definition_Decoration[] Build() =>
        [
            new() { Name = "None", Global = global },
            Kind(
                "Beads",
                "Glossy",
                ["Pink", "Yellow", "Light Blue", "White"],
                Model(DecorationMeshes.Bead, 0.17f, 0.018f, default, Chosen)
            ),
            Kind(
                "Stars",
                "Glossy",
                ["Yellow", "Mint", "Purple"],
                Model(DecorationMeshes.Star, 0.43f, 0.007f, LyingFlat, Chosen)
            ),
            Kind(
                "Hearts",
                "Glossy",
                ["Red", "Pink", "White"],
                Model(DecorationMeshes.Heart, 0.34f, 0.007f, LyingFlat, Chosen)
            ),
            Kind(
                "Sprinkles",
                "Matte",
                ["Pink", "Yellow", "Blue", "White", "Green"],
                Model(DecorationMeshes.Sprinkle, 0.26f, 0.026f, LyingFlat, Chosen)
            ),
            Kind(
                "Jelly Cubes",
                "Clear",
                ["Pink"],
                Model(DecorationMeshes.JellyCube, 0.42f, 0.005f, Tumbled, SoakedInSlime)
            ),
            Kind(
                "Confetti",
                "Metallic",
                ["Pink", "Yellow", "Mint", "Purple"],
                Model(DecorationMeshes.ConfettiDisc, 0.19f, 0.022f, LyingFlat, Chosen),
                Model(DecorationMeshes.ConfettiStrip, 0.19f, 0.022f, LyingFlat, Chosen)
            ),
            Kind(
                "Pearls",
                "Iridescent",
                ["White", "Pink"],
                Model(DecorationMeshes.Bead, 0.27f, 0.01f, default, Tinted("Iridescent")),
                Model(DecorationMeshes.Bead, 0.18f, 0.01f, default, Tinted("Iridescent"))
            ),
            Kind(
                "Starfish",
                "Matte",
                ["Orange", "Pink"],
                Model(DecorationMeshes.Starfish, 0.54f, 0.005f, LyingFlat, Chosen, Own("Matte", 0xFFF6E6))
            ),
            Kind(
                "Shells",
                "Glossy",
                ["White", "Pink", "Light Blue"],
                Model(DecorationMeshes.Shell, 0.42f, 0.005f, LyingFlat, Chosen)
            ),
            Kind(
                "Gems",
                "Crystal",
                ["Red", "Blue", "Green", "Purple"],
                Model(DecorationMeshes.Gem, 0.3f, 0.007f, LyingFlat, Tinted("Crystal"))
            ),
            Kind(
                "Flowers",
                "Matte",
                ["White", "Pink", "Purple"],
                Model(DecorationMeshes.Flower, 0.4f, 0.007f, LyingFlat, Chosen, Own("Glossy", 0xFFC53D))
            ),
            Kind(
                "Moons",
                "Metallic",
                ["Yellow", "White"],
                Model(DecorationMeshes.Moon, 0.4f, 0.007f, LyingFlat, Chosen)
            ),
            Kind(
                "Lemon Slices",
                "Glossy",
                ["Yellow"],
                Model(DecorationMeshes.LemonSlice, 0.5f, 0.004f, LyingFlat, Own("Matte"))
            ),
            Kind(
                "Strawberries",
                "Glossy",
                ["Red"],
                Model(DecorationMeshes.Strawberry, 0.44f, 0.005f, LyingFlat, Own("Glossy"))
            ),
            Kind(
                "Googly Eyes",
                "Glossy",
                ["White"],
                Model(DecorationMeshes.GooglyEye, 0.42f, 0.005f, LyingFlat, Own("Glossy")),
                Model(DecorationMeshes.GooglyEye, 0.29f, 0.005f, LyingFlat, Own("Glossy"))
            ),
        ];

    /// <summary>The width is in the slime's units; the coverage is the share of its points that get one.</summary>
    private static Slime_Decoration_Variation Model(
        Mesh mesh,
        float width,
        float coverage,
        Vector3 rotation,
        params SubMesh[] pieces
    ) =>
        new()
        {
            Mesh = mesh,
            Size = width * 5,
            Coverage = coverage,
            Rotation = rotation,
            MorphAdjustment = width * 2,
            SubMeshes = pieces,
        };

    /// <summary>
    /// Turns names into the shelves' own items, not copies, so a change to a default colour here
    /// would show in the colour picker as well. A misspelt name throws while the catalogue is being
    /// built, before any slime is made. The colours keep the order they are given in.
    /// </summary>
    private Definition_Decoration Kind(
        string name,
        string material,
        string[] colors,
        params Slime_Decoration_Variation[] variations
    ) =>
        new()
        {
            Name = name,
            Global = global,
            DefaultMaterial = materialNamed(material),
            DefaultColors = [.. colors.Select(colorNamed)],
            Variations = variations,
        };

    /// <summary>A piece in the player's colour that keeps its own material.</summary>
    private SubMesh Tinted(string material) =>
        new() { MaterialType = Material_Type.FromSubMesh, DecorationMaterial = materialNamed(material) };

    /// <summary>A piece that keeps both; white leaves the colours that its model is painted in.</summary>
    private SubMesh Own(string material, uint rgb = 0xFFFFFF) =>
        new()
        {
            MaterialType = Material_Type.FromSubMesh,
            ColorType = Color_Type.FromSubMesh,
            DecorationMaterial = materialNamed(material),
            Color = Color.Hex(rgb),
        };
}
