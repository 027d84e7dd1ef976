/*
 * Hands the current ingredient to the progress bar: whether it can be dragged, what it listens to
 * and the amount it shows. Without an ingredient the bar keeps its last binding.
 */
namespace Mirelune;

/// <summary>Points a progress bar at the current ingredient's amount.</summary>
public sealed class Slime_Ingredient_ProgressBar_Next : IngredientFollower
{
    public required Update_Event_Variable_Float_ProgressBar ProgressBar { get; init; }

    protected override void Bind(Slime_Ingredient? ingredient)
    {
        if (ingredient is null)
            return;
        ProgressBar.ProgressBar.IsSlider = ingredient.IsAdjustable;
        ProgressBar.GameEvent = ingredient;
        ProgressBar.ProgressBar.Progress = ingredient.Value;
    }
}
