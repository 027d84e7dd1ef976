using System.Runtime.CompilerServices;

namespace Mirelune;

/// <summary>The deformer's arithmetic on all lanes at once. Whatever fades ends at zero, because subnormal numbers are slow.</summary>
public static class Lanes
{
    /// <summary>The exponent below which a bell curve counts as zero.</summary>
    public const float NegligibleExponent = -16;

    private const float NegligibleValue = 1e-9f;

    public static int Count => Vector<float>.Count;

    /// <summary>
    /// e to a power of at most 0, to about six digits. The library's own keeps every digit by working in doubles, which
    /// halves the lanes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Exp(Vector<float> exponent)
    {
        var floor = new Vector<float>(NegligibleExponent);
        Vector<float> powerOfTwo = Vector.MaxNative(exponent, floor) * 1.44269504f;
        var whole = Vector.Round(powerOfTwo);
        Vector<float> rest = powerOfTwo - whole;

        var sum = Vector.MultiplyAddEstimate(new(0.00133336f), rest, new Vector<float>(0.00967603f));
        sum = Vector.MultiplyAddEstimate(sum, rest, new(0.05550411f));
        sum = Vector.MultiplyAddEstimate(sum, rest, new(0.24022107f));
        sum = Vector.MultiplyAddEstimate(sum, rest, new(0.69314718f));
        sum = Vector.MultiplyAddEstimate(sum, rest, Vector<float>.One);

        Vector<int> bits = Vector.AsVectorInt32(sum) + (Vector.ConvertToInt32Native(whole) << 23);
        return Vector.AsVectorSingle(bits & Vector.GreaterThan(exponent, floor));
    }

    /// <summary>Covers a share of the way from a value to its target.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Approach(Vector<float> value, Vector<float> target, float rate)
    {
        Vector<float> moved = value + (target - value) * rate;
        return moved & Vector.AsVectorSingle(Vector.GreaterThan(Vector.Abs(moved), new(NegligibleValue)));
    }

    /// <inheritdoc cref="Approach(Vector{float}, Vector{float}, float)"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes3 Approach(in Lanes3 value, in Lanes3 target, float rate) =>
        new(Approach(value.X, target.X, rate), Approach(value.Y, target.Y, rate), Approach(value.Z, target.Z, rate));
}
