/*
 * Makes the template definitions for new entries and the starting slimes and gifts, using the
 * recipe helpers for the slime data. Defaults runs first and ends up in global.Defaults.
 * RegistryLists then uses those templates for its lists and copies FirstSlimes and FirstGifts into
 * the default lists.
 */
using static Mirelune.Content.Recipes;

namespace Mirelune.Content;

/// <summary>The items that new entries are copied from, and those that a new player starts with.</summary>
internal static class RegistryItems
{
    /// <summary>
    /// Needs global.GameStates to be set already. Slime_Speed_Normal is also the first state of the
    /// speed group, so this default and the group's own agree; change them together. The video
    /// template gets its List later, in RegistryLists.Lists.
    /// </summary>
    public static Global_Defaults Defaults(Global_Properties global) =>
        new()
        {
            Name = "Defaults",
            Slime = new()
            {
                AssetName = "Slime",
                Global = global,
                Data = Solid("", "Glossy", "White"),
            },
            Gift = new() { AssetName = "Gift", Global = global },
            Video = new() { AssetName = "Video" },
            Order = new() { AssetName = "Order" },
            Slime_Speed = global.GameStates.Slime_Speed_Normal,
            GlowInTheDarkIntensity = 1.5f,
        };

    /// <summary>
    /// The data is built at the call, but the definitions only when the result is enumerated.
    /// Enumerating twice would give new definitions around the same data objects.
    /// </summary>
    public static IEnumerable<Definition> FirstSlimes(Global_Properties global) =>
        new[]
        {
            Solid(
                "Bubblegum",
                "Glossy",
                "Pink",
                Decoration("Stars", 9080, 0.6f, "Yellow", "Light Blue", "Purple"),
                Decoration("Beads", 9080, 0.6f, "White", "Yellow", "Light Blue")
            ),
            Solid("Lagoon", "Clear", "Light Blue", Decoration("Stars", 4039, 0.6f, "Pink", "Yellow", "White")),
            Solid("Custard", "Butter", "Yellow", Decoration("Sprinkles", 1894, 0.5f, "Pink", "White", "Light Blue")),
            Solid("Stardust", "Glitter", "Purple"),
        }.Select(data => new Definition_Slime
        {
            Name = data.Name,
            Global = global,
            Data = data,
        });

    public static IEnumerable<Definition> FirstGifts(Global_Properties global)
    {
        // The recipe call takes one colour, so the colour type and the other two colours are set
        // on the result afterwards.
        Data_Slime swirl = Solid("Candy Swirl", "Glossy", "Pink", Decoration("Hearts", 4039, 0.5f, "White", "Red"));
        (swirl.ColorType, swirl.Color2, swirl.Color3) = ("Three Color", "Light Blue", "Yellow");
        Data_Gift[] gifts =
        [
            new()
            {
                Wrap = "Purple",
                Ribbon = "Pink",
                UniqueID = 1,
                Slime = swirl,
            },
            new()
            {
                Wrap = "Light Blue",
                Ribbon = "Yellow",
                UniqueID = 2,
                Slime = Solid("Mint Crunch", "Crunchy", "Green"),
            },
        ];
        // A gift has no name of its own and shows its slime's, such as "Mint Crunch".
        return gifts.Select(data => new Definition_Gift
        {
            Name = data.Slime.Name,
            Global = global,
            Data = data,
        });
    }

    /// <summary>The seeds are picked ones, which happen to spread so many decorations evenly over the ball.</summary>
    private static Data_Decoration Decoration(string type, int seed, float added, params string[] colors) =>
        new(type, "Glossy", colors, seed, added);
}
