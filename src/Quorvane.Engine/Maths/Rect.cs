/*
 * Stores a corner and a size, and derives the far edges from them. Nothing forbids a negative
 * size, so IsEmpty tells whether a result has any area.
 */
namespace Quorvane.Engine;

/// <summary>An axis-aligned rectangle, given by its least corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public readonly float XMin => X;
    public readonly float YMin => Y;
    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(XMax, YMax);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;
    /// <summary>
    /// Written as a negation so that a NaN size counts as empty too.
    /// </summary>
    public readonly bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The far edges are excluded, so a point on the border between two adjoining rectangles
    /// belongs to just one.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    /// <summary>Rectangles that only touch do not overlap.</summary>
    public readonly bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Holding the far corner at or beyond the near one keeps sizes from going negative: spans
        // 0..10 and 20..30 give 20 with width 0.
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>
    /// A negative margin shrinks, and can turn the size negative: width 4 with margin -3 gives -2.
    /// </summary>
    public readonly Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public override readonly string ToString() =>
        FormattableString.Invariant($"(x:{X:F2}, y:{Y:F2}, width:{Width:F2}, height:{Height:F2})");
}
