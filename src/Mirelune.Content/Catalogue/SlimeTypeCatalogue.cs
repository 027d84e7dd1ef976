/*
 * Builds the game's slime types as an array of definitions. Build lists one row per type and hands
 * each to Type, which combines name, default colour, glue, look and optional special step into one
 * Definition_Slime_Material. The special step is the key to most of the result: comparing it with
 * the shared steps of Global_Steps sets the feature flags and decides which ingredient slots are
 * filled. Nothing is cached here, so a further call to Build makes new definitions and materials.
 */
using static Mirelune.Definition_Slime_Material;

namespace Mirelune.Content;

/// <summary>The slime types: what each is made with, and which ingredient brings out which part of its look.</summary>
internal sealed class SlimeTypeCatalogue(Global_Properties global, Func<string, Definition_Material_Color> colorNamed)
{
    public const int FreeCount = 4;

    /// <summary>
    /// Type compares the step it is given with the one read here, so a property has to return an
    /// equal step at each read. Otherwise a type would lose its flags and ingredients without any
    /// error.
    /// </summary>
    private Global_Steps Steps => global.Steps;

    /// <summary>
    /// The rows come out in the order written. A row's name is more than a label: Type also looks
    /// up the long and short sounds by it, so renaming a type changes which sounds are asked for.
    /// Glossy and Clear pass no special step, which leaves all their step flags false and the slots
    /// filled through PouredIn null. The colour has to be a name that colorNamed knows.
    /// </summary>
    public Definition_Slime_Material[] Build() =>
        [
            Type("Glossy", "Wild Strawberry", GlueType.School, new("glossy")),
            Type(
                "Clear",
                "Light Blue",
                GlueType.Clear,
                new("clear")
                {
                    IsBlended = true,
                    SeesBehind = true,
                    Engulfs = 0.065f,
                }
            ),
            Type("Butter", "Custard", GlueType.School, new("butter"), Steps.Add_Clay_Bowl),
            Type("Glitter", "Purple", GlueType.Clear, new("glitter") { IsBlended = true }, Steps.Add_Glitter),
            Type(
                "Fluffy",
                "Cotton Candy",
                GlueType.School,
                new("fluffy") { LumpDepth = 0.11f, LumpCount = 4.1f },
                Steps.Add_ShaveFoam
            ),
            Type("Crunchy", "Mint", GlueType.School, new("crunchy"), Steps.Add_Beads_Foam),
            Type("Fishbowl", "Blue", GlueType.Clear, new("fishbowl") { IsBlended = true }, Steps.Add_Beads_Fishbowl),
            Type(
                "Cloud",
                "Periwinkle",
                GlueType.School,
                new("cloud")
                {
                    IsBlended = true,
                    LumpDepth = 0.03f,
                    LumpCount = 7,
                },
                Steps.Add_InstantSnow
            ),
            Type("Metallic", "Gold", GlueType.Clear, new("metallic") { IsBlended = true }, Steps.Add_Metallic),
            Type(
                "Holographic",
                "Lavender",
                GlueType.Clear,
                new("holographic") { IsBlended = true },
                Steps.Add_Holographic
            ),
            Type("Glow", "Green", GlueType.School, new("glow") { Glows = true }, Steps.Add_GlowInTheDark),
            Type(
                "Oozy",
                "Orange",
                GlueType.Clear,
                new("oozy")
                {
                    IsBlended = true,
                    LumpDepth = 0.1f,
                    LumpCount = 5,
                    LumpSpeed = 0.16f,
                    Drip = 0.1f,
                },
                Steps.Add_Oozy
            ),
        ];

    /// <summary>The special step adds what sets the type apart from plain glue.</summary>
    private Definition_Slime_Material Type(
        string name,
        string color,
        GlueType glue,
        SlimeMaterials look,
        Sequence_Step_Ingredient? special = null
    )
    {
        // Gives the special step's ingredient if that step is among those listed, and null
        // otherwise, also for a type without a special step. Crunchy, made with Add_Beads_Foam,
        // gets its ingredient in both the additive texture and the normal map slot, but none for
        // glitter. Fluffy, made with Add_ShaveFoam, fills only the normal map slot of these. A new
        // special step must be added to the lists of the slots it should affect.
        Slime_Ingredient? PouredIn(params Sequence_Step_Ingredient[] steps) =>
            steps.Contains(special) ? special?.Ingredient : null;

        // Every shader reads a colour's share of rainbow, so one material serves with and without it.
        Material solid = look.Solid(),
            swirled = look.Swirled(),
            changing = look.ColorChanging();
        // Oozy is recognised by its step, not by its name. Besides the flag, this decides the two
        // mini jar materials and the swell bump map, which stay null for the other types.
        bool isOozy = special == Steps.Add_Oozy;
        // The plain and rainbow slots hold the same material object, and the two- and three-colour
        // textures share the swirled one, so a property changed through one slot shows in the
        // others. The crease depth follows the lumps at one and a half times their depth: Fluffy's
        // 0.11 gives 0.165 and Oozy's 0.1 gives 0.15. Gloss is tied to the activator for each
        // type, transparency only to clear glue.
        return new()
        {
            Name = name,
            Global = global,
            Spin = false,
            Tilt = false,
            DefaultColor = colorNamed(color),
            Glue = glue,
            Sound_Long = SoundLibrary.LongSound(name),
            Sound_Short = SoundLibrary.ShortSound(name),

            Material_Simple = solid,
            Material_Simple_Rainbow = solid,
            Material_Texture_2Color = swirled,
            Material_Texture_2Color_Rainbow = swirled,
            Material_Texture_3Color = swirled,
            Material_Texture_3Color_Rainbow = swirled,
            Material_ColorChanging = changing,
            Material_ColorChanging_Rainbow = changing,
            Material_Activator = look.BeingMixed(),
            Material_MiniJar = isOozy ? swirled : null,
            Material_MiniJar_ColorChanging = isOozy ? changing : null,
            CreaseDepth = look.LumpDepth * 1.5f,
            BumpMap = isOozy ? SlimeTextures.Swell : null,

            IsOozy = isOozy,
            IsGlowInTheDark = special == Steps.Add_GlowInTheDark,
            HasClay = special == Steps.Add_Clay_Bowl,
            HasGlitter = special == Steps.Add_Glitter,
            HasInstantSnow = special == Steps.Add_InstantSnow,
            HasHolographicPowder = special == Steps.Add_Holographic,
            HasMetallicPowder = special == Steps.Add_Metallic,
            HasShaveFoam = special == Steps.Add_ShaveFoam,
            HasBeads_Foam = special == Steps.Add_Beads_Foam,
            HasBeads_Fishbowl = special == Steps.Add_Beads_Fishbowl,

            Ingredient_Gloss = Steps.Add_Activator.Ingredient,
            Ingredient_Transparency = glue == GlueType.Clear ? Steps.Add_Glue_Clear.Ingredient : null,
            Ingredient_Glitter = PouredIn(Steps.Add_Glitter),
            Ingredient_Iridescent = PouredIn(Steps.Add_Holographic),
            Ingredient_Metallic = PouredIn(Steps.Add_Metallic),
            Ingredient_AdditiveTexture = PouredIn(
                Steps.Add_Beads_Foam,
                Steps.Add_Beads_Fishbowl,
                Steps.Add_InstantSnow
            ),
            Ingredient_NormalMap = PouredIn(
                Steps.Add_Beads_Foam,
                Steps.Add_Beads_Fishbowl,
                Steps.Add_InstantSnow,
                Steps.Add_ShaveFoam
            ),
        };
    }
}
