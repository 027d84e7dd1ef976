namespace Quorvane.Engine;

/// <summary>One layer of a sprite made with <see cref="Sprite.FromBoxes"/>: a face, an outline or a soft shadow.</summary>
/// <param name="Radius">Of the corners; never more than fits.</param>
/// <param name="Color">At the top, and all over unless <see cref="Bottom"/> is given.</param>
public readonly record struct RoundedBox(float Radius, Color Color)
{
    /// <summary>The radius that makes a pill, or of a square a disc.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Where a vertical gradient ends.</summary>
    public Color? Bottom { get; init; }

    /// <summary>From the image's rectangle to this layer's; negative reaches outside.</summary>
    public Insets Inset { get; init; }

    /// <summary>Keeps only this share of the height, from the top.</summary>
    public float HeightShare { get; init; } = 1;

    /// <summary>Draws only a line of this width along the inside of the edge.</summary>
    public float Outline { get; init; }

    /// <summary>Fades the edge over this distance to either side.</summary>
    public float Blur { get; init; }

    /// <summary>Leaves out the middle, which saves filling what a later layer covers.</summary>
    public bool Hollow { get; init; }

    /// <summary>Takes only the opacity of the image's colour.</summary>
    public bool KeepsColor { get; init; }
}
