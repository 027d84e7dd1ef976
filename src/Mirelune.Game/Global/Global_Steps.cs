/*
 * Names the steps and sequences of the making flow and answers where the player is in it.
 * Sequence_Slime_Create serves as the master order: CurrentStep looks through it for the active
 * step, and PositionOf turns a step into an index that others compare. The current step is not
 * stored but read from the steps' own states on each call, so it cannot fall out of date. The
 * methods for glue, ingredients and decorations build on these lookups.
 */
namespace Mirelune;

/// <summary>The steps of making a slime, a gift or a video, the lists that order them, and which of them is current.</summary>
public sealed partial class Global_Steps : DataAsset
{
    /// <summary>
    /// Leads back to the root data, which the recipe rules need in order to find the selected
    /// mixer.
    /// </summary>
    public required Global_Properties Global { get; init; }
    public required GameEvent Back { get; init; }
    public required GameEvent Next { get; init; }
    public required GameEvent Start_Gift_Existing { get; init; }
    public required GameEvent Start_Gift_New { get; init; }
    public required GameEvent Start_Gift_Selected { get; init; }
    public required GameEvent Start_Slime_Make_Sell { get; init; }
    public required GameEvent Start_Slime_Make_Create { get; init; }
    public required GameEvent Start_Slime_Record { get; init; }
    /// <summary>
    /// The rules compare a sequence with these properties, so a caller must pass one of these very
    /// objects for the sale, create and gift cases to be recognised.
    /// </summary>
    public required Sequence_Step_List Sequence_Gift_Existing { get; init; }
    public required Sequence_Step_List Sequence_Gift_New { get; init; }
    public required Sequence_Step_List Sequence_Gift_Selected { get; init; }
    public required Sequence_Step_List Sequence_Slime_Record { get; init; }
    public required Sequence_Step_List Sequence_Slime_Sell { get; init; }

    /// <summary>Holds every step named here, and so says which comes before which.</summary>
    public required Sequence_Step_List Sequence_Slime_Create { get; init; }
    public required Sequence_Step Slime_Name { get; init; }
    public required Sequence_Step Slime_Save { get; init; }
    public required Sequence_Step Slime_Ship { get; init; }
    public required Sequence_Step Pick_Gift_Ribbon { get; init; }
    public required Sequence_Step Pick_Gift_Wrap { get; init; }
    public required Sequence_Step Pick_Slime_Type { get; init; }
    public required Sequence_Step Pick_Slime_Color_Type { get; init; }
    public required Sequence_Step Pick_Slime_Color_Main { get; init; }
    public required Sequence_Step Pick_Slime_Color_1 { get; init; }
    public required Sequence_Step Pick_Slime_Color_2 { get; init; }
    public required Sequence_Step Pick_Slime_Color_3 { get; init; }
    public required Sequence_Step Pick_Decorations_Colors { get; init; }
    public required Sequence_Step Pick_Decorations_Material { get; init; }
    public required Sequence_Step Pick_Decorations_Type { get; init; }
    public required Sequence_Step Select_Mixer { get; init; }
    /// <summary>
    /// The ingredient steps have a type of their own, by which CurrentStepIngredient and
    /// IngredientSteps tell them from naming, picking and saving. A step declared as a plain
    /// Sequence_Step is left out of both unless the object itself is an ingredient step.
    /// </summary>
    public required Sequence_Step_Ingredient Add_Activator { get; init; }
    public required Sequence_Step_Ingredient Add_Clay_Bowl { get; init; }
    public required Sequence_Step_Ingredient Add_Clay_Mixer { get; init; }
    public required Sequence_Step_Ingredient Add_Color_Main { get; init; }
    public required Sequence_Step_Ingredient Add_Color_1 { get; init; }
    public required Sequence_Step_Ingredient Add_Color_2 { get; init; }
    public required Sequence_Step_Ingredient Add_Color_3 { get; init; }
    public required Sequence_Step_Ingredient Add_Decorations_Create { get; init; }
    public required Sequence_Step_Ingredient Add_Decorations_Sell { get; init; }
    public required Sequence_Step_Ingredient Add_Glitter { get; init; }
    public required Sequence_Step_Ingredient Add_GlowInTheDark { get; init; }
    public required Sequence_Step_Ingredient Add_Glue_Clear { get; init; }
    public required Sequence_Step_Ingredient Add_Glue_School { get; init; }
    public required Sequence_Step_Ingredient Add_Holographic { get; init; }
    public required Sequence_Step_Ingredient Add_InstantSnow { get; init; }
    public required Sequence_Step_Ingredient Add_Metallic { get; init; }
    public required Sequence_Step_Ingredient Add_Oozy { get; init; }
    public required Sequence_Step_Ingredient Add_ShaveFoam { get; init; }
    public required Sequence_Step_Ingredient Add_Beads_Fishbowl { get; init; }
    public required Sequence_Step_Ingredient Add_Beads_Foam { get; init; }

