namespace Mirelune;

/// <summary>A collection that a player might have made, with one slime of every type.</summary>
internal static class SampleSlimes
{
    public static Data_Slime[] All() =>
        [
            Slime("Bubblegum", "Glossy", "Wild Strawberry", With("Sprinkles", "Matte", "White", "Yellow", "Mint")),
            Slime("Lagoon", "Clear", "Light Blue", With("Starfish", "Matte", "Orange", "Pink")),
            Slime("Custard", "Butter", "Custard", With("Strawberries", "Glossy", "Red")),
            Slime("Galaxy", "Glitter", "Purple", With("Stars", "Metallic", "Gold")),
            Slime("Candy Floss", "Fluffy", "Cotton Candy"),
            Slime("Mint Crunch", "Crunchy", "Mint"),
            Slime("Aquarium", "Fishbowl", "Blue", With("Shells", "Glossy", "White", "Pink")),
            Slime("Daydream", "Cloud", "Periwinkle", With("Moons", "Metallic", "Yellow")),
            Slime("Treasure", "Metallic", "Gold", With("Gems", "Crystal", "Red", "Blue", "Green")),
            Slime("Unicorn", "Holographic", "Lavender", With("Pearls", "Iridescent", "White")),
            Slime("Night Light", "Glow", "Green"),
            Slime("Marmalade", "Oozy", "Orange", With("Lemon Slices", "Glossy", "Yellow")),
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

    private static Data_Decoration With(string type, string material, params string[] colors) =>
        new(type, material, colors, randomSeed: 7, percentAdded: 0.75f);
}
