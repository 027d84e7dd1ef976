namespace Quorvane.Core;

/// <summary>An observable colour.</summary>
public sealed class Variable_Color : Variable<Color>
{
    /// <summary>Whether displays move to a new value over <see cref="Duration"/> seconds, rather than at once.</summary>
    public bool Animated { get; set; }

    public float Duration { get; set; } = 0.35f;
}
