/*
 * Feeds the slime's shader, in each late update, the amount stirred in, the streak colour of the
 * current ingredient and the colours the slime had before that ingredient was poured.
 */
namespace Mirelune.Content;

/// <summary>Has what is being poured spread through the slime in swirls, instead of changing it evenly.</summary>
internal sealed class ColorStirring : SceneComponent
{
    private static readonly (string Now, string Before)[] Colors =
    [
        (Slime_Color_Values.ShaderId_Color1, "_Before1"),
        (Slime_Color_Values.ShaderId_Color2, "_Before2"),
        (Slime_Color_Values.ShaderId_Color3, "_Before3"),
    ];

    public required Global_Steps Steps { get; init; }
    public required MeshRenderer Renderer { get; init; }

    /// <summary>
    /// Built on first use and keyed by step, so Supplies must list a step no more than once or
    /// ToDictionary throws.
    /// </summary>
    private Dictionary<Sequence_Step_Ingredient, Color> Streaks =>
        field ??= Supplies.All(Steps).ToDictionary(supply => supply.Step, supply => supply.Streaks);

    protected override void OnLateUpdate()
    {
        if (Renderer.SharedMaterial is null || Steps.CurrentStepIngredient() is not { } step)
            return;
        Material material = Renderer.OwnMaterial;
        float amount = step.Ingredient.Value;
        bool isClay = step == Steps.Add_Clay_Bowl || step == Steps.Add_Clay_Mixer;
        // Clay is not among the supplies, so its colour is worked out from the amount; a step
        // without streaks gets the default colour.
        material
            .Set("_Stirred", amount)
            .Set("_Streaks", isClay ? Steps.Global.Defaults.ClayColor(amount) : Streaks.GetValueOrDefault(step));
        // The old colours are copied only until pouring starts, and then stay as they were for the
        // shader to blend from.
        if (amount > 0)
            return;
        foreach (var (now, before) in Colors)
            material.Set(before, material.Properties.GetVector(now));
    }
}
