/*
 * Builds customers' faces from layered drawings and supplies the widget that shows them.
 * PropsContent.Connect calls Build once and keeps the manager in the global properties, from where
 * OrderRow hands it to Portrait. Every sprite takes the same path: a helper for its kind of
 * feature asks Layer for it, which reads the drawing, clips it to a disc and parses the result.
 * Layers offers the drawings with the same clipping, but as SVG text.
 */
namespace Mirelune.Content;

/// <summary>The customers' faces.</summary>
public static class Faces
{
    /// <summary>
    /// Part of the drawing's name only: the item and its sprite are called shirt-tee, while the
    /// drawing read is avatar-shirt-tee.
    /// </summary>
    private const string LayerPrefix = "avatar-";

    /// <summary>A face on a pastel disc, which covers its parent.</summary>
    public static SceneObject Portrait(Avatar_Manager manager, out Avatar_Image face) =>
        Group(
                nameof(Portrait),
                Group("Layers").As(out var layers),
                new Avatar_Image { Parent = layers.RectTransform, Manager = manager }.As(out face)
            )
            .Backed(Surfaces.Pill, Palette.Blush);

    /// <summary>The drawings that faces are put together from, as they are shown.</summary>
    public static IEnumerable<string> Layers() => Drawings.All(LayerPrefix).Select(CutToDisc);

    /// <summary>
    /// Reads and parses every drawing anew on each call, as nothing is cached here. A name listed
    /// below needs its drawing, and the helper around it decides whether a second one, ending in
    /// -fg or -bg, must exist too.
    /// </summary>
    internal static Avatar_Manager Build() =>
        new()
        {
            Name = "Avatars",
            Items =
            [
                Feature(
                    Avatar_Item_Type.Shirt,
                    Trimmed("shirt-collar"),
                    Trimmed("shirt-hoodie"),
                    Trimmed("shirt-star"),
                    Trimmed("shirt-stripes"),
                    Plain("shirt-tee")
                ),
                Feature(
                    Avatar_Item_Type.Head,
                    Trimmed("head-chubby"),
                    Trimmed("head-oval"),
                    Trimmed("head-round"),
                    Trimmed("head-square")
                ),
                Feature(
                    Avatar_Item_Type.Eyes,
                    Plain("eyes-glasses"),
                    Plain("eyes-happy"),
                    Plain("eyes-lashes"),
                    Plain("eyes-round"),
                    Plain("eyes-wink")
                ),
                Feature(
                    Avatar_Item_Type.Mouth,
                    Plain("mouth-cheeky"),
                    Plain("mouth-grin"),
                    Plain("mouth-laugh"),
                    Plain("mouth-smile"),
                    Plain("mouth-wow")
                ),
                Feature(
                    Avatar_Item_Type.Hair,
                    Backed("hair-bob"),
                    Backed("hair-bun"),
                    Backed("hair-curly"),
                    Backed("hair-long"),
                    Backed("hair-pigtails"),
                    Backed("hair-puffs"),
                    Plain("hair-short"),
                    Plain("hair-spiky")
                ),
            ],
            Colors =
            [
                new()
                {
                    // Skins and hair colours are grouped so that they suit each other. A hair
                    // colour goes only with the skins of the groups that list it: 0x8B55F0 stands
                    // in the second group alone, 0x2E2A4A in all three.
                    Skin = Tints(0xFFE2CC, 0xFFD9BC),
                    Hair = Tints(0x2E2A4A, 0x6B3E26, 0xEC6F2B, 0xF5C451, 0xFF7FB5),
                },
                new() { Skin = Tints(0xF6C99A, 0xD99C6B), Hair = Tints(0x2B2030, 0x2E2A4A, 0x6B3E26, 0x8B55F0) },
                new() { Skin = Tints(0xC4855A, 0xA8683F, 0x8A5636), Hair = Tints(0x2B2030, 0x35222A, 0x2E2A4A) },
            ],
            Shirt = Tints(0x7C4DFF, 0xFF5FA2, 0x22C99A, 0xFFC53D, 0xFF5A5F, 0x459CF7),
            White = new() { Color = Color.White },
        };

    private static Avatar_Items Feature(Avatar_Item_Type type, params Avatar_Item[] items) =>
        new()
        {
            Name = type.ToString(),
            Type = type,
            Items = items,
        };

    private static Avatar_Item Plain(string name) => new() { Name = name, Sprite = Layer(name) };

    /// <summary>
    /// Needs two drawings: for head-oval, avatar-head-oval and avatar-head-oval-fg.
    /// </summary>
    private static Avatar_Item Trimmed(string name) =>
        new()
        {
            Name = name,
            Sprite = Layer(name),
            SpriteFG = Layer($"{name}-fg"),
        };

    /// <summary>
    /// Needs two drawings: for hair-bob, avatar-hair-bob and avatar-hair-bob-bg.
    /// </summary>
    private static Avatar_Item Backed(string name) =>
        new()
        {
            Name = name,
            Sprite = Layer(name),
            SpriteBG = Layer($"{name}-bg"),
        };

    private static Sprite Layer(string name) => Sprite.FromSvg(name, CutToDisc(Drawings.Read(LayerPrefix + name)));

    /// <summary>
    /// Wraps all that the root element holds in a clipped group. The first closing bracket in the
    /// text has to be the one that ends the root's opening tag, so a drawing must not begin with an
    /// XML declaration or a comment, nor nest another svg element, whose end would be replaced as
    /// well.
    /// </summary>
    private static string CutToDisc(string svg)
    {
        // The circle touches the edges of a square from 0 to 256, so drawings have to use those
        // coordinates to be cut evenly.
        const string Clip =
            """<clipPath id="disc"><circle cx="128" cy="128" r="128"/></clipPath><g clip-path="url(#disc)">""";
        return svg.Insert(svg.IndexOf('>') + 1, Clip).Replace("</svg>", "</g></svg>");
    }

    private static Definition_Color[] Tints(params uint[] colors) =>
        [.. colors.Select(rgb => new Definition_Color { Color = Color.Hex(rgb) })];
}
