namespace Mirelune.Content;

/// <summary>What the player chooses from when making a slime. Free items come first in every list.</summary>
public sealed class Catalogue
{
    private readonly HashSet<Definition> free = [];
    private readonly Shelves shelves;

    /// <summary>Stocks the registry's shelves, and names what stands in wherever nothing has been chosen.</summary>
    public Catalogue(Registry registry)
    {
        Global_Properties global = registry.Global;
        shelves = registry.Shelves;
        Stock(shelves.Colors, ColorCatalogue.Build(), ColorCatalogue.FreeCount);
        Stock(shelves.ColorTypes, ColorTypeCatalogue.Build(), ColorTypeCatalogue.FreeCount);
        Stock(shelves.SlimeTypes, new SlimeTypeCatalogue(global, Color).Build(), SlimeTypeCatalogue.FreeCount);
        Stock(
            shelves.DecorationMaterials,
            DecorationMaterialCatalogue.Build(Color),
            DecorationMaterialCatalogue.FreeCount
        );
        Stock(
            shelves.Decorations,
            new DecorationCatalogue(global, Color, DecorationMaterial).Build(),
            DecorationCatalogue.FreeCount
        );

        global.Viewers.Decorations_Types.None = Find<Definition_Decoration>(shelves.Decorations, Data_Decoration.None);
        global.SlimeMaterialManager = SharedMaterials.Build();
        global.TargetPositions = MorphTargets.Load();
        Global_Defaults defaults = global.Defaults;
        defaults.GenericDefinition_Material_Slime = SlimeType("Glossy");

        // New decorations take this colour, so it has to stand out on the first colour that a slime is offered.
        // It is a copy, which no picker holds: it stands in for a choice, and must not be mixed with the one that is made.
        defaults.GenericDefinition_Color = Color("Yellow").Copy();
        defaults.GenericDefinition_Color_Second = Color("Pink");
        defaults.GenericDefinition_Color_Third = Color("Light Blue");
        defaults.GlowInTheDarkColor = Color("Green");
        defaults.Clay = ColorCatalogue.Clay();
        defaults.Decoration_Material = DecorationMaterial("Matte");
    }

    /// <summary>Whether a new player owns the item.</summary>
    public bool IsFree(Definition item) => free.Contains(item);

    public Definition_Material_Color Color(string name) => Find<Definition_Material_Color>(shelves.Colors, name);

    public Definition_Slime_Material SlimeType(string name) =>
        Find<Definition_Slime_Material>(shelves.SlimeTypes, name);

    public Definition_Decoration_Material DecorationMaterial(string name) =>
        Find<Definition_Decoration_Material>(shelves.DecorationMaterials, name);

    private static T Find<T>(VariableDefinition_List shelf, string name)
        where T : Definition =>
        shelf.Definitions.Find(item => item.Name == name) as T
        ?? throw new ArgumentException($"{shelf.Name} has no {name}.", nameof(name));

    private void Stock(VariableDefinition_List shelf, Definition[] items, int freeCount)
    {
        shelf.Definitions.AddRange(items);
        free.UnionWith(items[..freeCount]);
    }
}
