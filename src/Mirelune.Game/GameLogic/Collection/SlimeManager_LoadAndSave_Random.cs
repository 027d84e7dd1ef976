/*
 * Draws a slime part by part, as names: from the matching array if it has entries, otherwise from
 * the viewer. Random_Slime picks the material and colours, then the decoration types, which
 * AddDecorations turns into data; CreateName runs last, when the parts are set. Random_Gift wraps
 * such a slime, and New_Slime_With_Decoration builds one around a given decoration. The methods
 * here hand back or fill in records, and leave it to their callers to put them into a list.
 */
namespace Mirelune;

/// <summary>Makes up slimes and gifts from the catalogue. Each array that is not empty narrows one of the draws.</summary>
public sealed partial class SlimeManager_LoadAndSave_Random : CommonBehaviour
{
    private const string White = "White";

    public required Global_Properties Global { get; init; }
    public Definition_Slime_Material[] RandomSlimeMaterials { get; set; } = [];
    public Definition_Material_Color[] RandomSlimeColors { get; set; } = [];
    public Definition_Slime_Color_Type[] RandomSlimeColorTypes { get; set; } = [];
    public Definition_Decoration[] RandomDecorations { get; set; } = [];
    public Definition_Material_Color[] RandomDecorationColors { get; set; } = [];
    public Definition_Decoration_Material[] RandomDecorationMaterials { get; set; } = [];
    /// <summary>
    /// When set, RandomDecorationData uses the amount below instead of drawing one; None still gets
    /// 0.
    /// </summary>
    public bool ForcePercentAdded { get; set; }
    public float ForcePercentAddedAmount { get; set; } = 1;

    /// <summary>Takes all of <see cref="RandomDecorations"/> instead of one.</summary>
    public bool AddAllRandom { get; set; }

    /// <summary>Appends "None" to the drawn decoration types.</summary>
    public bool AddNone { get; set; }
    /// <summary>
    /// Limits how many types are asked of the viewer. It has no say when RandomDecorations is
    /// filled, and a None from AddNone comes on top.
    /// </summary>
    public int MaxDecorations { get; set; } = 5;

    private Global_Viewers Viewers => Global.Viewers;

    /// <param name="onlyUnlocked">Whether to draw only from what the player owns.</param>
    /// <param name="maxColors">The colours of each decoration; 0 for any number.</param>
    public Data_Slime Random_Slime(bool onlyUnlocked, int maxColors)
    {
        var slime = new Data_Slime
        {
            Material = NameFrom(RandomSlimeMaterials) ?? RandomName(Viewers.Slime_Type, onlyUnlocked),
            Color1 = NameFrom(RandomSlimeColors) ?? RandomName(Viewers.Slime_Color_1, onlyUnlocked),
            ColorType = NameFrom(RandomSlimeColorTypes) ?? RandomName(Viewers.Slime_Color_Type, onlyUnlocked),
        };

        // A type name that the viewer does not know is judged by its first definition, while
        // ColorType keeps the name it has.
        var type =
            Viewers.Slime_Color_Type.Definition_Named(slime.ColorType, firstIfNotFound: true)
            as Definition_Slime_Color_Type;
        // The comparisons with false and true both fail on null, so without a type neither colour
        // is drawn. A one-colour type keeps just Color1, a three-colour type gets all three, and
        // any other gets Color1 and Color2.
        if (type?.HasExactlyOneColor() == false)
            slime.Color2 = RandomName(Viewers.Slime_Color_2, onlyUnlocked);
        if (type?.HasExactlyThreeColors() == true)
            slime.Color3 = RandomName(Viewers.Slime_Color_3, onlyUnlocked);

        AddDecorations(slime, RandomDecorationTypes(onlyUnlocked), onlyUnlocked, maxColors);
        slime.CreateName();
        return slime;
    }

    /// <summary>A random slime, wrapped in its own colour and tied with one of its decorations'.</summary>
    public Data_Gift Random_Gift(bool onlyUnlocked)
    {
        Data_Slime slime = Random_Slime(onlyUnlocked, maxColors: 0);
        // Takes the first decoration that has colours, not a random one. The ribbon is then drawn
        // from those colours, or is White if no decoration qualifies.
        Data_Decoration? colored = Array.Find(
            slime.Decorations,
            decoration => decoration is { Type: not Data_Decoration.None, Colors: not [] }
        );
        return new()
        {
            Slime = slime,
            Wrap = slime.Color1,
            Ribbon = Index.RandomItem(colored?.Colors ?? []) ?? White,
        };
    }

