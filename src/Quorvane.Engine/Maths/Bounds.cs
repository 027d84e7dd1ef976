/*
 * Stores a box as centre and full size, and derives its corners from them.
 */
namespace Quorvane.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>
    /// No points give a zero-sized box at the origin, which can't be told from a single point
    /// there.
    /// </summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0],
            max = points[0];
        foreach (Vector3 point in points)
        {
            min = Vector3.MinNative(min, point);
            max = Vector3.MaxNative(max, point);
        }
        return FromMinMax(min, max);
    }

    /// <summary>The least axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Each row of the matrix is where one axis goes, and absolute values add up their reach
        // whatever the sign. A quarter turn about z thus swaps the X and Y sizes; translation
        // moves only the centre.
        Vector4 size = Vector4.Abs(m.X) * Size.X + Vector4.Abs(m.Y) * Size.Y + Vector4.Abs(m.Z) * Size.Z;
        return new(Vector3.Transform(Center, m), size.AsVector3());
    }

    public override string ToString() => $"Center: {Center}, Extents: {Extents}";
}
