/*
 * Holds what a saved slime looks like and writes it into a mesh's material. SetAppearance has to
 * run first, since it fills the fields that the queries and the material methods read.
 * ConfigureSlimeMaterial then picks the material and calls AddActivator, which writes the
 * ingredient amounts and the colour. While ingredients are being added, a ball or mixer shape
 * shows the poured amounts of the steps read through IngredientValue; otherwise those count as
 * fully added.
 */
namespace Mirelune;

/// <summary>A slime's saved names resolved to definitions, and the rules that turn them into shader values.</summary>
public sealed class Slime_Appearance
{
    private float decorationsPercentAdded;

    public Definition_Slime_Material? Slime_Material { get; private set; }
    public Definition_Slime_Color_Type? Slime_Color_Type { get; private set; }
    public Definition_Material_Color? Slime_Color1 { get; private set; }
    public Definition_Material_Color? Slime_Color2 { get; private set; }
    public Definition_Material_Color? Slime_Color3 { get; private set; }
    public List<Slime_Decoration_Group> Slime_Decoration_Groups { get; private set; } = [];

    /// <summary>
    /// The result has at least one entry: the generic colour when the decoration names none,
    /// otherwise one per name in the saved order.
    /// </summary>
    public static Definition_Material_Color?[] DecorationColors(Data_Decoration decoration, Global_Properties global) =>
        decoration.Colors.Length == 0
            ? [global.Defaults.GenericDefinition_Color]
            :
            [
                .. decoration.Colors.Select(name =>
                    Resolve<Definition_Material_Color>(global.Viewers.Decorations_Colors, name)
                ),
            ];

    /// <summary>
    /// Both parts are needed: other shapes look finished even during making, and a ball or mixer
    /// shape does so once no ingredients are being added.
    /// </summary>
    public static bool ShouldUseActivator(Slime_Color_Values colorValues, Global_Properties global) =>
        (colorValues.Shape_IsBall() || colorValues.Shape_IsMixer()) && global.Steps.IsAddingIngredients();

    /// <summary>How much of a step's ingredient shows: all of it, except while ingredients are being added.</summary>
    public static float IngredientValue(
        Slime_Color_Values colorValues,
        Sequence_Step_Ingredient step,
        Global_Properties global
    ) => ShouldUseActivator(colorValues, global) ? step.Ingredient.Value : 1;

    /// <summary>Resolves a record's names; an unknown one becomes the first definition of its kind.</summary>
    public void SetAppearance(Data_Slime data, Global_Properties global)
    {
        // Each field is replaced, so one instance can be given another record without keeping
        // anything of the last.
        Global_Viewers viewers = global.Viewers;
        Slime_Color1 = Resolve<Definition_Material_Color>(viewers.Slime_Color_1, data.Color1);
        Slime_Color2 = Resolve<Definition_Material_Color>(viewers.Slime_Color_2, data.Color2);
        Slime_Color3 = Resolve<Definition_Material_Color>(viewers.Slime_Color_3, data.Color3);
        Slime_Material = Resolve<Definition_Slime_Material>(viewers.Slime_Type, data.Material);
        Slime_Color_Type = Resolve<Definition_Slime_Color_Type>(viewers.Slime_Color_Type, data.ColorType);
        decorationsPercentAdded = data.DecorationsPercentAdded;
        // The filter has to come before the type is resolved, because a name that matches nothing
        // resolves to the first definition and would show as a real decoration.
        Slime_Decoration_Groups =
        [
            .. data
                .Decorations.Where(decoration => decoration.Type != "")
                .Select(decoration => new Slime_Decoration_Group
                {
                    Type = Resolve<Definition_Decoration>(viewers.Decorations_Types, decoration.Type),
                    Material = Resolve<Definition_Decoration_Material>(
                        viewers.Decorations_Materials,
                        decoration.Material
                    ),
                    Colors = DecorationColors(decoration, global),
                    PercentAdded = decoration.PercentAdded,
                }),
        ];
    }

    public float DecorationsPercentAdded() => decorationsPercentAdded;

    /// <summary>
    /// Looks at the first group alone, and gives null when there are no groups.
    /// </summary>
    public Definition_Material_Color? FirstDecorationColor() =>
        Slime_Decoration_Groups is [{ Colors: [var first, ..] }, ..] ? first : null;

    public Slime_Decoration_Group? Slime_Decoration_Group_For_Decoration(Definition_Decoration decoration) =>
        Slime_Decoration_Groups.Find(group => group.Type == decoration);

    public bool Decorations_Colors_CanBeChanged() =>
        Slime_Decoration_Groups.Exists(static group => group.Type?.ColorCanBeChanged() == true);

    public bool Decorations_Materials_CanBeChanged() =>
        Slime_Decoration_Groups.Exists(static group => group.Type?.MaterialCanBeChanged() == true);

    public bool Slime_IsGlowInTheDark() => Slime_Material is { IsGlowInTheDark: true };

    /// <summary>
    /// A group of the None type does not count, even if its material glows.
    /// </summary>
    public bool Decoration_IsGlowInTheDark() =>
        Slime_Decoration_Groups.Exists(static group =>
            group is { Material.IsGlowInTheDark: true, Type.Name: not Data_Decoration.None }
        );

