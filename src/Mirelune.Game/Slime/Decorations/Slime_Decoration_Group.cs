namespace Mirelune;

/// <summary>One kind of decoration on a slime, with what the player chose for it.</summary>
public sealed class Slime_Decoration_Group
{
    public Definition_Decoration? Type { get; init; }
    public Definition_Decoration_Material? Material { get; init; }
    public Definition_Material_Color?[] Colors { get; init; } = [];

    /// <summary>The share of the decorations that has been poured in.</summary>
    public float PercentAdded { get; set; } = 1;

    public override string ToString() => $"{Type?.Name} ({Material?.Name})";
}
