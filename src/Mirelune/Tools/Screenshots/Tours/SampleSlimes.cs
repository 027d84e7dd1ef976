/*
 * Builds the slimes that Tour.Arrive puts into the emptied collection. All lists them through
 * Solid, and With makes the decoration for those that have one. Tours pick some of these slimes by
 * name, such as "Bubblegum" and "Lagoon", and Visitor.Pick throws when a name is not found, so
 * renaming one here means changing the tours too.
 */
using static Mirelune.Content.Recipes;

namespace Mirelune;

/// <summary>A collection that a player might have made, with one slime of every type.</summary>
internal static class SampleSlimes
{
    /// <summary>
    /// Each call builds a new array. A slime without With, such as "Mint Crunch", has no
    /// decoration.
    /// </summary>
    public static Data_Slime[] All() =>
        [
            Solid(
                "Bubblegum",
                "Glossy",
                "Wild Strawberry",
                With("Sprinkles", 1894, "Matte", "White", "Yellow", "Mint")
            ),
            Solid("Lagoon", "Clear", "Light Blue", With("Starfish", 1529, "Matte", "Orange", "Pink")),
            Solid("Custard", "Butter", "Custard", With("Strawberries", 4667, "Glossy", "Red")),
            Solid("Galaxy", "Glitter", "Purple", With("Stars", 4039, "Metallic", "Gold")),
            Solid("Candy Floss", "Fluffy", "Cotton Candy"),
            Solid("Mint Crunch", "Crunchy", "Mint"),
            Solid("Aquarium", "Fishbowl", "Blue", With("Shells", 1529, "Glossy", "White", "Pink")),
            Solid("Daydream", "Cloud", "Periwinkle", With("Moons", 1669, "Metallic", "Yellow")),
            Solid("Treasure", "Metallic", "Gold", With("Gems", 4039, "Crystal", "Red", "Blue", "Green")),
            Solid("Unicorn", "Holographic", "Lavender", With("Pearls", 5843, "Iridescent", "White")),
            Solid("Night Light", "Glow", "Green"),
            Solid("Marmalade", "Oozy", "Orange", With("Lemon Slices", 2393, "Glossy", "Yellow")),
        ];

    /// <summary>
    /// The colors come last so that they can be listed freely: "Gems" passes three, "Stars" one.
    /// </summary>
    private static Data_Decoration With(string type, int seed, string material, params string[] colors) =>
        new(type, material, colors, seed, percentAdded: 0.75f);
}
