namespace Quorvane.Engine;

/// <summary>Conversions and safe forms for the standard vectors. Space is left-handed: y up, +z away.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The direction of a vector; zero, never NaN, when it has none.</summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        float length = v.Length();
        return length > 1e-12f ? v / length : Vector3.Zero;
    }

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.WithZ().Normalized().XY();

    /// <summary>Divides component by component, giving 0 where the divisor is 0.</summary>
    public static Vector3 DividedBy(this Vector3 v, Vector3 by) =>
        new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);

    /// <inheritdoc cref="DividedBy(Vector3, Vector3)"/>
    public static Vector2 DividedBy(this Vector2 v, Vector2 by) => v.WithZ().DividedBy(by.WithZ()).XY();
}
