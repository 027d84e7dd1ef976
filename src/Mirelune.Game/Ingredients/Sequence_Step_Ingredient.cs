namespace Mirelune;

/// <summary>A making step in which one ingredient is added.</summary>
public sealed class Sequence_Step_Ingredient : Sequence_Step
{
    public required Slime_Ingredient Ingredient { get; init; }

    /// <summary>The bottle over every mixer but the large one.</summary>
    public Template? Prefab_SmallMixer { get; set; }

    /// <summary>The bottle over the large mixer.</summary>
    public Template? Prefab_LargeMixer { get; set; }
}
