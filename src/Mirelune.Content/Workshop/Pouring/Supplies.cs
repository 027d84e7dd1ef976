/*
 * Lists the look of every poured or shaken ingredient, tied to its step. Workshop makes a bottle
 * from each entry, MixingTable makes falling grains for the shakers, and ColorStirring looks up
 * the streaks by step. Clay has no entry, as it comes in neither a bottle nor a shaker.
 */
namespace Mirelune.Content;

/// <summary>Everything that comes in a bottle or a shaker.</summary>
internal static class Supplies
{
    /// <summary>
    /// Below the 0.1 at which Sprinkles changes from specks to beads.
    /// </summary>
    private const float Powder = 0.055f;

    /// <summary>
    /// Used both as a streak colour and by the tilt component of the bottles, so a change here
    /// shows in both places.
    /// </summary>
    public static Color Watery { get; } = Color.Hex(0x7FD6F7).WithAlpha(0.75f);
    public static Color Ooze { get; } = Color.Hex(0xB2EB3B).WithAlpha(0.9f);

    private static readonly Color Sky = Color.Hex(0x459CF7);
    private static readonly Color Orange = Color.Hex(0xFF9330);

    /// <summary>
    /// Makes new records on every call, so compare entries by step. An entry needs a Stream above 0
    /// to be a bottle; without one it counts as a shaker and needs a Grain instead. Each step may
    /// appear once, because ColorStirring uses it as a key.
    /// </summary>
    public static Supply[] All(Global_Steps steps) =>
        [
            new(steps.Add_Glue_School, "School Glue", Orange) { Stream = 0.1f },
            new(steps.Add_Glue_Clear, "Clear Glue", Sky) { Stream = 0.1f },
            new(steps.Add_Activator, "Activator", Palette.Mint) { Stream = 0.06f, Streaks = Watery },
            new(steps.Add_ShaveFoam, "Shave Foam", Palette.Coral) { Stream = 0.16f, Lumpiness = 0.3f },
            new(steps.Add_Oozy, "Oozy Liquid", Color.Hex(0x6CC72B))
            {
                Stream = 0.11f,
                Lumpiness = 0.45f,
                Streaks = Ooze,
            },
            Dye(steps.Add_Color_Main),
            Dye(steps.Add_Color_1),
            Dye(steps.Add_Color_2),
            Dye(steps.Add_Color_3),
            new(steps.Add_GlowInTheDark, "Glow Powder", Palette.Violet)
            {
                Grain = Powder,
                Glows = true,
                Contents = Color.Hex(0x8CFF7A),
                Streaks = Color.Hex(0x8CFF7A),
            },
            new(steps.Add_Holographic, "Holo Powder", Color.Hex(0xE043D8)) { Grain = Powder, IsMotley = true },
            new(steps.Add_Glitter, "Glitter", Palette.Pink) { Grain = Powder, Contents = Palette.Sun },
            new(steps.Add_Metallic, "Metal Powder", Palette.Ink)
            {
                Grain = Powder,
                Contents = Color.Hex(0xA9B0C7),
                Streaks = Color.Hex(0xC9CEDB),
            },
            new(steps.Add_InstantSnow, "Instant Snow", Sky)
            {
                Grain = 0.08f,
                Contents = Color.Hex(0xEAF6FF),
                Streaks = Color.White,
            },
            new(steps.Add_Beads_Foam, "Foam Beads", Palette.Mint) { Grain = 0.15f },
            new(steps.Add_Beads_Fishbowl, "Glass Beads", Color.Hex(0x17B5C0))
            {
                Grain = 0.18f,
                Contents = Color.Hex(0x9FE3FA),
            },
            Decorations(steps.Add_Decorations_Create),
            Decorations(steps.Add_Decorations_Sell),
        ];

    /// <summary>
    /// The missing label has the bottle show the name of the picked colour.
    /// </summary>
    private static Supply Dye(Sequence_Step_Ingredient step) => new(step, null, Palette.Violet) { Stream = 0.07f };

    /// <summary>
    /// Grain and the motley colours set the look of the shaker's contents; for what falls,
    /// FallingDecorations puts in the mesh, colours and size of the slime's own decorations.
    /// </summary>
    private static Supply Decorations(Sequence_Step_Ingredient step) =>
        new(step, "Decor", Palette.Sun) { Grain = 0.17f, IsMotley = true };
}