    public IReadOnlyList<Sequence_Step> AllSteps() => Sequence_Slime_Create.AllSteps();

    /// <summary>
    /// Returns the first active step in the master order, so if two were active the earlier would
    /// win. Null means that no step in that list is active.
    /// </summary>
    public Sequence_Step? CurrentStep()
    {
        IReadOnlyList<Sequence_Step> steps = AllSteps();
        for (int i = 0; i < steps.Count; i++)
            if (steps[i].IsActive())
                return steps[i];
        return null;
    }

    /// <summary>
    /// Null both when no step is active and when the active one is not an ingredient step, so null
    /// does not mean that the making has ended.
    /// </summary>
    public Sequence_Step_Ingredient? CurrentStepIngredient() => CurrentStep() as Sequence_Step_Ingredient;

    /// <summary>
    /// Goes by the master list and not by the running sequence, so it is true for any active step
    /// in that list, whichever sequence led there.
    /// </summary>
    public bool IsCreatingOrSellingSlimeStep() => CurrentStep() is not null;

    public bool IsAddingIngredients() => CurrentStepIngredient() is not null;

    /// <summary>
    /// Asks the two glue states directly, so it does not depend on their place in the master list.
    /// </summary>
    public bool IsAddingGlue() => Add_Glue_Clear.IsActive() || Add_Glue_School.IsActive();

    /// <summary>
    /// The filter is lazy and runs again each time the result is enumerated, keeping the master
    /// order.
    /// </summary>
    public IEnumerable<Sequence_Step_Ingredient> IngredientSteps() => AllSteps().OfType<Sequence_Step_Ingredient>();

    /// <summary>The group that holds the steps' states.</summary>
    public GameState_Group? StateGroup() => Add_Glue_Clear.GameState?.GameStateGroup();

    /// <summary>A step's place among all steps; -1 when it has none.</summary>
    public int PositionOf(Sequence_Step? step)
    {
        IReadOnlyList<Sequence_Step> steps = AllSteps();
        for (int i = 0; i < steps.Count; i++)
            if (steps[i] == step)
                return i;
        return -1;
    }

    /// <summary>
    /// Strictly earlier steps count as added. With the step at 2 and the current one at 4 the
    /// answer is true; at 4 and 4 it is false, as that ingredient is still going in. With no
    /// current step its position is -1, and the answer is false.
    /// </summary>
    public bool ShouldShowIngredientAlreadyAdded(Sequence_Step step) =>
        PositionOf(step) is >= 0 and int position && position < PositionOf(CurrentStep());

    /// <summary>
    /// Hides them until the first of the two adding steps is reached. If those stood at 12 and 13,
    /// the answer would be true at 11 and false from 12 on. It is also false with no current step,
    /// or when either adding step is missing from the master list, since no index is below -1.
    /// </summary>
    public bool ShouldHideDecorations() =>
        PositionOf(CurrentStep()) is >= 0 and int current
        && current < PositionOf(Add_Decorations_Create)
        && current < PositionOf(Add_Decorations_Sell);
}
