namespace Mirelune.Content;

/// <summary>How one ingredient is sold: its bottle, its label and the way it comes out.</summary>
/// <param name="Label">None for a bottle that bears the name of its colour.</param>
/// <param name="Cap">The colour of the cap and of the label's border.</param>
internal sealed record Supply(Sequence_Step_Ingredient Step, string? Label, Color Cap)
{
    public Color Contents { get; init; } = Color.White;

    /// <summary>What shows of it in the slime until it is stirred in; the alpha is its strength.</summary>
    public Color Streaks { get; init; }

    public bool Glows { get; init; }

    /// <summary>The radius of the stream; 0 for what is shaken out.</summary>
    public float Stream { get; init; }

    /// <summary>How much the stream bulges as it falls.</summary>
    public float Lumpiness { get; init; } = 0.06f;

    /// <summary>The size of one grain or bead of what is shaken out.</summary>
    public float Grain { get; init; }

    /// <summary>Its grains come in every hue.</summary>
    public bool IsMotley { get; init; }

    public bool IsShaker => Stream == 0;
}
