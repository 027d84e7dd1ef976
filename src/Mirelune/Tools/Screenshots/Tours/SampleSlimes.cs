namespace Mirelune;

/// <summary>A collection that a player might have made, with one slime of every type.</summary>
internal static class SampleSlimes
{
    public static Data_Slime[] All() =>
        [
            Slime(
                "Bubblegum",
                "Glossy",
                "Wild Strawberry",
                With("Sprinkles", 1894, "Matte", "White", "Yellow", "Mint")
            ),
            Slime("Lagoon", "Clear", "Light Blue", With("Starfish", 1529, "Matte", "Orange", "Pink")),
            Slime("Custard", "Butter", "Custard", With("Strawberries", 4667, "Glossy", "Red")),
            Slime("Galaxy", "Glitter", "Purple", With("Stars", 4039, "Metallic", "Gold")),
            Slime("Candy Floss", "Fluffy", "Cotton Candy"),
            Slime("Mint Crunch", "Crunchy", "Mint"),
            Slime("Aquarium", "Fishbowl", "Blue", With("Shells", 1529, "Glossy", "White", "Pink")),
            Slime("Daydream", "Cloud", "Periwinkle", With("Moons", 1669, "Metallic", "Yellow")),
            Slime("Treasure", "Metallic", "Gold", With("Gems", 4039, "Crystal", "Red", "Blue", "Green")),
            Slime("Unicorn", "Holographic", "Lavender", With("Pearls", 5843, "Iridescent", "White")),
            Slime("Night Light", "Glow", "Green"),
            Slime("Marmalade", "Oozy", "Orange", With("Lemon Slices", 2393, "Glossy", "Yellow")),
        ];

    private static Data_Slime Slime(string name, string type, string color, params Data_Decoration[] decorations) =>
        new()
        {
            Name = name,
            Material = type,
            ColorType = "Solid",
            Color1 = color,
            Decorations = decorations,
        };

    private static Data_Decoration With(string type, int seed, string material, params string[] colors) =>
        new(type, material, colors, seed, percentAdded: 0.75f);
}
