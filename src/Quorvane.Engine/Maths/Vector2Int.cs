namespace Quorvane.Engine;

/// <summary>A pair of integers, such as a size in pixels.</summary>
public record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;

    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
