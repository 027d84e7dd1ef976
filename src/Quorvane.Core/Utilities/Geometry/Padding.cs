namespace Quorvane.Core;

/// <summary>An inset on each of four sides.</summary>
public record struct Padding(float Top = 0, float Bottom = 0, float Left = 0, float Right = 0)
{
    public readonly Vector2 Start => new(Left, Top);
    public readonly Vector2 End => new(Right, Bottom);
    public readonly Vector2 Size => Start + End;

    /// <summary>A change key, like those of <see cref="DirtyValues"/>.</summary>
    public readonly int DirtyInt => (int)(Top + Bottom + Left + Right);

    public static Padding All(float inset) => new(inset, inset, inset, inset);

    public override readonly string ToString() =>
        FormattableString.Invariant($"Top - {Top} - Bottom - {Bottom} - Left - {Left} - Right - {Right}");
}
