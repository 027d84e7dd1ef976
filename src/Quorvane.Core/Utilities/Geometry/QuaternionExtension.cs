/*
 * Blends two rotations by weighting their components; StartOf first picks the sign of the starting
 * one, which decides the arc taken.
 */
namespace Quorvane.Core;

/// <summary>Blends of rotations that may go the long way round. No result is normalised.</summary>
public static class QuaternionExtension
{
    public static Quaternion Lerp(Quaternion p, Quaternion q, float t, bool shortWay) =>
        Add(ScalarMultiply(StartOf(p, q, shortWay), 1 - t), ScalarMultiply(q, t));

    public static Quaternion Slerp(Quaternion p, Quaternion q, float t, bool shortWay)
    {
        p = StartOf(p, q, shortWay);
        float angle = MathF.Acos(Maths.Clamp(Quaternion.Dot(p, q), -1, 1));
        float sine = MathF.Sin(angle);
        // Near-parallel or opposite inputs have a sine near 0, so the start is returned rather
        // than dividing by it.
        return sine < 1e-5f ? p : (p * MathF.Sin((1 - t) * angle) + q * MathF.Sin(t * angle)) * (1 / sine);
    }

    public static Quaternion Add(Quaternion p, Quaternion q) => p + q;

    public static Quaternion ScalarMultiply(Quaternion q, float scalar) => q * scalar;

    /// <summary>
    /// A quaternion and its negation are the same rotation. Without shortWay the signs stay as
    /// given, so the long arc results only when the dot product is negative.
    /// </summary>
    private static Quaternion StartOf(Quaternion p, Quaternion q, bool shortWay) =>
        shortWay && Quaternion.Dot(p, q) < 0 ? -p : p;
}