    /// <summary>
    /// An empty string, not null, when the viewer offers nothing to draw.
    /// </summary>
    public static string RandomName(VariableDefinition_Viewer viewer, bool onlyUnlocked) =>
        viewer.RandomItem(onlyUnlocked)?.Name ?? "";

    public void AddDecorations(
        Data_Slime slime,
        IReadOnlyList<Definition_Decoration> types,
        bool onlyUnlocked,
        int maxColors
    )
    {
        // None is kept when it is the sole type and dropped when it stands beside others: a list
        // of just None gives one decoration, while None and another type give the other alone.
        // Earlier decorations of the slime are replaced.
        slime.Decorations =
        [
            .. types
                .Where(type => types.Count == 1 || type.Name != Data_Decoration.None)
                .Select(type => RandomDecorationData(type, onlyUnlocked, maxColors)),
        ];

        // One pour adds them all, so they all take the first one's amount.
        slime.DecorationsPercentAdded = slime.DecorationsPercentAdded;
    }

    public Data_Decoration RandomDecorationData(Definition_Decoration decoration, bool onlyUnlocked, int maxColors)
    {
        // A decoration with a fixed material is recorded as Matte. One with a fixed colour gets an
        // empty array, which Random_Gift passes over when it looks for a ribbon.
        string material = decoration.MaterialCanBeChanged() ? RandomDecorationMaterial(onlyUnlocked) : "Matte";
        string[] colors = decoration.ColorCanBeChanged() ? RandomDecorationColorNames(onlyUnlocked, maxColors) : [];
        // Drawn amounts are in quarters: a draw of 3 gives 0.75.
        float amount = ForcePercentAdded ? ForcePercentAddedAmount : Rng.Range(1, 5) * 0.25f;
        return new(
            decoration.Name,
            material,
            colors,
            Index.GetRandomSeed(),
            decoration.Name == Data_Decoration.None ? 0 : amount
        );
    }

    /// <summary>A plain slime that shows off one decoration.</summary>
    public Data_Slime New_Slime_With_Decoration(Definition_Decoration decoration)
    {
        // With the arrays empty, chance decides just the decoration's material and colour: the
        // slime is White Butter, and the seed and amount are fixed.
        var slime = new Data_Slime
        {
            Material = NameFrom(RandomSlimeMaterials) ?? "Butter",
            Color1 = NameFrom(RandomSlimeColors) ?? White,
            Decorations =
            [
                new(
                    decoration.Name,
                    RandomDecorationMaterial(onlyUnlocked: true),
                    RandomDecorationColorNames(onlyUnlocked: true, 1),
                    randomSeed: 0,
                    percentAdded: 1
                ),
            ],
        };
        slime.CreateName();
        return slime;
    }

    private static string? NameFrom(IReadOnlyList<Definition> choices) => Index.RandomItem(choices)?.Name;

    private string RandomDecorationMaterial(bool onlyUnlocked) =>
        NameFrom(RandomDecorationMaterials) ?? RandomName(Viewers.Decorations_Materials, onlyUnlocked);

    /// <summary>
    /// A colour from the array overrides count and gives exactly one name. Otherwise repeated names
    /// are merged, so fewer than count can come back: Red, Red, Black gives two.
    /// </summary>
    private string[] RandomDecorationColorNames(bool onlyUnlocked, int count) =>
        NameFrom(RandomDecorationColors) is { } name
            ? [name]
            : [.. Viewers.Decorations_Colors.RandomItems(onlyUnlocked, count).Select(color => color.Name).Distinct()];

    private Definition_Decoration[] RandomDecorationTypes(bool onlyUnlocked)
    {
        // A filled RandomDecorations settles the matter alone, so onlyUnlocked and AddNone are not
        // consulted. The drawn item also serves as the test for an empty array.
        if (Index.RandomItem(RandomDecorations) is { } one)
            return AddAllRandom ? RandomDecorations : [one];

        List<Definition> types = Viewers.Decorations_Types.RandomItems(onlyUnlocked, Rng.Range(1, MaxDecorations + 1));
        // The lookup must not fall back to the first definition, or an unrelated decoration would
        // be added wherever the viewer has no None.
        if (
            AddNone
            && Viewers.Decorations_Types.Definition_Named(Data_Decoration.None, firstIfNotFound: false) is { } none
            && !types.Contains(none)
        )
            types.Add(none);
        return [.. types.OfType<Definition_Decoration>()];
    }
}
