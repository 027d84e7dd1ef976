namespace Mirelune;

/// <summary>How the making scene's props are placed around one mixer. Rotations are in degrees.</summary>
public sealed record Slime_Ingredient_Scale
{
    public Vector3 MixersRotation { get; init; }
    public Vector3 IngredientsParentRotation { get; init; }
    public Vector3 IngredientsPosition { get; init; }
    public Vector3 TurntableRotation { get; init; }
    public float IngredientScale { get; init; } = 1;
    public float BowlScale { get; init; } = 1;
}
