namespace Mirelune.Content;

/// <summary>Writes down a slime by the names that its parts have in the catalogue.</summary>
public static class Recipes
{
    public static Data_Slime Solid(string name, string type, string color, params Data_Decoration[] decorations) =>
        new()
        {
            Name = name,
            Material = type,
            ColorType = "Solid",
            Color1 = color,
            Decorations = decorations,
        };
}
