namespace Quorvane.Engine;

/// <summary>Rotations as Euler angles in degrees (about z, then x, then y) and as directions to look in.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians,
            x * Maths.DegreesToRadians,
            z * Maths.DegreesToRadians
        );

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>The angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float x = MathF.Asin(Maths.Clamp(-m.M32, -1, 1));
        bool locked = MathF.Abs(m.M32) > 0.999999f;
        float y = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = locked ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Degrees(x), Degrees(y), Degrees(z));

        static float Degrees(float radians) => (radians * Maths.RadiansToDegrees + 360) % 360;
    }

    /// <summary>Turns +z towards a direction and keeps +y as near to up as it can.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <inheritdoc cref="Look(Vector3)"/>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        Vector3 x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = MathF.Abs(z.X) < 0.9f ? Vector3.Cross(Vector3.Cross(z, Vector3.UnitX), z).Normalized() : Vector3.UnitZ;

        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The matrix that scales, then rotates, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        m.X *= scale.X;
        m.Y *= scale.Y;
        m.Z *= scale.Z;
        m.Translation = position;
        return m;
    }
}
