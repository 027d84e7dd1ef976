namespace Mirelune.Content;

/// <summary>Has a colour that is being poured spread through the slime in swirls, instead of tinting it evenly.</summary>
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

    protected override void OnLateUpdate()
    {
        if (Renderer.SharedMaterial is null)
            return;
        Material material = Renderer.OwnMaterial;
        float amount = Steps.CurrentStepIngredient()?.Ingredient.Value ?? 0;
        material.Set("_Stirred", amount);
        if (amount > 0)
            return;
        foreach (var (now, before) in Colors)
            material.Set(before, material.Properties.GetVector(now));
    }
}
