/*
 * Describes a slime type as data and chooses the material that it is drawn with. MaterialForSlime
 * reduces an appearance to its colour pattern and a rainbow flag, and MaterialForColorType then
 * decides in a fixed order: the activator, the small jar of an oozy type, and last the pattern in
 * its plain or rainbow form. MaterialForDecorations takes a shorter way and looks at the rainbow
 * flag alone. The jar materials may be missing and are then passed over, while the required ones
 * must be set at creation.
 */
namespace Mirelune;

/// <summary>A slime type: how it is made, drawn and heard.</summary>
public sealed class Definition_Slime_Material : Definition
{
    public enum GlueType
    {
        School,
        Clear,
    }

    public required Global_Properties Global { get; init; }
    public required Material Material_Simple { get; init; }
    public required Material Material_Simple_Rainbow { get; init; }
    public required Material Material_Texture_2Color { get; init; }
    public required Material Material_Texture_2Color_Rainbow { get; init; }
    public required Material Material_Texture_3Color { get; init; }
    public required Material Material_Texture_3Color_Rainbow { get; init; }
    public required Material Material_ColorChanging { get; init; }
    public required Material Material_ColorChanging_Rainbow { get; init; }

    /// <summary>Drawn in the bowl or mixer while an ingredient is being added.</summary>
    public required Material Material_Activator { get; init; }

    /// <summary>Drawn in the small jar picture; only an oozy type needs one.</summary>
    public Material? Material_MiniJar { get; init; }

    /// <inheritdoc cref="Material_MiniJar"/>
    public Material? Material_MiniJar_ColorChanging { get; init; }

    public Definition_Material_Color? DefaultColor { get; init; }
    public GlueType Glue { get; init; }
    public bool IsGlowInTheDark { get; init; }
    public bool IsOozy { get; init; }
    public bool HasClay { get; init; }
    public bool HasGlitter { get; init; }
    public bool HasInstantSnow { get; init; }
    public bool HasHolographicPowder { get; init; }
    public bool HasMetallicPowder { get; init; }
    public bool HasShaveFoam { get; init; }
    public bool HasBeads_Foam { get; init; }
    public bool HasBeads_Fishbowl { get; init; }
    public Slime_Ingredient? Ingredient_AdditiveTexture { get; init; }
    public Slime_Ingredient? Ingredient_Glitter { get; init; }
    public Slime_Ingredient? Ingredient_Gloss { get; init; }
    public Slime_Ingredient? Ingredient_Iridescent { get; init; }
    public Slime_Ingredient? Ingredient_Metallic { get; init; }
    public Slime_Ingredient? Ingredient_NormalMap { get; init; }
    public Slime_Ingredient? Ingredient_Transparency { get; init; }
    public string Sound_Long { get; init; } = "Glossy Long";
    public string Sound_Short { get; init; } = "Glossy Short";

    /// <summary>The heights of an oozy surface, with mid grey for level.</summary>
    public Texture? BumpMap { get; init; }

    /// <summary>How far the shader sinks the creases of a lumpy surface; decorations on the outline are drawn in as far.</summary>
    public float CreaseDepth { get; init; }

    /// <summary>
    /// A type without a colour of its own takes the generic one, which is looked up in Global at
    /// each call and not stored.
    /// </summary>
    public Definition_Material_Color Color() => DefaultColor ?? Global.Defaults.GenericDefinition_Color;

    public bool GlueIsClear() => Glue == GlueType.Clear;

    public bool GlueIsSchool() => Glue == GlueType.School;

    /// <summary>
    /// One rainbow colour among the three is enough, and the pattern's type is not consulted.
    /// </summary>
    public bool ShouldUseRainbowMaterial(Slime_Appearance appearance) =>
        Slime_Rainbow.IsRainbow(appearance.Slime_Color1)
        || Slime_Rainbow.IsRainbow(appearance.Slime_Color2)
        || Slime_Rainbow.IsRainbow(appearance.Slime_Color3);

    public Material MaterialForSlime(Slime_Color_Values colorValues, Slime_Appearance appearance, bool activator) =>
        MaterialForColorType(colorValues, appearance.Slime_Color_Type, ShouldUseRainbowMaterial(appearance), activator);

    public Material MaterialForColorType(
        Slime_Color_Values colorValues,
        Definition_Slime_Color_Type? colorType,
        bool rainbow,
        bool activator
    )
    {
        // This comes before every other choice, so while the activator is shown neither shape,
        // pattern nor rainbow matters.
        if (activator)
            return Material_Activator;
        // With no colour type the comparison is null == true, which is false, so the plain jar
        // material is the candidate.
        Material? inJar = colorType?.IsType_ColorChanging() == true ? Material_MiniJar_ColorChanging : Material_MiniJar;
        // An oozy type that lacks the jar material for this pattern falls through to the ordinary
        // choice below instead of failing. The jar materials have no rainbow form, so the flag is
        // ignored here.
        if (IsOozy && colorValues.Shape_IsMiniJar() && inJar is not null)
            return inJar;
        // Solid and a missing colour type both end in the last arm. TwoColor with rainbow gives
        // Material_Texture_2Color_Rainbow, for example, and no colour type without rainbow gives
        // Material_Simple.
        return colorType?.Type switch
        {
            Definition_Slime_Color_Type.ColorType.ColorChanging => rainbow
                ? Material_ColorChanging_Rainbow
                : Material_ColorChanging,
            Definition_Slime_Color_Type.ColorType.ThreeColor => rainbow
                ? Material_Texture_3Color_Rainbow
                : Material_Texture_3Color,
            Definition_Slime_Color_Type.ColorType.TwoColor => rainbow
                ? Material_Texture_2Color_Rainbow
                : Material_Texture_2Color,
            _ => rainbow ? Material_Simple_Rainbow : Material_Simple,
        };
    }

    /// <summary>
    /// Decorations get a simple material even on a slime of three colours, and the rainbow one as
    /// soon as one of the slime's colours is a rainbow.
    /// </summary>
    public Material MaterialForDecorations(Slime_Appearance appearance) =>
        ShouldUseRainbowMaterial(appearance) ? Material_Simple_Rainbow : Material_Simple;
}
