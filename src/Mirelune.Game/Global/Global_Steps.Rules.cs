/*
 * Decides which steps apply to a slime, so that the flow can pass over the rest. CanEnterStep is
 * the way in: it first rejects a missing step and the picking steps of a sale, then asks the
 * recipe. A step that the recipe knows is settled there by the slime's material. Any other step
 * has to pass the colour, decoration and sequence rules together. Nothing is stored, so an answer
 * holds only for the appearance and mixer at the time of the call.
 */
namespace Mirelune;

public sealed partial class Global_Steps
{
    /// <summary>
    /// Compared with the Name of a colour, so renaming that colour in the data would bring the
    /// white pouring steps back.
    /// </summary>
    private const string White = "White";

    /// <summary>
    /// An empty list of groups counts as no decoration, since TrueForAll is true for it. A group
    /// whose Type is null does not match the pattern, and so counts as decorated.
    /// </summary>
    public static bool Decoration_TypeIsNone(Slime_Appearance appearance) =>
        appearance.Slime_Decoration_Groups.TrueForAll(static group => group.Type is { Name: Data_Decoration.None });

    /// <summary>Whether a step applies to the slime being made in a list of steps; the flow skips those that do not.</summary>
    public bool CanEnterStep(Sequence_Step? step, Slime_Appearance appearance, Sequence_Step_List? sequence)
    {
        // When selling, the order has already fixed the choices. The test goes by the asset's name
        // and is case-sensitive, so a step renamed to contain "Pick" would vanish from sales.
        if (
            step is null
            || (sequence == Sequence_Slime_Sell && step.AssetName.Contains("Pick", StringComparison.Ordinal))
        )
            return false;
        // The operator ?? binds more loosely than &&, so the three rules form one fallback that
        // runs only when the recipe returns null. A false from the recipe is final.
        return IsPartOfRecipe(step, appearance.Slime_Material)
            ?? CanEnterPickOrAddColorStep(step, appearance)
                && SuitsDecorations(step, appearance)
                && BelongsInSequence(step, sequence);
    }

    /// <summary>A slime has steps for as many colours as its pattern shows, and nobody pours white into white glue.</summary>
    public bool CanEnterPickOrAddColorStep(Sequence_Step step, Slime_Appearance appearance)
    {
        // The white rules come first because they override the count of colours, and they concern
        // only the pouring steps. With two colours of which the second is white,
        // Pick_Slime_Color_2 is still entered, but Add_Color_2 is skipped unless the type is
        // colour-changing.
        Definition_Slime_Color_Type? type = appearance.Slime_Color_Type;
        if ((step == Add_Color_1 || step == Add_Color_Main) && appearance.Slime_Color1?.Name == White)
            return false;
        if (step == Add_Color_2 && appearance.Slime_Color2?.Name == White)
            return type?.IsType_ColorChanging() == true;
        if (step == Add_Color_3 && appearance.Slime_Color3?.Name == White)
            return false;

        // With no type chosen, the slime counts as solid: the main colour steps apply and the
        // numbered ones do not. With three colours, steps 1, 2 and 3 apply and the main one does
        // not; with two, only 1 and 2.
        bool isSolid = type?.HasExactlyOneColor() ?? true;
        if (step == Add_Color_Main || step == Pick_Slime_Color_Main)
            return isSolid;
        if (step == Add_Color_1 || step == Add_Color_2 || step == Pick_Slime_Color_1 || step == Pick_Slime_Color_2)
            return !isSolid;
        if (step == Add_Color_3 || step == Pick_Slime_Color_3)
            return type?.HasExactlyThreeColors() == true;
        return true;
    }

    /// <summary>None for a step that does not depend on the slime's type.</summary>
    private bool? IsPartOfRecipe(Sequence_Step step, Definition_Slime_Material? material)
    {
        // Null when the selection is not a Definition_Mixer; then neither clay step applies, as
        // both patterns need a mixer.
        var mixer = Global.Viewers.Mixers.Selected_Definition() as Definition_Mixer;
        ReadOnlySpan<(Sequence_Step Step, bool? IsNeeded)> recipe =
        [
            (Add_Clay_Bowl, material?.HasClay == true && mixer is { IsMixer: false }),
            (Add_Clay_Mixer, material?.HasClay == true && mixer is { IsMixer: true }),
            (Add_Glue_Clear, material?.GlueIsClear()),
            (Add_Glue_School, material?.GlueIsSchool()),
            (Add_GlowInTheDark, material?.IsGlowInTheDark),
            (Add_ShaveFoam, material?.HasShaveFoam),
            (Add_Beads_Fishbowl, material?.HasBeads_Fishbowl),
            (Add_Beads_Foam, material?.HasBeads_Foam),
            (Add_Metallic, material?.HasMetallicPowder),
            (Add_Holographic, material?.HasHolographicPowder),
            (Add_Glitter, material?.HasGlitter),
            (Add_Oozy, material?.IsOozy),
            (Add_InstantSnow, material?.HasInstantSnow),
        ];
        // A listed step without a material has a null IsNeeded, which becomes false here. Null is
        // returned only for a step missing from the table, which sends CanEnterStep on to the
        // other rules.
        foreach (var entry in recipe)
            if (entry.Step == step)
                return entry.IsNeeded == true;
        return null;
    }

    /// <summary>
    /// A slime without decorations loses the steps for their material, colours and adding, but
    /// keeps Pick_Decorations_Type, or the player could not choose any.
    /// </summary>
    private bool SuitsDecorations(Sequence_Step step, Slime_Appearance appearance)
    {
        bool isDecorated = !Decoration_TypeIsNone(appearance);
        if (step == Pick_Decorations_Material)
            return isDecorated && appearance.Decorations_Materials_CanBeChanged();
        if (step == Pick_Decorations_Colors)
            return isDecorated && appearance.Decorations_Colors_CanBeChanged();
        return isDecorated || (step != Add_Decorations_Create && step != Add_Decorations_Sell);
    }

    /// <summary>
    /// Sorts out the steps that share a list but suit only some sequences. A null sequence matches
    /// none of them, so the steps named here are then refused while others pass.
    /// </summary>
    private bool BelongsInSequence(Sequence_Step step, Sequence_Step_List? sequence)
    {
        if (step == Add_Decorations_Sell || step == Slime_Ship)
            return sequence == Sequence_Slime_Sell;
        if (step == Add_Decorations_Create || step == Slime_Name)
            return sequence == Sequence_Slime_Create || sequence == Sequence_Gift_New;
        return step != Slime_Save || sequence == Sequence_Slime_Create;
    }
}
