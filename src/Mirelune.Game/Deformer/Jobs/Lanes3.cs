/*
 * Keeps the X, Y and Z parts in separate vectors, so that the operators and Dot treat the lanes
 * independently and one operation serves a whole group of points.
 */
using System.Runtime.CompilerServices;

namespace Mirelune;

/// <summary>As many 3D vectors as the processor works on at once, one in each lane.</summary>
public struct Lanes3(Vector<float> x, Vector<float> y, Vector<float> z)
{
    public Vector<float> X = x,
        Y = y,
        Z = z;

    /// <summary>
    /// Repeats one vector in all lanes, so that a single finger or direction can be combined with a
    /// group.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Lanes3(Vector3 everywhere)
        : this(new(everywhere.X), new(everywhere.Y), new(everywhere.Z)) { }

    public Vector3 this[int lane]
    {
        readonly get => new(X[lane], Y[lane], Z[lane]);
        // WithElement returns a changed copy, so all three parts are assigned back; the other
        // lanes keep their numbers.
        set => (X, Y, Z) = (X.WithElement(lane, value.X), Y.WithElement(lane, value.Y), Z.WithElement(lane, value.Z));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes3 operator +(Lanes3 a, Lanes3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes3 operator -(Lanes3 a, Lanes3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes3 operator *(Lanes3 a, Vector<float> factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    /// <summary>
    /// Gives one result per lane, not a sum across lanes: a lane with (1, 2, 3) and (0, 0, 1)
    /// yields 3.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Dot(Lanes3 a, Lanes3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
}