    public bool IsGlowInTheDark() => Slime_IsGlowInTheDark() || Decoration_IsGlowInTheDark();

    /// <summary>
    /// A slime that does not glow gets 1, the same value the colour intensity starts from in
    /// AddActivator, so the glow step changes nothing for it.
    /// </summary>
    public float Calculate_GlowIntensity_Slime(Slime_Color_Values colorValues, Global_Properties global) =>
        Slime_IsGlowInTheDark() ? global.Variables.Intensity.Glow_Slime * colorValues.Correction() : 1;

    /// <summary>
    /// One glowing part, slime or decoration, is enough for the dark background.
    /// </summary>
    public Color Background_Color_Slime() => IsGlowInTheDark() ? new(0.1f, 0.1f, 0.1f) : new(0.9f, 0.9f, 0.9f);

    /// <summary>
    /// The material must be assigned before AddActivator writes values into it. Without a resolved
    /// slime material the mesh is left as it was.
    /// </summary>
    public void ConfigureSlimeMaterial(MeshData meshData, Slime_Color_Values colorValues, Global_Properties global)
    {
        if (Slime_Material is null)
            return;
        meshData.Material = Slime_Material.MaterialForSlime(colorValues, this, ShouldUseActivator(colorValues, global));
        AddActivator(meshData, colorValues, global);
    }

    /// <summary>Writes the colour and the amount of every ingredient into the mesh's material.</summary>
    public void AddActivator(MeshData meshData, Slime_Color_Values colorValues, Global_Properties global)
    {
        // Both definitions are needed below, so nothing is written if either is missing.
        if (Slime_Material is not { } material || Slime_Color_Type is null)
            return;
        Global_Steps steps = global.Steps;
        // The clay's amount comes from a different step for a mixer than for a bowl, so the
        // selected definition decides which. With no selection the value is not written.
        if (material.HasClay && global.Viewers.Mixers.Selected_Definition() is Definition_Mixer mixer)
            meshData.SetMaterial_Value(
                "_ActivatorClay",
                (mixer.IsMixer ? steps.Add_Clay_Mixer : steps.Add_Clay_Bowl).Ingredient
            );
        meshData.SetMaterial_Value("_Activator", Amount(steps.Add_Activator));
        meshData.SetMaterial_Value("_ActivatorOozy", Amount(steps.Add_Oozy));
        // Rises from 1 to the glow intensity as the step is poured: with an intensity of 3 and
        // half the ingredient in, it is 2.
        meshData.SetMaterial_Value(
            "_ColorIntensity",
            Maths.Lerp(1, Calculate_GlowIntensity_Slime(colorValues, global), Amount(steps.Add_GlowInTheDark))
        );
        meshData.SetMaterial_Value("_ActivatorAdditiveTexture", material.Ingredient_AdditiveTexture);
        meshData.SetMaterial_Value("_ActivatorGloss", material.Ingredient_Gloss);
        meshData.SetMaterial_Value("_ActivatorGlitter", material.Ingredient_Glitter);
        meshData.SetMaterial_Value("_ActivatorIridescent", material.Ingredient_Iridescent);
        meshData.SetMaterial_Value("_ActivatorMetallic", material.Ingredient_Metallic);
        meshData.SetMaterial_Value("_ActivatorNormalMap", material.Ingredient_NormalMap);
        meshData.SetMaterial_Value("_ActivatorTransparency", material.Ingredient_Transparency);

        // A solid colour grows out of white with the main colour step. A changing one does so with
        // the first colour step, then moves towards the second colour: with the first fully in and
        // the second at 0.25, it is a quarter of the way there. Where the amounts count as 1, it
        // ends on the second colour. Other types stay uncolored.
        Color color = Slime_Color_Type.Type switch
        {
            Definition_Slime_Color_Type.ColorType.Solid => FirstColor(steps.Add_Color_Main),
            Definition_Slime_Color_Type.ColorType.ColorChanging => Color.Lerp(
                FirstColor(steps.Add_Color_1),
                Slime_Color_Value.Of(Slime_Color2),
                Amount(steps.Add_Color_2)
            ),
            _ => Slime_Color_Value.Uncolored,
        };
        meshData.SetMaterial_Color(Material.ColorProperty, color);
        // Comes last because the textures are updated from the blended colour, not from the saved
        // one.
        colorValues.UpdateMaterialTextures(meshData, color);

        // Ties the amounts to this mesh's shape, so one ingredient can show as partly poured on a
        // mixer shape and as complete on another.
        float Amount(Sequence_Step_Ingredient step) => IngredientValue(colorValues, step, global);

        Color FirstColor(Sequence_Step_Ingredient step) =>
            Slime_Color_Value.FromWhite(Slime_Color_Value.Of(Slime_Color1), Amount(step));
    }

    /// <summary>
    /// The cast gives null when the definition found is of another kind, which is why the resolved
    /// fields are nullable.
    /// </summary>
    private static T? Resolve<T>(VariableDefinition_Viewer viewer, string name)
        where T : Definition => viewer.Definition_Named(name, firstIfNotFound: true) as T;
}
