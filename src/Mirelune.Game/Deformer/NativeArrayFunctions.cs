/*
 * Copies by viewing one span's memory as the other type, so no number is converted and two
 * three-part vectors match six floats. Every copy throws when its destination is shorter than its
 * source.
 */
using System.Runtime.InteropServices;

namespace Mirelune;

/// <summary>Copies between vectors and the packed floats that hold the same numbers.</summary>
public static class NativeArrayFunctions
{
    public static float[] GetFloat3ArrayFromVector3Array(ReadOnlySpan<Vector3> vectors) =>
        [.. MemoryMarshal.Cast<Vector3, float>(vectors)];

    public static void SetFloat3ArrayFromVector3Array(ReadOnlySpan<Vector3> vectors, Span<float> floats) =>
        MemoryMarshal.Cast<Vector3, float>(vectors).CopyTo(floats);

    public static void SetFloat2ArrayFromVector2Array(ReadOnlySpan<Vector2> vectors, Span<float> floats) =>
        MemoryMarshal.Cast<Vector2, float>(vectors).CopyTo(floats);

    public static Vector3[] GetVector3ArrayFromFloat3Array(ReadOnlySpan<float> floats, Vector3[] vectors)
    {
        // Trailing floats that do not fill a vector are dropped: 7 floats give 2 vectors.
        MemoryMarshal.Cast<float, Vector3>(floats).CopyTo(vectors);
        return vectors;
    }
}
